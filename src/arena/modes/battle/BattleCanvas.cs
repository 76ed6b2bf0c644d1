/*
 * Shows the state of a team battle and holds none of its rules. OnStart sets up the read-outs for
 * the team in DataMgr.BattleTeamIndex; after that, callers push in kills, time, ammunition and
 * energy. Popups go through Open_Popup, and Set_ResultInfo prepares the shared result and death
 * screen before opening it. Toasts and the closing countdown run on top of play.
 */
using Pellam;

namespace Ostrim;

/// <summary>The HUD of the team battle: kills, clock, each team's own read-outs, and the popups.</summary>
public sealed partial class BattleCanvas : Component
{
    public const string CountdownMotion = "Countdown";

    const int CountdownFrom = 10;
    const float MessageSeconds = 1.5f;

    public static BattleCanvas Instance = null!;

    public LookJoystick characterLooked = null!;

    /// <summary>In the order of <see cref="BATTLE_POPUPS"/>.</summary>
    public SceneObject[] popups = [];

    /// <summary>Fades the controls over play away while a popup and its dim are up; they go on running beneath.</summary>
    public UiGroup? controlFade;

    public Label text_LeftInfo = null!, text_RightInfo = null!;
    public Label text_MiddleInfo = null!, text_MiddleTimer = null!;
    public Label text_Countdown = null!;
    public Animator ani_Countdown = null!;
    public SoundSource? audio_Countdown;

    /// <summary>Its parent is the toast's panel.</summary>
    public Label text_Message = null!;

    public Label text_ResultTitle = null!, text_ResultLeft = null!, text_ResultRight = null!;
    public SceneObject obj_ResultBtns = null!, obj_DeadBtns = null!, obj_Teams = null!;
    public Toggle[] teams = [];
    public SceneObject obj_Damage = null!;
    public BattleArmorItem armor = null!;
    public SoundSource audio_Click = null!;
    public SoundClip clip_Click = null!;

    // The ranged team's.
    public SceneObject obj_Weapon = null!, obj_Shoot = null!, obj_Ammo = null!, obj_Aim = null!, obj_AmmoReward = null!;
    public Image img_WeaponIcon = null!;
    public Label text_WeaponAmmo = null!;

    // The melee team's.
    public SceneObject obj_Energy = null!, obj_Jump = null!;
    public Image img_EnergyFill = null!;

    /// <summary>
    /// The second last counted down, so that several timer updates within one second start the
    /// motion and sound once.
    /// </summary>
    int lastSec;

    SceneObject Toast => text_Message.Owner.Parent!;

    public void Open_Popup(BATTLE_POPUPS popup)
    {
        // NONE is 2, one past the two popups, so it hides both.
        popups.ShowOnly((int)popup);
        // With the controls only faded out, their objects stay active and keep their state for
        // when the popup closes.
        controlFade?.Alpha = popup == BATTLE_POPUPS.NONE ? 1 : 0;
        if (popup == BATTLE_POPUPS.NONE)
            obj_Damage.Active = false;
        else
            Constant.instance.changeState(popup == BATTLE_POPUPS.RESULT ? ArenaScreen.Result : ArenaScreen.Settings);
    }

    /// <summary>
    /// With over false this is the death screen, and win is then ignored.
    /// </summary>
    public void Set_ResultInfo(bool over, bool win)
    {
        text_ResultTitle.Text = !over ? "死亡" : win ? "对战胜利" : "对战失败";
        obj_ResultBtns.Active = obj_Teams.Active = over;
        obj_DeadBtns.Active = !over;
        if (over)
        {
            // CountDown leaves its label on, so it would stay up over the result.
            text_Countdown.Owner.Active = false;
            // Marks the team just played, so the choice for the next match starts from it.
            teams[DataMgr.BattleTeamIndex].SetSilently(true);
        }
        Open_Popup(BATTLE_POPUPS.RESULT);
    }

    /// <summary>Chooses the team for the next match.</summary>
    public void Set_TeamSelected() => DataMgr.BattleTeamIndex = teams[BattleMgr.PaperTeam].IsOn ? BattleMgr.PaperTeam : BattleMgr.HumanTeam;

    /// <summary>
    /// The result screen's numbers are kept up to date here as well, which is why Set_ResultInfo is
    /// not given the kills.
    /// </summary>
    public void Update_TeamInfo(int mine, int theirs)
    {
        (text_LeftInfo.Text, text_RightInfo.Text) = ($"我方击败：{mine}", $"敌方击败：{theirs}");
        (text_ResultLeft.Text, text_ResultRight.Text) = ($"{mine}", $"{theirs}");
    }

    public void Update_Timer(float time, bool started, string? heading = null)
    {
        // Without a heading the earlier one stays.
        if (heading is not null)
            text_MiddleInfo.Text = heading;
        // The fraction is cut off, so 125.8 seconds read 02:05 once the match has started, and 3.9
        // read 3 before it.
        var seconds = (int)time;
        text_MiddleTimer.Text = started ? $"{seconds / 60:00}:{seconds % 60:00}" : $"{seconds}";
        if (started && seconds <= CountdownFrom && seconds != lastSec)
            CountDown(seconds);
    }

    public void Show_Message(string text)
    {
        text_Message.Text = text;
        Toast.Active = true;
        // An earlier toast's timer would otherwise hide this one too soon: a message that comes 1
        // second after another would be gone after half a second.
        StopRoutine(nameof(After));
        StartRoutine(After(MessageSeconds, () => Toast.Active = false));
    }

    public void Set_WeaponInfo(bool show, Sprite? icon, int ammo) => (obj_Weapon.Active, img_WeaponIcon.Sprite, text_WeaponAmmo.Text) = (show, icon, $"{ammo}");

    public void Update_PaperEnergy(float amount) => img_EnergyFill.FillAmount = amount;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Open_Popup(BATTLE_POPUPS.NONE);
        var ranged = DataMgr.BattleTeamIndex == BattleMgr.HumanTeam;
        // These read-outs belong to the human team; the paper team gets the energy bar instead.
        obj_Weapon.Active = obj_Shoot.Active = obj_Ammo.Active = obj_Aim.Active = obj_AmmoReward.Active = ranged;
        obj_Energy.Active = !ranged;
        Toast.Active = text_Countdown.Owner.Active = false;
    }

    /// <summary>
    /// Show_Message stops this routine by its name, so a second use of it for something else would
    /// be cut off by the next toast.
    /// </summary>
    static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    void CountDown(int seconds)
    {
        lastSec = seconds;
        text_Countdown.Owner.Active = true;
        text_Countdown.Text = $"{seconds}";
        // Played anew for each second, with no blending from the motion before.
        ani_Countdown.CrossFade(CountdownMotion, 0);
        audio_Countdown?.Enabled = DataMgr.Volume > 0;
        audio_Countdown.StartAtVolume();
    }
}
