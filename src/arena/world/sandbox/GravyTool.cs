using Pellam;

namespace Ostrim;

/// <summary>The gravity gun's aim: where a unit may be placed, what is grabbed, and where that is dragged.</summary>
public sealed class GravyTool : Component
{
    const float GrabReach = 20;
    const float Flatness = 0.1f;
    const int PlacingMask = 1 << Layers.Default | 1 << Layers.Terrain;
    const int layerMask_2 = 1 << Layers.GravyGunObject;

    static readonly int layerMask_3 = Layers.AllBut(Layers.IgnoreNav, Layers.Character, Layers.GravyGunObject);

    public float distance = 100;

    /// <summary>The middle, left and right rays run along these objects' z axes.</summary>
    public SceneObject ray_U = null!, ray_L = null!, ray_R = null!;

    Hit3D hit_U;

    /// <summary>Whether the aim rests on flat ground that takes units.</summary>
    public bool CanGravy() =>
        HitsGround(ray_U, out hit_U) && HitsGround(ray_L, out var hit_L) && HitsGround(ray_R, out var hit_R) && IsLevel(hit_L) && IsLevel(hit_R);

    /// <summary>The place that the last <see cref="CanGravy"/> found.</summary>
    public Vector3 GravyPos() => hit_U.Point;

    /// <summary>The placed thing under the aim, if it can be moved.</summary>
    public SceneObject? CanMovment()
    {
        if (!Cast(ray_U, GrabReach, layerMask_2, out var hit))
            return null;
        var part = hit.Collider.Owner;
        if (part.Get<SandboxItem>() is not null)
            return part;
        return part.GetInParents<SandboxItem>() is not null || part.GetInParents<Turret>() is not null ? part.Parent : null;
    }

    /// <summary>The ground under the aim, or zero if there is none in reach.</summary>
    public Vector3 MovementPos() => Cast(ray_U, GrabReach, layerMask_3, out var hit) ? hit.Point : Vector3.Zero;

    static bool Cast(SceneObject from, float range, int mask, out Hit3D hit) =>
        Physics3D.Raycast(new Ray(from.Position, from.Forward), range, out hit, mask);

    bool HitsGround(SceneObject from, out Hit3D hit) => Cast(from, distance, PlacingMask, out hit) && hit.Collider.Owner.Tag == ArenaTag.Concrete;

    bool IsLevel(Hit3D side) => Math.Abs(side.Point.Y - hit_U.Point.Y) <= Flatness;
}
