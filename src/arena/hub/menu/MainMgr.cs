using Pellam;
using Vardel;

namespace Ostrim;

/// <summary>The hub: its panels, of which one is open at a time, its coins and its music.</summary>
public sealed partial class MainMgr : Component
{
    /// <summary>The child of the main panel that holds the modes.</summary>
    const int ModesChild = 2;

    /// <summary>One for each <see cref="MAIN_VIEW"/> but the last.</summary>
    public SceneObject[] views = [];

    public Label text_Coin = null!;
    public SoundSource audio_BGM = null!;
    public SoundSource audio_Click = null!;
    public SoundClip? clip_Click;
    public Toggle[] battle_Maps = [];
    public Toggle[] battle_Teams = [];

    public void Switch_View(MAIN_VIEW view)
    {
        views.ShowOnly((int)view);
        if (view == MAIN_VIEW.NONE)
            return;
        if (view == MAIN_VIEW.MAIN)
            UpdateCoins();
        ChangeState(view switch
        {
            MAIN_VIEW.MAIN => ArenaScreen.Hub,
            MAIN_VIEW.WEAPON => ArenaScreen.WeaponPick,
            MAIN_VIEW.SETTING => ArenaScreen.Settings,
            MAIN_VIEW.DAILY => ArenaScreen.Daily,
            _ => ArenaScreen.ModePanel,
        });
    }

    public void UpdateCoins() => text_Coin.Text = $"{DataMgr.ReviveCoinCount}";

    public void UpdateVolume() => audio_BGM.FollowVolume();

    public void CheckSelected()
    {
        DataMgr.BattleMapIndex = battle_Maps[1].IsOn ? 1 : 0;
        DataMgr.BattleTeamIndex = battle_Teams[1].IsOn ? 1 : 0;
    }

    public void ChangeState(int state) => Constant.instance.changeState(state);

    /// <summary>Starts the city game: 1 is the city, 2 the boss.</summary>
    public void OnClick_StartBtn(int num) => ModeView.StartMode(num);

    public void Home() => ArenaScene.GoHome();

    protected override void OnStart()
    {
        SetWeapon(true);
        SetInvadeLevels(true);
        UpdateVolume();
        UpdateCoins();
        if (DataMgr.FirstEnter)
        {
            DataMgr.FirstEnter = false;
            Switch_View(DailyMgr.Received ? MAIN_VIEW.MAIN : MAIN_VIEW.DAILY);
        }
        else
        {
            Switch_View(DataMgr.MainView);
            DataMgr.MainView = MAIN_VIEW.MAIN;
        }
        (DataMgr.BattleMapIndex, DataMgr.BattleTeamIndex) = (0, 0);
        var main = views[(int)MAIN_VIEW.MAIN];
        main.Active = main.Children[ModesChild].Active = true;
    }
}
