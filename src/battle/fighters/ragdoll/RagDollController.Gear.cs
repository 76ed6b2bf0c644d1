/*
 * Sends a fighter after gear before the battle and tracks what it carries: one weapon and one
 * piece of each kind of armour. An offered item that passes Wants becomes propTarget and starts a
 * treasure hunt. EquipWeapon and EquipArm go back to waiting through Settle and fill a free slot,
 * and CheckHoldWeapon empties the hands after wounds.
 */
namespace Pellam.Battle;

// Noticing, taking up and losing weapons and armour.
public sealed partial class RagDollController
{
    public bool useRightHand;
    public bool useLeftHand;

    /// <summary>
    /// Both halves are tested because severing the upper arm leaves the forearm's muscleHealth as
    /// it was.
    /// </summary>
    public bool HasRightArm => UpHandRight.IsSound && LowHandRight.IsSound;
    public bool HasLeftArm => UpHandLeft.IsSound && LowHandLeft.IsSound;

    /// <summary>Before the fight, it goes to fetch what its side is given.</summary>
    public void OnAddProp(int camp, EntityProp prop)
    {
        if (camp != campIdx || GameManager.IsFighting || prop.owner.Exists() || !Wants(prop))
            return;
        // Set first, since ChangeToState runs the new state's Enter at once.
        propTarget = prop;
        ChangeToState(FSMState.TreasureHunt);
    }

    public void EquipWeapon(EntityWeapon item)
    {
        if (weapon is not null)
            return;
        Settle();
        item.Equip(this);
        weapon = item;
    }

    public void EquipArm(EntityArm item)
    {
        // Comes before the check for room, so a fighter whose slot is taken stops hunting too.
        Settle();
        if (!HasRoomFor(item))
            return;
        item.Equip(this);
        // Each cast gives null for another kind of armour, so only the matching slot changes.
        bodyArm = item as BodyArm ?? bodyArm;
        chestArm = item as ChestArm ?? chestArm;
        handArm = item as HandArm ?? handArm;
    }

    /// <summary>Drops the weapon and the shield if the body can no longer carry them.</summary>
    public void CheckHoldWeapon()
    {
        if (weapon?.AllowEquip(this) == false)
        {
            weapon.Disarm(this);
            weapon = null;
        }
        if (handArm?.AllowEquip(this) == false)
        {
            handArm.Disarm(this);
            handArm = null;
        }
    }

    internal bool HasRoomFor(EntityArm item) => item switch
    {
        BodyArm => !bodyArm.Exists(),
        ChestArm => !chestArm.Exists(),
        HandArm => !handArm.Exists(),
        _ => false,
    };

    bool Wants(EntityProp prop) => prop switch
    {
        EntityWeapon item => item.AllowEquip(this) && weapon is null,
        EntityArm item => item.AllowEquip(this) && HasRoomFor(item),
        _ => false,
    };
}
