/*
 * Turns the player's touch into a gift, directly or after a rewarded video. OnTriggerEntered picks
 * the way, and each way ends in Pickup, which gives the item, schedules Show and hides the object.
 */
using Pellam;

namespace Ostrim;

/// <summary>A pickup on the map. It hides when it is taken, and comes back after a while.</summary>
public sealed class HolderTrigger : Component, ITriggerListener3D
{
    const float ReturnSeconds = 30;
    const float AlliesReturnSeconds = 40;
    const int AlliesCalled = 2;
    const float HealthGiven = 10;

    /// <summary>Whether it takes a rewarded video.</summary>
    public bool reward;

    /// <summary>Whether a dialog offers that video first.</summary>
    public bool popup;

    public int weaponID;
    public HOLDER_TYPE type;
    public GAMEMODE mode;

    public void OnTriggerEntered(Collider3D other)
    {
        if (!other.IsPlayer())
            return;
        // The popup flag only counts when reward is set; without reward the item is given at once.
        if (!reward)
            Pickup();
        else if (popup)
            MessageMgr.Instance.ShowDialog(weaponID, "观看视频获得并装备该武器", Pickup);
        else
            Constant.instance.openVideo(Pickup);
    }

    public void Pickup()
    {
        Give(Character.Instance);
        // A type outside the enum gives nothing and gets no return, so its object stays hidden.
        // The call is made before the owner goes inactive and has to run out while it is.
        if (Enum.IsDefined(type))
            CallAfter(type == HOLDER_TYPE.ALLIES ? AlliesReturnSeconds : ReturnSeconds, Show);
        Owner.Active = false;
    }

    public void Show() => Owner.Active = true;

    protected override void OnStart()
    {
        // In the battle the paper team gets no weapon pickups and the other team no energy. No
        // return is scheduled here.
        var isPaper = DataMgr.BattleTeamIndex == BattleMgr.PaperTeam;
        if (mode == GAMEMODE.Battle && type == (isPaper ? HOLDER_TYPE.WEAPON : HOLDER_TYPE.ENERGY))
            Owner.Active = false;
    }

    void Give(Character player)
    {
        switch (type)
        {
            case HOLDER_TYPE.WEAPON:
                player.TakeWeapon(weaponID);
                break;
            case HOLDER_TYPE.JETPACK:
                Character.Energy = Character.FullEnergy;
                break;
            case HOLDER_TYPE.ALLIES:
                MessageMgr.Instance.Show("已成功召唤友军", 2);
                // The pickup lends only its height; the allies appear around the player.
                StarMgr.Instance.CreateAllies(true, AlliesCalled, Owner);
                break;
            case HOLDER_TYPE.MEDKIT:
                MessageMgr.Instance.Show("角色生命恢复 10", 2);
                player.Heal(HealthGiven);
                break;
            case HOLDER_TYPE.ENERGY:
                Character.Energy_Paper = Character.FullEnergy;
                break;
        }
    }
}
