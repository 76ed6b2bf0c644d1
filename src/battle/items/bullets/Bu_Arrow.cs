namespace Pellam.Battle;

/// <summary>An arrow or a crossbow bolt: it turns into its flight and sticks where it lands.</summary>
public sealed class Bu_Arrow : EntityBullet, ITriggerListener2D
{
    const float LeastSteeringSpeed = 0.1f;
    const float SteeringPerFrame = 0.1f;

    void ITriggerListener2D.OnOverlapBegin(Collider2D other)
    {
        if (Meet(other, other.PartOf) is { } impact)
            Pierce(other, impact, rb2D.Velocity * PushFactor);
    }

    protected override void OnFrame()
    {
        if (!rb2D.IsKinematic && rb2D.Velocity.Length() > LeastSteeringSpeed)
            Owner.Angle = Owner.Right.XY.LerpTo(rb2D.Velocity, SteeringPerFrame).Angle;
    }
}
