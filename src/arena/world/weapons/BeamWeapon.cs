using Pellam;

namespace Ostrim;

/// <summary>A turret's beam: while it is on, it burns the enemy that it rests on.</summary>
public sealed class BeamWeapon : Component
{
    const float Reach = 800;
    const float LengthIntoNothing = 500;
    const float StrikePeriod = 0.2f;

    static readonly int layerMask = Layers.AllBut(Layers.IgnoreNav);

    public float damage = 90;

    /// <summary>Where the beam starts, and along whose z axis it runs.</summary>
    public SceneObject unit = null!;

    public SceneObject hitEffect = null!;
    public SceneObject shootEffect = null!;
    public Polyline beamLine = null!;
    public bool shooting;

    /// <summary>Seconds until it can strike again.</summary>
    public float interval;

    bool hasDamage;

    protected override void OnStart() => shooting = hitEffect.Active = shootEffect.Active = false;

    protected override void OnFrame()
    {
        if (!hasDamage)
        {
            interval -= Time.Delta;
            hasDamage = interval <= 0;
        }
        shootEffect.Active = shooting;
        if (shooting)
            Burn();
        else
            hitEffect.Active = false;
    }

    void Burn()
    {
        var hits = Physics3D.Raycast(new Ray(unit.Position, unit.Forward), Reach, out var hitInfo, layerMask);
        beamLine.Points[1] = Vector3.Forward * (hits ? hitInfo.Distance : LengthIntoNothing);
        hitEffect.Active = hits;
        if (!hits)
            return;
        hitEffect.Position = hitInfo.Point;
        if (!hasDamage || hitInfo.Collider.Owner.Tag != ArenaTag.Enemy)
            return;
        hasDamage = false;
        interval = StrikePeriod;
        hitInfo.Collider.Owner.Get<SandboxItem>()?.Hurt(Owner, damage);
    }
}
