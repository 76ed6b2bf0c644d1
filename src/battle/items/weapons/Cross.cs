namespace Pellam.Battle;

/// <summary>The crossbow, held at the hip with both arms.</summary>
public sealed class Cross() : ShootingWeapon(BulletName.CrossbowBolt, BattleSound.Crossbow)
{
    const float GripAngle = 60;

    static readonly Vector3 Grip = new(0.65f, 1.17f, 0);

    protected override (BodyType, float)[] Stance { get; } =
        [(BodyType.UpHandRight, -40), (BodyType.LowHandRight, 30), (BodyType.UpHandLeft, 40), (BodyType.LowHandLeft, 40)];

    protected override float Impulse => 90;

    public override void Equip(RagDollController ragDoll)
    {
        base.Equip(ragDoll);
        (Owner.LocalPosition, Owner.LocalAngle) = (Grip, GripAngle);
    }

    // Its bolts are drawn pointing left.
    protected override void Orient(SceneObject shot) => shot.LocalScale = new(-1, 1, 1);
}
