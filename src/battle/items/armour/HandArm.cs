/*
 * Lies on the field until a doll of its camp touches it, then sits in the left hand while both arm
 * muscles hold it up. Equip saves what the muscles return and Disarm gives it back, so the two
 * must come in pairs. Disarm also makes the shield a loose item again.
 */
namespace Pellam.Battle;

/// <summary>A shield for the left hand. It softens every hit, and turns a hit on itself into a knock on the arm.</summary>
public sealed class HandArm : EntityArm
{
    const float UpperArmAngle = 10;
    const float ForearmAngle = 70;
    const float KnockFactor = 5;

    public float HoldForce = 300;

    float ori_UHL_Force;
    float ori_LHL_force;

    public override void InitProp(int campIdx)
    {
        base.InitProp(campIdx);
        colliderEvent.onCollisonEnter += OnCollisionEn;
        coll = Owner.Require<Collider2D>();
    }

    public override void GetHit(int damge, Vector3 force)
    {
        // An unheld shield ignores hits. A held one passes on 1 damage, whatever the blow's own
        // damage was.
        if (owner is not RagDollController { LowHandLeft: var forearm } doll)
            return;
        doll.GetHit(1, forearm.coll);
        forearm.bone.AddForce(force.XY * KnockFactor);
    }

    /// <summary>
    /// The first test lets the present holder keep the shield, although useLeftHand is already true
    /// by then.
    /// </summary>
    public override bool AllowEquip(RagDollController doll) =>
        (doll.handArm == this || doll is { handArm: null, useLeftHand: false }) && doll.health > 0 && doll.HasLeftArm;

    public override void Equip(RagDollController ragDoll)
    {
        PutInHand(coll, ragDoll, ragDoll.LowHandLeft);
        // Facing mirrors the pose: at -1 the angles 10 and 70 become -10 and -70.
        ori_UHL_Force = ragDoll.UpHandLeft.Hold(UpperArmAngle * ragDoll.Facing, HoldForce);
        ori_LHL_force = ragDoll.LowHandLeft.Hold(ForearmAngle * ragDoll.Facing, HoldForce);
        ragDoll.useLeftHand = true;
        owner = ragDoll;
    }

    public override void Disarm(RagDollController ragDoll)
    {
        colliderEvent.onCollisonEnter += OnCollisionEn;
        SetCarried(coll, false);
        owner = null;
        ragDoll.UpHandLeft.Release(ori_UHL_Force);
        ragDoll.LowHandLeft.Release(ori_LHL_force);
        Owner.SetParent(null);
        // Restarts the countdown for the dropped shield. Ownership is checked only when the waits
        // end, so a doll that takes it up in time saves it.
        StartCleanUp();
        ragDoll.useLeftHand = false;
    }

    void OnCollisionEn(Contact2D contact)
    {
        if (!owner.Exists() && contact.Other.PartOf is RagDollController doll && doll.campIdx == campIdx && TryGiveTo(doll))
            colliderEvent.onCollisonEnter -= OnCollisionEn;
    }
}
