namespace Pellam.Battle;

/// <summary>A weapon for the right hand. A ragdoll of its camp takes it up by touching it.</summary>
public abstract class EntityWeapon : EntityProp
{
    public PropInfo weaponInfo = new();
    public Collider2D coll = null!;

    /// <summary>Whether enemies go on bumping into it while it lies about.</summary>
    protected virtual bool BlocksEnemies => false;

    public override void InitProp(int campIdx)
    {
        base.InitProp(campIdx);
        colliderEvent.onCollisonEnter += OnCollisionEn;
        coll = Owner.Require<Collider2D>();
    }

    /// <summary>Whether the doll may take it, or keep it.</summary>
    public virtual bool AllowEquip(RagDollController doll) =>
        (doll.weapon == this || doll is { weapon: null, useRightHand: false }) && doll.health > 0 && doll.HasRightArm;

    public virtual void Equip(RagDollController ragDoll)
    {
        PutInHand(coll, ragDoll, ragDoll.LowHandRight);
        ragDoll.useRightHand = true;
        owner = ragDoll;
    }

    public virtual void Disarm(RagDollController ragDoll)
    {
        colliderEvent.onCollisonEnter += OnCollisionEn;
        SetCarried(coll, false);
        ragDoll.useRightHand = false;
        owner = null;
    }

    /// <summary>Attacks once.</summary>
    public abstract void ATK();

    void OnCollisionEn(Contact2D contact)
    {
        if (owner.Exists() || contact.Other.PartOf is not RagDollController doll)
            return;
        if (doll.campIdx != campIdx)
        {
            if (!BlocksEnemies)
                doll.IgnoreTargetCollider(coll);
        }
        else if (AllowEquip(doll))
        {
            owner = doll;
            doll.EquipWeapon(this);
            colliderEvent.onCollisonEnter -= OnCollisionEn;
        }
    }
}
