/*
 * Carries out the battle screen's buttons by name: pausing, reviving, buying ammunition and
 * leaving. Videos get a callback that holds the reward, so the reward itself is not given in
 * Button_Click.
 */
using Pellam;
using Vardel;

namespace Ostrim;

// What the screen's buttons do.
public sealed partial class BattleCanvas
{
    static BattleMgr Rules => BattleMgr.Instance;

    // Closing the settings would take the death screen or the result away, and with it the only way on.
    static bool AllowsSettings => !Rules.IsOver && !Character.Instance.Dead;

    public static void OnClick_StartBtn(int num) => ModeView.StartMode(num);

    public void Button_Click(string name)
    {
        audio_Click.PlayAtVolume(clip_Click);
        switch (name)
        {
            // When the guard fails no other case matches, so the press only clicks.
            case "Setting" when AllowsSettings:
                Rules.Game_Pause();
                Open_Popup(BATTLE_POPUPS.SETTING);
                break;
            case "SettingClose" when AllowsSettings:
                Rules.Game_Resume();
                Open_Popup(BATTLE_POPUPS.NONE);
                break;
            case "Revive":
                Rules.Game_Revive(false);
                break;
            case "ReviveReward":
                Constant.instance.openVideo(ReviveWithReward);
                break;
            case "AmmoReward":
                // The weapon is looked up when the callback runs, not when the button is pressed.
                Constant.instance.openVideo(() => BattleMgr.WeaponAmmo += Character.CurrentWeapon.amount);
                break;
            case "Retry":
                ArenaScene.Open(ArenaScene.Battle);
                break;
            case "Home" or "ModeSandbox" or "ModeStar" or "ModeInvade":
                ArenaScene.Follow(name);
                break;
        }
    }

    void ReviveWithReward()
    {
        // Only the paper team gets armour with its revival. GetArmor is called directly, since
        // going through Clicked would ask for a second video.
        if (DataMgr.BattleTeamIndex == BattleMgr.PaperTeam)
            armor.GetArmor();
        Rules.Game_Revive(true);
    }
}
