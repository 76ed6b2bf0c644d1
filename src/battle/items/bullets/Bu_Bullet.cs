/*
 * Pushes itself along its own right-hand axis in every frame until it meets something or its ten
 * seconds run out. Fighters and items take damage before it bursts, while the ground merely hides
 * it.
 */
namespace Pellam.Battle;

/// <summary>A shot that drives itself forward and bursts on an enemy.</summary>
public sealed class Bu_Bullet : EntityBullet, ITriggerListener2D
{
    const float Thrust = 25;
    const float LifeSeconds = 10;

    void ITriggerListener2D.OnOverlapBegin(Collider2D other)
    {
        if (Meet(other, other.PartOf) is not { } impact)
            return;
        impact.Fighter?.GetHit(damge, other);
        impact.Item?.GetHit(damge, rb2D.Velocity.WithZ(0) * PushFactor);
        if (impact.IsGround)
            Hide();
        else
            Burst(EffectName.Rocket);
    }

    /// <summary>
    /// Runs at each activation, so a reused shot gets a new time limit.
    /// </summary>
    protected override void OnEnable() => StartRoutine(HideAfter(LifeSeconds));

    protected override void OnFrame() => rb2D.AddForce(Owner.Right.XY * Thrust);
}
