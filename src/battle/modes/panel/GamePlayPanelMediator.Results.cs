/*
 * Shows who won and handles the ways on from there. The two win events meet in ShowResult, which
 * picks the campaign's panel or the one shared by sandbox and castle. Next and back go through
 * Leave, which swaps this panel for the loading view, raises ExitGame and loads a scene after a
 * delay. Restart stays in the scene and resets the battle before rebuilding the panel.
 */
namespace Pellam.Battle;

// The result screens and the ways on from them.
public sealed partial class GamePlayPanelMediator
{
    const float LeavingSeconds = 1;

    static List<LvInfo> Levels => DataManager.Get<LvList>(ListName.LvList).lvs;

    /// <summary>The present level's place in the campaign, or -1.</summary>
    static int LevelIndex => Levels.FindIndex(level => level == DataManager.currentLv);

    /// <summary>
    /// Null after the last level. If the present level is not in the list, LevelIndex is -1 and
    /// this gives the first one.
    /// </summary>
    static LvInfo? NextLevel => Levels.ElementAtOrDefault(LevelIndex + 1);

    static void OnClick_NextLvBtn()
    {
        Click();
        if (!InCampaign)
            return;
        if (NextLevel is not { } next)
        {
            Leave(GameFacade.LoadMainMenu);
            return;
        }
        next.onLock = false;
        Leave(() =>
        {
            // The current level changes only in this delayed step, after ExitGame has been raised
            // for the old one.
            DataManager.currentLv = next;
            Scenes.Load(next.map, () => GameFacade.HideView(ViewName.LoadingPanel));
        });
    }

    static void OnClick_BackBtn()
    {
        Click();
        Leave(GameFacade.LoadMainMenu);
    }

    static void Leave(Action loadScene)
    {
        GameFacade.HideView(ViewName.GamePlayPanel);
        GameFacade.ShowView(ViewName.LoadingPanel, () =>
        {
            // Raised before the load is scheduled, so the manager empties the field and kills the
            // running tweens first.
            EventManager.EventTrigger(GameEvent.ExitGame);
            EventManager.DGInvoke(LeavingSeconds, loadScene);
        });
    }

    void BindResults()
    {
        view.nextLvBtn.Clicked += OnClick_NextLvBtn;
        view.reStartBtn.Clicked += OnClick_ReStartBtn;
        view.backBtn.Clicked += OnClick_BackBtn;
        view.continueBtn.Clicked += OnClick_ContinueBtn;
        view.sandBoxReStartBtn.Clicked += OnClick_ReStartBtn;
        view.sandBoxBackBtn.Clicked += OnClick_BackBtn;
    }

    void OnGreenWin() => ShowResult(greenWon: true);

    void OnRedWin() => ShowResult(greenWon: false);

    void ShowResult(bool greenWon)
    {
        // The first result stands: a second win event is ignored while either panel is open.
        if (view.campainResultPanel.Active || view.sandBoxResultPanel.Active)
            return;
        if (InCampaign)
        {
            view.vectroyTitle.Owner.Active = view.nextLvBtn.Owner.Active = view.rwardNextLvBtn.Owner.Active = greenWon;
            view.failTitle.Owner.Active = !greenWon;
            view.campainResultPanel.Active = true;
            // Unlocks the next level on the win itself, so it stays open even if the player goes
            // back to the menu.
            if (greenWon)
                NextLevel?.onLock = false;
        }
        else if (InSandbox || InCastle)
        {
            (view.mainTitle.Text, view.secondTitle.Text) = greenWon ? ("绿队胜利", "红队被击败") : ("红队胜利", "绿队被击败");
            view.greenWinArt.Active = greenWon;
            view.redWinArt.Active = !greenWon;
            view.sandBoxResultPanel.Active = true;
        }
        Constant.instance.changeState(ScreenCode.Result);
    }

    void CloseResults() => view.campainResultPanel.Active = view.sandBoxResultPanel.Active = false;

    void OnClick_ReStartBtn()
    {
        CloseResults();
        Click();
        // Must come before InitView, whose fighter list reads the flag that a rewarded restart has
        // just set.
        TakeOverUnlocks();
        ResetBattle();
        InitView();
    }

    void OnClick_ContinueBtn()
    {
        Click();
        view.sandBoxResultPanel.Active = false;
    }
}
