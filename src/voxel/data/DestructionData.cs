namespace Shatterline.Data;

/// <summary>One request to break voxels. Its points are in the world when it is sent; the object turns them into cells.</summary>
public sealed class DestructionData(DestructionData.DestructionType destructionType, Vector3 start, Vector3 end, float range)
{
    public enum DestructionType
    {
        Sphere,
        Line,
        Cube,
    }

    public Vector3 start = start;

    /// <summary>The far end of a line; the other shapes ignore it.</summary>
    public Vector3 end = end;

    /// <summary>The radius, or half the cube's side, in voxels.</summary>
    public float range = range;

    public DestructionType destructionType = destructionType;

    public bool IsValidData() => range >= 1;
}
