using Shatterline.VoxelObjects;

namespace Triptych.Content;

/// <summary>A giant of voxel parts that stands on y = 0 and faces +z. Each part's object has its origin at the joint that it turns on.</summary>
public sealed class BossFigure(string name)
{
    public SceneObject Root { get; } = new(name);

    /// <summary>The parts that hold out until all the others are gone.</summary>
    public List<DynamicVoxelObj> Centre { get; } = [];

    public List<DynamicVoxelObj> Outer { get; } = [];

    /// <summary>Empty objects just in front of the eyes, on a centre part.</summary>
    public List<SceneObject> Eyes { get; } = [];

    /// <summary>Adds a part as a child of the root; its joint is given in voxels.</summary>
    internal SceneObject Add(List<DynamicVoxelObj> group, string part, Vector3 joint, Sculpture shape)
    {
        var limb = Root.Add(Breakable.Limb(part, shape.Build()));
        limb.LocalPosition = joint * Breakable.VoxelSize;
        group.Add(limb.Require<DynamicVoxelObj>());
        return limb;
    }

    /// <summary>Adds a left and a right outer part, named with "L" and "R"; the shape is made for a side of -1 or 1.</summary>
    internal void AddPair(string part, Vector3 rightJoint, Func<int, Sculpture> shape)
    {
        Add(Outer, part + "L", rightJoint with { X = -rightJoint.X }, shape(-1));
        Add(Outer, part + "R", rightJoint, shape(1));
    }

    internal void AddEyes(SceneObject part, Vector3 rightEye)
    {
        foreach (var side in (int[])[-1, 1])
            Eyes.Add(part.Add(new SceneObject(side < 0 ? "EyeL" : "EyeR") { LocalPosition = (rightEye with { X = side * rightEye.X }) * Breakable.VoxelSize }));
    }
}
