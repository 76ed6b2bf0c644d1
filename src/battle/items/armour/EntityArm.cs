namespace Pellam.Battle;

/// <summary>Armour or a shield.</summary>
public abstract class EntityArm : EntityProp
{
    public ArmorInfo armorInfo = new();
    public Collider2D coll = null!;

    /// <summary>Whether the doll may take it, or keep it.</summary>
    public virtual bool AllowEquip(RagDollController doll) => true;

    public virtual void Equip(RagDollController ragDoll) { }

    public virtual void Disarm(RagDollController ragDoll) { }

    /// <summary>Gives it to a doll that has touched it, if that is allowed.</summary>
    protected bool TryGiveTo(RagDollController doll)
    {
        if (!AllowEquip(doll))
            return false;
        owner = doll;
        doll.EquipArm(this);
        return true;
    }

    /// <summary>Worn armour is only a look: it loses all that made it a physical thing.</summary>
    protected void BecomeWorn(RagDollController doll)
    {
        (owner, campIdx) = (doll, doll.campIdx);

        // Shots that stick in it go back to their pool whole.
        foreach (var shot in Owner.AllInChildren<EntityBullet>())
            shot.Owner.Active = false;
        foreach (var part in Owner.AllInChildren<Component>().Where(part => part is Hinge2D or Collider2D or Body2D))
        {
            part.Enabled = false;
            part.Destroy();
        }
    }
}
