/*
 * Moves the player between the hub's views and hands a chosen mode to NewLoadScene, which opens
 * the scene behind its mask. One instance persists across scenes and listens to Scenes.Loaded, so
 * each return to the hub initialises GameUI again and shows the main view.
 */
namespace Vardel;

/// <summary>Switches the city's menu views in the hub, and starts the play scenes from wherever it is asked.</summary>
public sealed class NewMainMgr : Component
{
    public const int CityMode = 1;
    public const int BurstMode = 2;

    /// <summary>
    /// NewLoadScene adds its 8 hold seconds to this, so the bar fills over 9.
    /// </summary>
    const float LoadSeconds = 1;

    public static NewMainMgr Instance { get; private set; } = null!;

    public void Main_Load(int mode)
    {
        GameUI.HideView(View.MainView);
        GameUI.HideView(View.ModeView);
        if (mode is CityMode or BurstMode)
            NewLoadScene.Instance.Load(mode == CityMode ? CityScenes.City : CityScenes.Burst, LoadSeconds);
    }

    public void Main_Home()
    {
        GameUI.ShowView(View.MainView);
        GameUI.HideView(View.ModeView);
        GameUI.HideView(View.SettingView);
    }

    public void Main_Setting()
    {
        GameUI.HideView(View.MainView);
        GameUI.ShowView(View.SettingView);
    }

    public void Main_Mode()
    {
        GameUI.HideView(View.MainView);
        GameUI.ShowView(View.ModeView);
    }

    public void Main_Yinsi() => GameUI.HideView(View.SettingView);

    protected override void OnCreate()
    {
        // A further copy removes itself and leaves Instance on the first.
        if (Instance.Exists())
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.Persistent = true;
    }

    protected override void OnStart()
    {
        SoundMgr.Instance.PlayBgm();
        // The current scene is wired by hand because the subscription follows only afterwards.
        WireHub(Scenes.Current);
        Scenes.Loaded += WireHub;
    }

    /// <summary>
    /// A discarded copy never subscribed; removing its handler does nothing and leaves the
    /// survivor's in place.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= WireHub;

    // The manager outlives the hub, whose views are new at every visit.
    void WireHub(string scene)
    {
        if (scene != CityScenes.Hub)
            return;
        GameUI.Instance.Init();
        Main_Home();
    }
}
