/*
 * Links the battle panel's buttons to game events and shows the battle's state in return.
 * LaterInit connects the controls; Show takes over the waiting unlocks and then has InitView bring
 * the panel to its starting state, which Hide and a restart do as well. What is visible depends on
 * the type of the current GameManager. Camp counts arrive by event, while the castle's coins and
 * progress are read from its manager in EndlessPressUpdate, which is hooked up between Show and
 * Hide.
 */
namespace Pellam.Battle;

/// <summary>Drives the in-battle panel of the sandbox battle, the campaign and the castle defence.</summary>
public sealed partial class GamePlayPanelMediator() : ViewMediator<GamePlayPanelView>(NAME, ViewName.GamePlayPanel)
{
    public const string NAME = nameof(GamePlayPanelMediator);

    const float TipScaleSeconds = 0.3f;
    const float TipHoldSeconds = 1;

    /// <summary>Frees every fighter of its locks until the next show or restart.</summary>
    public bool unLockallCharacter;

    /// <summary>The same for melee and ranged weapons.</summary>
    public bool unLockallWeapon;

    /// <summary>
    /// The mode is read from the manager's type, so with no manager all three checks are false and
    /// InitView leaves the layout alone.
    /// </summary>
    static bool InSandbox => GameManager.instance is SandBoxMockManager;

    static bool InCampaign => GameManager.instance is CampaignsManager;

    static bool InCastle => GameManager.instance is CastleManager;

    public void ShowTipPanel(string tips)
    {
        var tip = view.tipText.Owner;
        // Starts at zero so the tip can grow in. It takes 0.3 s to grow, rests for 1 s and shrinks
        // for 0.3 s, about 1.6 s before HideTip switches the panel off.
        tip.LocalScale = Vector3.Zero;
        view.tipText.Text = tips;
        view.tipPanel.Active = true;
        Tween.Sequence(tip.TweenScale(1, TipScaleSeconds), tip.TweenScale(0, TipScaleSeconds).Delayed(TipHoldSeconds)).Then(HideTip);
    }

    protected override void RegisterListenEvent()
    {
        EventManager.AddEventListener(GameEvent.UpdateCamp, OnUpdateCamp);
        EventManager.AddEventListener(GameEvent.StartFight, OnStartBattle);
        EventManager.AddEventListener(GameEvent.RedWin, OnRedWin);
        EventManager.AddEventListener(GameEvent.GreenWin, OnGreenWin);
        EventManager.AddEventListener<int>(GameEvent.UpdateCoins, OnUpdateCoins);
        EventManager.AddEventListener<string>(GameEvent.ShowGameTip, ShowTipPanel);
    }

    protected override void LaterInit()
    {
        view.settingBtn.Clicked += OnClick_SettingBtn;
        view.resetBtn.Clicked += OnClick_RestBtn;
        view.deleteLBtn.Clicked += OnClick_DeleteLBtn;
        view.deleteRBtn.Clicked += OnClick_DeleteRBtn;
        view.itemBtn.onClick += OnClickItemBtn;
        view.battleBtn.Clicked += OnClick_BattleBtn;
        view.castleGuardBtn.Clicked += OnClick_CastleGuardBtn;
        BindResults();
        BindOffers();
        BindLists();
    }

    protected override void Show(PNoticeInfo info)
    {
        // Comes before InitView, which fills the fighter list according to these flags.
        TakeOverUnlocks();
        base.Show(info);
        InitView();
        if (unLockallCharacter)
            ShowTipPanel("所有角色已解锁!");
        Constant.instance.changeState(ScreenCode.Battle);
        if (InCastle)
            Main.Instance.customedUpdate += EndlessPressUpdate;
    }

    protected override void Hide(Action? callBack)
    {
        base.Hide(callBack);
        HideTip();
        InitView();
        // Removing a handler that was not added does nothing, so no check of the mode is needed,
        // and the castle's manager may already be gone.
        Main.Instance.customedUpdate -= EndlessPressUpdate;
    }

    static void Click() => AudioManager.PlaySound(AudioManager.ClickSound);

    static void OnClick_SettingBtn()
    {
        Click();
        GameFacade.ShowView(ViewName.SettingsPanel);
    }

    static void OnClick_DeleteLBtn() => RemoveCamp(Camp.Left);

    static void OnClick_DeleteRBtn() => RemoveCamp(Camp.Right);

    static void RemoveCamp(int campIdx)
    {
        Click();
        EventManager.EventTrigger(GameEvent.RemoveHoleCamp, campIdx);
    }

    static void OnClick_BattleBtn()
    {
        AudioManager.PlaySound(BattleSound.Start);
        EventManager.EventTrigger(GameEvent.OnClickStartFight);
    }

    static void OnClick_CastleGuardBtn() => EventManager.EventTrigger(GameEvent.AddCastleGuard);

    /// <summary>
    /// Moves the flags instead of copying them, so one purchase lasts for one show or restart.
    /// Bought once, the first call yields true and the next one false, unless a new offer has set
    /// the flag again.
    /// </summary>
    void TakeOverUnlocks()
    {
        (unLockallCharacter, unLockallWeapon) = (DataManager.unLockallCharacter, DataManager.unLockallWeapon);
        (DataManager.unLockallCharacter, DataManager.unLockallWeapon) = (false, false);
    }

    void InitView()
    {
        if (InSandbox || InCampaign || InCastle)
            LayOutForMode();
        OnUpdateCamp();
        view.itemBtn.State = true;
        view.ItemPanelRoot.Active = true;
        // Also resets the manager's choice: it raises SelectItem with NoItem and then
        // SelectSection for the first tab.
        OpenFirstSection();
        CloseResults();
        view.reWardCoinPanel.Active = false;
        LockSections();
        ShowGiftOdds();
        foreach (var hand in view.guideHands)
            hand.Active = false;
    }

    void LayOutForMode()
    {
        view.totalCoinRoot.Active = !InSandbox;
        view.deleteRBtn.Owner.Active = InSandbox;
        view.lvText.Owner.Active = InCampaign;
        view.deleteLBtn.Owner.Active = view.battleBtn.Owner.Active = !InCastle;
        // Hides the parent of each count, so whatever surrounds the number goes with it.
        view.numL.Owner.Parent!.Active = view.numR.Owner.Parent!.Active = !InCastle;
        view.castleGuardBtn.Owner.Active = view.endlessProgess.Active = InCastle;
        if (GameManager.instance is CampaignsManager campaign)
        {
            // Coins are otherwise shown when UpdateCoins is raised, so the present amount is
            // fetched here for a panel that has just been laid out.
            OnUpdateCoins(campaign.coins);
            view.lvText.Text = DataManager.currentLv!.name;
        }
        // Returns at once outside the castle defence; there it fills in coins and progress without
        // waiting for the next update.
        EndlessPressUpdate();
    }

    void EndlessPressUpdate()
    {
        if (GameManager.instance is not CastleManager castle)
            return;
        OnUpdateCoins(castle.coins);
        view.endlessBlue.Value = castle.AdvanceOf(Camp.Left);
        view.endlessRed.Value = castle.AdvanceOf(Camp.Right);
    }

    void OnUpdateCamp()
    {
        // Without a manager the counts keep their last text.
        if (GameManager.instance is not { } manager)
            return;
        view.numL.Text = $"{manager.MembersOf(Camp.Left).Count}";
        view.numR.Text = $"{manager.MembersOf(Camp.Right).Count}";
    }

    /// <summary>
    /// ResetBattle brings the button back, except in the castle defence.
    /// </summary>
    void OnStartBattle() => view.battleBtn.Owner.Active = false;

    void OnUpdateCoins(int currentCoin) => view.coinNum.ShowNumber(currentCoin);

    void OnClickItemBtn(bool state)
    {
        Click();
        view.ItemPanelRoot.Active = state;
    }

    /// <summary>
    /// Unlike a restart, this leaves the unlock flags, the open tab and the result panels as they
    /// are.
    /// </summary>
    void OnClick_RestBtn()
    {
        Click();
        ResetBattle();
    }

    void ResetBattle()
    {
        // The reset clears all tweens, the one that would take the tip away included.
        HideTip();
        view.battleBtn.Owner.Active = !InCastle;
        // Set before the event so that IsFighting is already false while the camps are being
        // emptied; OnResetGame sets the state only after clearing the field.
        GameManager.instance?.gameState = GameState.Readiness;
        EventManager.EventTrigger(GameEvent.RestGame);
    }

    void HideTip() => view.tipPanel.Active = false;
}
