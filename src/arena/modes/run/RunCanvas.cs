/*
 * Runs the screen of a run course, from the opening tips to the win or fail popup. Button_Click
 * takes each button's name and leads to a popup, a revive or another scene, and popup changes go
 * through Open_Popup, which also shows or hides the controls. ShowLevelFail and ShowLevelWin pause
 * the game, and Revive ends that pause.
 */
using Pellam;

namespace Ostrim;

/// <summary>The HUD of the run courses: progress, popups, and the ladder of revives.</summary>
public sealed partial class RunCanvas : Component
{
    public static RunCanvas Instance = null!;

    /// <summary>In the order of <see cref="RUN_POPUPS"/>.</summary>
    public SceneObject[] popups = [];

    /// <summary>Holds the controls, which every popup hides.</summary>
    public SceneObject control = null!;

    public LookJoystick characterLooked = null!;
    public Image progressFill = null!;

    /// <summary>The revives: for a video, for free, and for a coin.</summary>
    public SceneObject btn_Reward = null!, btn_Free = null!, btn_Revive = null!;

    public Label text_ReviveCount = null!, text_ReviveCoin = null!;
    public SoundClip? clip_Click;
    public SoundSource audio_Click = null!;

    /// <summary>
    /// Set by the win and not cleared in this class; from then on ShowLevelFail does nothing.
    /// </summary>
    bool won;

    /// <summary>
    /// The last point fills the bar, so the divisor is one less than the count: save point 2 of 5
    /// points gives 2 / 4 = 0.5. The 1f keeps the division from dropping the fraction.
    /// </summary>
    public void UpdateProgress() => progressFill.FillAmount = DataMgr.SavePoint / (RunMgr.Instance.currentPoints.Length - 1f);

    public void Open_Popup(RUN_POPUPS popup)
    {
        var isResult = popup is RUN_POPUPS.WIN or RUN_POPUPS.FAIL;
        control.Active = popup == RUN_POPUPS.NONE;
        // The enum value is the index, so the array and the enum must keep the same order. NONE
        // lies past the four popups and matches none of them.
        popups.ShowOnly((int)popup);
        RunGuides.Instance.StandAside(isResult);
        // Only results and settings report a screen; the tips and closing a popup do not.
        if (isResult || popup == RUN_POPUPS.SETTING)
            Constant.instance.changeState(isResult ? ArenaScreen.Result : ArenaScreen.Settings);
    }

    public void ShowLevelFail()
    {
        // Bullets fly on behind the win, and the end point would not fire a second time.
        if (won)
            return;
        var (free, coins) = (DataMgr.ReviveCount, DataMgr.ReviveCoinCount);
        DataMgr.Paused = true;
        text_ReviveCoin.Text = $"{coins}";
        text_ReviveCount.Text = $"复活 ({free}/{RunMgr.FreeRevives})";
        // Exactly one revive is offered: free ones first, then coins, then the video. With 0 free
        // and 2 coins, only the coin button shows.
        btn_Free.Active = free > 0;
        btn_Revive.Active = free <= 0 && coins > 0;
        btn_Reward.Active = free <= 0 && coins <= 0;
        Open_Popup(RUN_POPUPS.FAIL);
    }

    public void ShowLevelWin()
    {
        won = DataMgr.Paused = true;
        Open_Popup(RUN_POPUPS.WIN);
    }

    /// <summary>
    /// Shared by all three revives. It takes no payment itself, so the caller lowers the count
    /// first, or passes this method on to run for the video.
    /// </summary>
    public void Revive()
    {
        Character.Instance.Revive(reward: false);
        Open_Popup(RUN_POPUPS.NONE);
        DataMgr.Paused = false;
    }

    public void Button_Click(string name)
    {
        audio_Click.PlayAtVolume(clip_Click);
        // The names must match exactly, spelling included; an unknown one only plays the click.
        switch (name)
        {
            case "Setting":
                Open_Popup(RUN_POPUPS.SETTING);
                break;
            case "SettingClose" or "Continue":
                Open_Popup(RUN_POPUPS.NONE);
                break;
            case "ReviveFree":
                DataMgr.ReviveCount--;
                Revive();
                break;
            case "RevivoCoin":
                DataMgr.ReviveCoinCount--;
                Revive();
                break;
            case "ReviveReward":
                Constant.instance.openVideo(Revive);
                break;
            case "Retry":
                ArenaScene.Open(ArenaScene.Run);
                break;
            case "Next":
                ArenaScene.Open(ArenaScene.Hub);
                break;
            case "ModeStar":
                ArenaScene.OpenHub(MAIN_VIEW.STAR);
                break;
            case "ModeGame":
                ArenaScene.OpenHub(MAIN_VIEW.MAP);
                break;
            case "Home":
                ArenaScene.GoHome();
                break;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        SetWeaponReward();
        Open_Popup(RunGuides.IsDue ? RUN_POPUPS.NONE : RUN_POPUPS.TIPS);
        // Comes after the popups are closed, since that call brings the controls back for the
        // lesson on moving.
        if (RunGuides.IsDue)
            RunGuides.Instance.TeachMoving();
    }
}
