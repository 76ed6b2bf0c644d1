using Pellam;
using Shatterline.VoxelObjects;

namespace Vardel;

/// <summary>What all area attacks do: hurt and break whatever lies in a ball, once for each of its colliders, and shove cars aside.</summary>
static class Blast
{
    /// <summary>Every health that a blast reaches, the player's own among them: a rocket fired at a foe beside him hurts him too.</summary>
    public static readonly int Bodies = Layers.Mask(Layers.Player, Layers.Unit, Layers.VehicleObj);

    public static readonly int BodiesAndVoxels = Bodies | Layers.Mask(Layers.Voxel);

    // Units keep their footing, and the driven car is on the player's layer; only cars that stand about are thrown.
    static readonly int Shoved = Layers.Mask(Layers.VehicleObj, Layers.Prop);

    // The push seems to come from below the middle, so that a car lifts and tips rather than slides.
    const float Lift = 1.5f;

    /// <summary>
    /// Hurts each health by what <paramref name="damageAt"/> says for its place, and hands each voxel object on. A car in
    /// the ball is pushed away for one physics step with up to <paramref name="push"/> newtons, less the further it is.
    /// </summary>
    public static void Reach(Vector3 center, float radius, int mask, Func<Vector3, float> damageAt, Action<DynamicVoxelObj>? breakUp = null,
        float push = 0)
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
        if (push > 0)
            Shove(center, radius, push);
    }

    /// <summary>An explosive's blast, which weakens with the distance over the ground.</summary>
    public static void Explode(Vector3 center, float range, float damage, int mask, Action<DynamicVoxelObj> breakUp, float push = 0) =>
        Reach(center, range, mask, place => damage * GlobalTool.DamageRatio(center, place, range, onlyHor: true), breakUp, push);

    // Once for each body, however many colliders it has.
    static void Shove(Vector3 center, float radius, float push)
    {
        using var found = Scratch<Collider3D>.Rent();
        using var shoved = Scratch<Body3D>.Rent();
        Physics3D.OverlapSphere(center, radius, found.Items, Shoved);
        foreach (var collider in found.Items)
        {
            if (collider.Owner.GetInParents<Body3D>() is not { } body || shoved.Items.Contains(body))
                continue;
            shoved.Items.Add(body);
            body.Owner.Get<ParkedCar>()?.Loosen();
            if (!body.Kinematic)
                body.AddExplosion(push, center, radius, Lift);
        }
    }
}
