namespace Pellam.Battle;

/// <summary>A flying grenade, which bursts at its first touch.</summary>
public sealed class Bu_Grenade : EntityBullet, ITriggerListener2D
{
    void ITriggerListener2D.OnOverlapBegin(Collider2D other)
    {
        if (Meet(other, other.Fighter) is not { } impact)
            return;
        Burst(EffectName.RocketBig);
        impact.Victim?.GetHit(damge, other);
    }
}
