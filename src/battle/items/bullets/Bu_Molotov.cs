namespace Pellam.Battle;

/// <summary>A flying fire bottle. It does no harm by itself, but sets its victim burning.</summary>
public sealed class Bu_Molotov : EntityBullet, ITriggerListener2D
{
    public FireBuff fireBuff = new();

    void ITriggerListener2D.OnOverlapBegin(Collider2D other)
    {
        if (Meet(other, other.Fighter) is not { } impact)
            return;
        Burst(EffectName.FireSplash);
        impact.Victim?.Owner.Get<BuffUpdater>()?.AddBuff(fireBuff.Copy());
    }
}
