/*
 * Listens for solid contacts and offers itself to the doll it touches, if that has room for it. A
 * successful pickup ends the listening, and Disarm starts it again. Bomb builds on this class and
 * adds its own mounting and explosion.
 */
namespace Pellam.Battle;

/// <summary>An item for the chest slot, which gives no defence.</summary>
public class ChestArm : EntityArm
{
    public override void InitProp(int campIdx)
    {
        base.InitProp(campIdx);
        colliderEvent.onCollisonEnter += OnCollisionEn;
    }

    public override void Equip(RagDollController ragDoll) => BecomeWorn(ragDoll);

    public override void Disarm(RagDollController ragDoll)
    {
        colliderEvent.onCollisonEnter += OnCollisionEn;
        owner = null;
    }

    void OnCollisionEn(Contact2D contact)
    {
        Log.Info("碰撞防具");
        if (owner.Exists() || contact.OtherObject.Parent is not { } parent)
            return;
        var doll = parent.Get<RagDollController>();
        Log.Info(doll is null ? "不是人偶不能拾取" : "是人偶能拾取");
        // Comparing with true also turns away a null doll, that is, a touched object whose parent
        // has no controller.
        if (doll?.HasRoomFor(this) != true)
            return;
        // In toy mode the camp does not matter, and any doll with room may take it.
        if (doll.campIdx != campIdx && !GameManager.InToy)
            doll.IgnoreTargetCollider(coll);
        else if (TryGiveTo(doll))
            colliderEvent.onCollisonEnter -= OnCollisionEn;
    }
}
