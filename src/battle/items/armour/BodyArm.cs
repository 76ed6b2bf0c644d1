/*
 * Waits on the ground as a trigger until a doll of its own camp without body armour touches it.
 * Equipping then spreads the pieces over the limbs. The trigger handler is subscribed only while
 * the suit can be picked up.
 */
namespace Pellam.Battle;

/// <summary>A suit whose pieces go on the wearer's limbs and soften every hit.</summary>
public sealed class BodyArm : EntityArm
{
    public List<ArmPart> armParts = [];

    public override void InitProp(int campIdx)
    {
        base.InitProp(campIdx);
        colliderEvent.onTriggerEnter += OnCollisionEn;
    }

    public override bool AllowEquip(RagDollController doll) => doll.bodyArm is null;

    public override void Equip(RagDollController ragDoll)
    {
        // Must come before the mounting: it strips the suit's own children, and mounted pieces
        // have moved under the limbs.
        BecomeWorn(ragDoll);
        foreach (var part in armParts)
        {
            // A piece whose limb is missing or no longer active is hidden instead.
            if (ragDoll[part.bodyType] is { activate: true } limb)
                Mount(part.arm, limb.bone.Owner, part.equipPos);
            else
                part.arm.Active = false;
        }
    }

    public override void Disarm(RagDollController ragDoll)
    {
        colliderEvent.onTriggerEnter += OnCollisionEn;
        owner = null;
    }

    void OnCollisionEn(Collider2D other)
    {
        Log.Info("碰撞防具");
        if (owner.Exists() || other.PartOf is not RagDollController { bodyArm: null } doll)
            return;
        // The handler stays subscribed here, so a doll of the right camp can still take the suit.
        if (doll.campIdx != campIdx)
            doll.IgnoreTargetCollider(coll);
        else if (TryGiveTo(doll))
            colliderEvent.onTriggerEnter -= OnCollisionEn;
    }
}
