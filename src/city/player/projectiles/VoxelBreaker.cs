using Shatterline.Data;
using Shatterline.VoxelObjects;

namespace Vardel;

/// <summary>Something that breaks the voxels that it runs into: a bullet, a thrown hammer or a car.</summary>
public abstract class VoxelBreaker : Component, IContactListener3D
{
    const float RangePerSpeed = 0.1f;

    /// <summary>The least speed of an impact that breaks anything.</summary>
    public float minCollisionRelative = 1;

    /// <summary>In voxels.</summary>
    public float destructionRadius = 10;

    /// <summary>Whether the radius grows with the speed of the impact.</summary>
    public bool useRelativeVelocity;

    /// <summary>Whether the radius is in world units after all.</summary>
    public bool useObjScale;

    public DestructionData.DestructionType destructionType;

    public virtual void OnContact(Contact3D contact) { }

    protected void BreakVoxels(Contact3D contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed < minCollisionRelative || contact.Other.Owner.GetInParents<DynamicVoxelObj>() is not { } voxels)
            return;
        var range = destructionRadius;
        if (useRelativeVelocity)
            range *= speed * RangePerSpeed;
        if (useObjScale)
            range /= voxels.GetSingleVoxelSize();
        voxels.AddDestruction(new DestructionData(destructionType, contact.Point, contact.Point - contact.Normal * range, range));
    }
}
