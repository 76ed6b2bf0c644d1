/*
 * Adds the left arm to the two-handed aim of the base class, which holds the right arm and fires.
 * Equip and Disarm work as a pair: what Hold returns for each part of the left arm is kept until
 * Release takes it back.
 */
namespace Pellam.Battle;

/// <summary>The crossbow, held at the hip with both arms.</summary>
public sealed class Cross() : ShootingWeapon(BulletName.CrossbowBolt, BattleSound.Crossbow)
{
    const float GripAngle = 60;
    const float LeftArmAngle = 40;

    static readonly Vector3 Grip = new(0.65f, 1.17f, 0);

    float ori_UHL_Force;
    float ori_LHL_Force;

    protected override (float, float) Stance => (-40, 30);
    protected override float Impulse => 90;

    public override void Equip(RagDollController ragDoll)
    {
        // The base call puts the weapon in the hand first, so the grip is measured from there.
        base.Equip(ragDoll);
        (Owner.LocalPosition, Owner.LocalAngle) = (Grip, GripAngle);
        // Facing mirrors the angle: 40 when facing right, -40 when facing left.
        ori_UHL_Force = ragDoll.UpHandLeft.Hold(LeftArmAngle * ragDoll.Facing, HoldForce);
        ori_LHL_Force = ragDoll.LowHandLeft.Hold(LeftArmAngle * ragDoll.Facing, HoldForce);
    }

    public override void Disarm(RagDollController ragDoll)
    {
        base.Disarm(ragDoll);
        ragDoll.UpHandLeft.Release(ori_UHL_Force);
        ragDoll.LowHandLeft.Release(ori_LHL_Force);
    }

    // Its bolts are drawn pointing left.
    protected override void Orient(SceneObject shot) => shot.LocalScale = new(-1, 1, 1);
}
