/*
 * Turns presses into actions: Button_Click maps a button's name to a popup, a rule of StarMgr or a
 * change of scene, Get_Buff runs the action that Set_BuffInfo stored for a card, and Get_Reward
 * puts a video before Grant. The weapon on offer is drawn ahead by Set_WeaponReward and waits in
 * weaponIndex until Grant hands it over. PlayAgain stores the chosen mode in DataMgr before it
 * leaves the scene.
 */
using Pellam;

namespace Ostrim;

// What the buttons, the bonus cards and the video offers do.
public sealed partial class StarCanvas
{
    // What Get_Reward takes.
    public const int JetpackOffer = 0, WeaponOffer = 1, HealthOffer = 2, AlliesOffer = 3;

    const int AlliesOffered = 2;
    /// <summary>
    /// A tab number for ShowRanking, not a STAR_MODES value; ENDLESS is 1 there.
    /// </summary>
    const int EndlessTab = 2;

    static readonly int[] DailyWeapons = [4, 8, 12];

    /// <summary>The picture on the button of the weapon offer.</summary>
    public Image weaponImg = null!;

    /// <summary>
    /// Shared: Set_WeaponReward draws it for Grant, and ShowChallengeResult stores the last locked
    /// weapon in it.
    /// </summary>
    int weaponIndex;

    public void PlaySound() => audio_Click.PlayAtVolume(clip_Click);

    public void Button_Click(string name)
    {
        PlaySound();
        var rules = StarMgr.Instance;
        switch (name)
        {
            case "Continue":
                Open_Popup(STAR_POPUPS.NONE);
                rules.Game_Star();
                break;
            case "Setting":
                Open_Popup(STAR_POPUPS.SETTING);
                DataMgr.Paused = true;
                break;
            case "Revive":
                // Relies on Set_ReviveView, which shows btn_Revive only while the count is above
                // zero.
                DataMgr.ReviveCoinCount--;
                rules.Game_Revive();
                break;
            case "Rank2":
                RankMgr.Instance.ShowRanking(EndlessTab);
                Constant.instance.changeState(ArenaScreen.Ranking);
                break;
            case "SettingClose": rules.Resume(); break;
            case "ReviveReward": Constant.instance.openVideo(rules.Game_Revive); break;
            case "Cancel" or "Result": rules.Game_Over(true); break;
            case "Retry": PlayAgain(StarMgr.Star_Mode); break;
            case "Endless": PlayAgain(STAR_MODES.ENDLESS); break;
            case "Rank": PlayAgain(STAR_MODES.RANK); break;
            case "Challenge": PlayAgain(STAR_MODES.CHALLENGE); break;
            case "ModeGame": ArenaScene.OpenHub(MAIN_VIEW.MAP); break;
            case "ModeRun" or "Home": ArenaScene.Follow(name); break;
        }
    }

    /// <summary>Takes the bonus on card 1, 2 or 3.</summary>
    public void Get_Buff(int card)
    {
        PlaySound();
        var grant = card switch { 1 => endless.act_Buff1, 2 => endless.act_Buff2, 3 => endless.act_Buff3, _ => null };
        // A number other than 1 to 3 grants nothing, but the run still continues.
        grant?.Invoke();
        StarMgr.Instance.Game_Continue();
    }

    public void Get_Reward(int kind)
    {
        PlaySound();
        // Tested before the video, so that a player off the mesh gets the toast at once instead of
        // watching first.
        if (kind == AlliesOffer && !StarMgr.IsPlayerOnMesh)
            StarMgr.Toast("无法在该状态/位置召唤友军");
        else
            Constant.instance.openVideo(() => Grant(kind));
    }

    /// <summary>Draws the locked weapon that a video lends, or hides the offer if there is none.</summary>
    public void Set_WeaponReward()
    {
        // With weapons 2, 3, 4 and 5 locked and 2 in hand, 4 drops out as a daily weapon and 2 as
        // the current one, which leaves 3 and 5 to pick from.
        int[] candidates = [.. LockedWeapons().Except([.. DailyWeapons, DataMgr.WeaponIndex])];
        weaponImg.Owner.GetInParents<Button>()!.Owner.Active = candidates.Length > 0;
        if (candidates.Length > 0)
            weaponImg.Sprite = weapon_Icons[weaponIndex = Dice.Game.Pick(candidates)];
    }

    // An endless run always begins with the first weapon; the other two go by the hub's weapon page.
    static void PlayAgain(STAR_MODES mode)
    {
        DataMgr.StarMapIndex = (int)mode;
        if (mode == STAR_MODES.ENDLESS)
            ArenaScene.Open(ArenaScene.Star);
        else
            ArenaScene.OpenHub(MAIN_VIEW.WEAPON);
    }

    IEnumerable<int> LockedWeapons() => Enumerable.Range(0, weapon_Icons.Length).Where(static id => !DataMgr.WeaponUnlocked(id));

    void Grant(int kind)
    {
        var player = Character.Instance;
        switch (kind)
        {
            case JetpackOffer:
                Character.Energy = Character.FullEnergy;
                StarMgr.Toast("喷气背包能量已充满");
                break;
            case WeaponOffer:
                // Puts the weapon in hand without a call to WeaponUnlock. The redraw that follows
                // passes it over because it is now WeaponIndex.
                player.TakeWeapon(DataMgr.WeaponIndex = weaponIndex);
                Set_WeaponReward();
                break;
            case HealthOffer:
                Update_Health(player.health = player.healthMax);
                StarMgr.Toast("生命值已恢复");
                break;
            case AlliesOffer:
                StarMgr.Instance.CreateAllies(true, AlliesOffered, null);
                StarMgr.Toast("已成功召唤友军");
                break;
        }
    }
}
