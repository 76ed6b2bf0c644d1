using Pellam;
using Shatterline.VoxelObjects;

namespace Vardel;

/// <summary>What all area attacks do: hurt and break whatever lies in a ball, once for each of its colliders.</summary>
static class Blast
{
    public static readonly int Bodies = Layers.Mask(Layers.Player, Layers.Unit, Layers.VehicleObj);
    public static readonly int BodiesAndVoxels = Bodies | Layers.Mask(Layers.Voxel);

    /// <summary>Hurts each health by what <paramref name="damageAt"/> says for its place, and hands each voxel object on.</summary>
    public static void Reach(Vector3 center, float radius, int mask, Func<Vector3, float> damageAt, Action<DynamicVoxelObj>? breakUp = null)
    {
        using var found = Scratch<Collider3D>.Rent();
        Physics3D.OverlapSphere(center, radius, found.Items, mask);
        foreach (var collider in found.Items)
        {
            if (HealthItem.Behind(collider) is { } health)
                health.Hurt(damageAt(health.Owner.Position));
            if (breakUp is not null && collider.Owner.GetInParents<DynamicVoxelObj>() is { } voxels)
                breakUp(voxels);
        }
    }

    /// <summary>An explosive's blast, which weakens with the distance over the ground.</summary>
    public static void Explode(Vector3 center, float range, float damage, int mask, Action<DynamicVoxelObj> breakUp) =>
        Reach(center, range, mask, place => damage * GlobalTool.DamageRatio(center, place, range, onlyHor: true), breakUp);
}
