namespace Pellam.Battle;

/// <summary>The parts of the in-battle panel.</summary>
public sealed class GamePlayPanelView() : ViewComponent(canvasLayer: 0)
{
    const float RewindDelay = 0.1f;

    // The item lists. The first tab is the fighters', the second the melee and the third the ranged weapons'.
    public SceneObject ItemPanelRoot = null!;
    public List<SectionToggle> sectionToggles = [];
    public ToggleGroup ListContent = null!;
    public Template ListItemTemple = null!;
    public Scrollbar Scrollbar = null!;
    public ToggleButton itemBtn = null!;

    public Button battleBtn = null!;
    public Button deleteLBtn = null!;
    public Button deleteRBtn = null!;
    public Button settingBtn = null!;
    public Button resetBtn = null!;
    public Label lvText = null!;

    // Each count is shown and hidden with its parent.
    public Label numL = null!;
    public Label numR = null!;

    public SceneObject totalCoinRoot = null!;
    public Label coinNum = null!;
    public Button addCoinBtn = null!;
    public SceneObject reWardCoinPanel = null!;
    public Button claimBtn = null!;
    public Button closeBtn = null!;

    public Button RandomGift = null!;
    public Label CoinCenterText = null!;
    public SceneObject heroObj = null!;
    public Button reWardWeaponBtn = null!;
    public SceneObject getRewardPanel = null!;

    public SceneObject campainResultPanel = null!;
    public Label failTitle = null!;
    public Label vectroyTitle = null!;
    public Button nextLvBtn = null!;
    public Button reStartBtn = null!;
    public Button backBtn = null!;
    public Button rwardNextLvBtn = null!;
    public Button rwardReStartBtn = null!;

    // The result of the sandbox battle and of the castle defence.
    public SceneObject sandBoxResultPanel = null!;
    public Label mainTitle = null!;
    public Label secondTitle = null!;
    public SceneObject greenWinArt = null!;
    public SceneObject redWinArt = null!;
    public Button continueBtn = null!;
    public Button sandBoxReStartBtn = null!;
    public Button sandBoxReWardReStartBtn = null!;
    public Button sandBoxBackBtn = null!;

    /// <summary>The tutorial's hands at the left side, the start button and the right side; the first and the last carry a text.</summary>
    public SceneObject[] guideHands = [];

    public SceneObject tipPanel = null!;
    public Label tipText = null!;

    public Button castleGuardBtn = null!;
    public SceneObject endlessProgess = null!;
    public Slider endlessBlue = null!;
    public Slider endlessRed = null!;

    protected override void OnCreate()
    {
        Log.Info("show");
        CallAfter(RewindDelay, wait);
    }

    protected override void OnEnable()
    {
        getRewardPanel.Active = DataManager.currentLv?.name is ['第', .., '关'];
        if (getRewardPanel.Active)
            Log.Info("进入普通闯关模式关卡");
    }

    void wait() => Scrollbar.Value = 0;
}
