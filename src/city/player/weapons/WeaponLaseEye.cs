/*
 * Turns a beam on its trailing target each frame and attacks whenever the interval is over, with
 * no call from outside. OnFrame stores the ray's hit and Attack reads it: a collider tagged as the
 * player is hurt directly, and any other sets off a small blast at the point.
 */
using Pellam;

namespace Vardel;

/// <summary>An opponent's beam. While shown it follows a point that trails the player, and strikes by itself.</summary>
public sealed class WeaponLaseEye : NewWeapon
{
    const float BurnRadius = 2;

    public Polyline line = null!;
    public SceneObject hitObj = null!;
    public int layerMask = Layers.Mask(Layers.Default, Layers.Player, Layers.Wall, Layers.Prop, Layers.Ground, Layers.Unit, Layers.Voxel);
    public int layerMask_Damage = Blast.BodiesAndVoxels;

    FollowTailItem railItem = null!;
    Hit3D? hit;

    public override void Show()
    {
        (line.Enabled, hitObj.Active) = (true, false);
        base.Show();
        // It may be drawn before its next frame, and must not show where it last burned.
        line.Points[0] = line.Points[1] = Owner.Position;
    }

    public override void Hide()
    {
        (line.Enabled, hitObj.Active) = (false, false);
        base.Hide();
    }

    public override void Attack()
    {
        base.Attack();
        // The interval has started already, so a beam that meets nothing still waits before it
        // tries again.
        if (hit is not { } struck)
            return;
        if (struck.Collider.Owner.Tag == Player.Tag)
        {
            HealthItem.Behind(struck.Collider)?.Hurt(atkDamage);
            return;
        }
        Blast.Reach(struck.Point, BurnRadius, layerMask_Damage, _ => atkDamage, voxels => voxels.AddDestruction_Sphere(struck.Point, BurnRadius));
    }

    /// <summary>
    /// Player.Instance must be set by now, as its tailItem is fetched only here.
    /// </summary>
    protected override void OnCreate() => railItem = Player.Instance.tailItem;

    protected override void OnFrame()
    {
        base.OnFrame();
        var ray = new Ray(Owner.Position, railItem.Position - Owner.Position);
        hit = Physics3D.Raycast(ray, atkRange, out var met, layerMask) ? met : null;
        line.Points[0] = ray.Origin;
        // A miss draws the beam out to atkRange; the end mark moves there too but is hidden.
        line.Points[1] = hitObj.Position = hit?.Point ?? ray.At(atkRange);
        hitObj.Active = hit is not null;
        // Show leaves attacking false, so the first frame strikes at once; later base.OnFrame
        // clears it when the interval ends.
        if (!attacking)
            Attack();
    }
}
