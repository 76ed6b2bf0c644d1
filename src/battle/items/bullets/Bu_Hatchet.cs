namespace Pellam.Battle;

/// <summary>A whirling axe, which sticks in whatever it meets, even a weapon.</summary>
public sealed class Bu_Hatchet : EntityBullet, ITriggerListener2D
{
    void ITriggerListener2D.OnOverlapBegin(Collider2D other)
    {
        if (!onHit && Meet(other, other.PartOf, hitsWeapons: true) is { } impact)
            Pierce(other, impact, rb2D.Velocity * PushFactor);
    }

    protected override void OnFrame()
    {
        if (!onHit)
            Whirl();
    }
}
