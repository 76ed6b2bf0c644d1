/*
 * Shows the state of a star arena run and switches between its popups. OnStart fits the parts to
 * the mode in StarMgr, and the Update methods then copy values from StarMgr and DataMgr into
 * labels whenever they are called. Popups go through Open_Popup, which also switches the play
 * controls and reports the screen. Update_Score is more than display, because it hands control
 * back to StarMgr.CheckScore.
 */
using Pellam;

namespace Ostrim;

/// <summary>The HUD of the star arena, with its five popups.</summary>
public sealed partial class StarCanvas : Component
{
    const int HurrySeconds = 10;

    public static StarCanvas Instance = null!;

    /// <summary>By <see cref="STAR_POPUPS"/>.</summary>
    public SceneObject[] popups = [];

    /// <summary>Everything that is pressed in play.</summary>
    public SceneObject control = null!;

    public LookJoystick characterLooked = null!;
    public Label text_Tip = null!, text_Score = null!, text_Health = null!;
    public ScoreTool tool_Score = null!;
    public readonly Mode_Rank rank = new();
    public readonly Mode_Endless endless = new();
    public readonly Mode_Challenge challenge = new();
    public Label text_ReviveCoin = null!;
    public SceneObject btn_Revive = null!, btn_Reward = null!;

    /// <summary>Silhouettes and icons, by weapon number.</summary>
    public Sprite[] weapon_Masks = [], weapon_Icons = [];

    public SoundClip? clip_Click;
    public SoundSource? audio_Click;

    public bool ShowsPopup => Array.Exists(popups, static popup => popup.Active);

    /// <summary>Minutes and seconds, in red for the last ten seconds.</summary>
    public static string Clock(float secondsLeft)
    {
        // The fraction is cut off, so 65.9 reads 1:05. Red starts just below 10: 10.0 is still
        // plain, 9.9 shows a red 0:09.
        var seconds = (int)secondsLeft;
        var text = $"{seconds / 60}:{seconds % 60:00}";
        return seconds < HurrySeconds ? $"<color=#ff0000>{text}</color>" : text;
    }

    public void Open_Popup(STAR_POPUPS popup)
    {
        // The enum value is the index into popups, so both must keep the same order. NONE is 5,
        // one past the last of the five, and matches no popup.
        popups.ShowOnly((int)popup);
        // The play controls come back only with NONE, so closing a popup has to go through here
        // too.
        control.Active = popup == STAR_POPUPS.NONE;
        int? screen = popup switch
        {
            STAR_POPUPS.SETTING => ArenaScreen.Settings,
            STAR_POPUPS.RESULT => ArenaScreen.Result,
            STAR_POPUPS.REVIVE or STAR_POPUPS.BUFF => ArenaScreen.Offer,
            _ => null,
        };
        // TIPS and NONE have no screen of their own and leave the last reported one in place.
        if (screen is { } code)
            Constant.instance.changeState(code);
    }

    public void Show_StartTip()
    {
        text_Tip.Text = StarMgr.Star_Mode switch
        {
            STAR_MODES.CHALLENGE => "达到指定分数并击败Boss!",
            STAR_MODES.ENDLESS => "在敌人的攻势下存活下去!",
            _ => "在规定时间内获得更高的分数",
        };
        Update_Level();
        Open_Popup(STAR_POPUPS.TIPS);
    }

    /// <summary>Shows the score, and lets the rules act on it.</summary>
    public void Update_Score()
    {
        text_Score.Text = StarMgr.CurrentMode(STAR_MODES.RANK) ? $"{DataMgr.StarScore}" : $"{DataMgr.StarScore}/{StarMgr.TotalScores}";
        // Comes after the label, so the new score is already on show if the rules end or interrupt
        // the run.
        StarMgr.Instance.CheckScore();
    }

    public void Update_Timer() => rank.text_Timer.Text = Clock(StarMgr.Instance.timer_Current);

    public void Update_Health(float health) => text_Health.Text = $"{health}";

    public void Update_Level() => endless.text_LvInfo.Text = $"等级：{StarMgr.EnemyWave}";

    /// <summary>
    /// Needs at least three offers, one per card; a shorter list throws. Nothing is granted here:
    /// the actions wait in endless until Get_Buff runs the chosen one.
    /// </summary>
    public void Set_BuffInfo(IReadOnlyList<BuffInfo> offers)
    {
        // Must run before the wave is raised: in wave 4 it reads 4 >> 5.
        endless.text_BuffInfo.Text = $"等级提升 {StarMgr.EnemyWave} >> {StarMgr.EnemyWave + 1}";
        endless.act_Buff1 = Deal(offers[0], endless.img_Buff1, endless.text_Buff1);
        endless.act_Buff2 = Deal(offers[1], endless.img_Buff2, endless.text_Buff2);
        endless.act_Buff3 = Deal(offers[2], endless.img_Buff3, endless.text_Buff3);
        Open_Popup(STAR_POPUPS.BUFF);

        Action Deal(BuffInfo offer, Image picture, Label text)
        {
            // An icon of 0 means that the bonus gives no weapon, so the picture goes by its kind
            // instead.
            picture.Sprite = offer.icon > 0 ? weapon_Icons[offer.icon] : endless.buff_Icons[offer.index];
            text.Text = offer.desc;
            return offer.action;
        }
    }

    public void Set_ReviveView()
    {
        text_ReviveCoin.Text = $"{DataMgr.ReviveCoinCount}";
        btn_Revive.Active = DataMgr.ReviveCoinCount > 0;
        // The video button stands in exactly when there is no coin to spend, so one of the two is
        // on offer.
        btn_Reward.Active = !btn_Revive.Active;
        Open_Popup(STAR_POPUPS.REVIVE);
    }

    /// <summary>
    /// Set on creation, so that the OnStart of other components can already use it.
    /// </summary>
    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Set_WeaponReward();
        // The mode is read once, so it must be settled before this runs; a later change would not
        // rearrange the parts.
        var (isRank, isChallenge) = (StarMgr.CurrentMode(STAR_MODES.RANK), StarMgr.CurrentMode(STAR_MODES.CHALLENGE));
        Show(isRank, rank.obj_Timer, obj_RankingContent);
        Show(!isRank, obj_ScoreContent);
        Show(StarMgr.IsEndless, endless.btn_Result, endless.obj_ResultDesc, endless.obj_Reward, endless.obj_Ranking, endless.text_LvInfo.Owner);
        Show(!StarMgr.IsEndless, endless.btn_Home, endless.btn_Endless);
        Show(isChallenge, challenge.obj_ResultDesc, challenge.weapon_Reward);
        Show(!isChallenge, challenge.btn_Challenge);
        // Stays off until RedeemProgress wins a weapon.
        challenge.weapon_New.Active = false;

        static void Show(bool shown, params SceneObject[] parts) => Array.ForEach(parts, part => part.Active = shown);
    }
}
