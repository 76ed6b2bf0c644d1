namespace Shatterline.Tools;

/// <summary>Breaks the voxel objects that its body strikes hard enough.</summary>
public sealed class VoxCollider : Component, IContactListener3D
{
    const float RadiusPerSpeed = 0.1f;

    /// <summary>The least speed of impact that breaks anything.</summary>
    public float minCollisionRelative = 1;

    public float destructionRadius = 10;

    /// <summary>Whether the radius grows with the speed of impact.</summary>
    public bool useRelativeVelocity;

    /// <summary>Whether the radius is in world units instead of voxels.</summary>
    public bool useObjScale;

    public DestructionData.DestructionType destructionType;

    public void OnContact(Contact3D contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (contact.Other.Owner.GetInParents<DynamicVoxelObj>() is not { isValidObject: true } target || speed < minCollisionRelative)
            return;
        var radius = useRelativeVelocity ? speed * RadiusPerSpeed * destructionRadius : destructionRadius;
        if (useObjScale)
            radius /= target.GetSingleVoxelSize();
        target.AddDestruction(new DestructionData(destructionType, contact.Point, contact.Point - radius * contact.Normal, radius));
    }
}
