namespace Shatterline.Demo;

/// <summary>Goes off after a delay, and takes a piece out of every voxel object near it.</summary>
public sealed class Explosive : Component
{
    /// <summary>In seconds.</summary>
    public float explosionDelay;

    /// <summary>How far away objects are found, in world units.</summary>
    public float explosionRadius = 10;

    /// <summary>The size of the hole, in voxels.</summary>
    public float explosionForce = 20;

    /// <summary>Anything but a sphere makes a cube.</summary>
    public DestructionData.DestructionType destructionType;

    float explosionTime;

    protected override void OnStart() => explosionTime = Time.Now + explosionDelay;

    protected override void OnFrame()
    {
        if (Time.Now <= explosionTime)
            return;
        List<Collider3D> near = [];
        Physics3D.OverlapSphere(Owner.Position, explosionRadius, near);
        foreach (var collider in near)
        {
            var target = collider.Owner.GetInParents<DynamicVoxelObj>();
            if (destructionType == DestructionData.DestructionType.Sphere)
                target?.AddDestruction_Sphere(Owner.Position, explosionForce);
            else
                target?.AddDestruction_Cube(Owner.Position, explosionForce);
        }
        Owner.Destroy();
    }
}
