/*
 * Serves both the free toy and the levels with one panel, and InitView decides which controls show
 * by the type of the current game manager. Buttons mostly raise game events and leave the work to
 * listeners. Leaving and entering a level run as routines on Main, with one frame between the
 * event that ends the old state and the loading of the new one.
 */
namespace Pellam.Battle;

/// <summary>Drives the panel of the GetUp toy and levels: the bar, clearing, leaving, and the way to the next level.</summary>
public sealed partial class GetUpGamePlayPanelMediator() : ViewMediator<GetUpGamePlayPanelView>(NAME, ViewName.GetUpGamePlayPanel)
{
    public const string NAME = nameof(GetUpGamePlayPanelMediator);

    const float SlideSeconds = 0.5f;

    protected override void RegisterListenEvent() => EventManager.AddEventListener(GameEvent.GetUpWin, OnGetUpWin);

    protected override void LaterInit()
    {
        view.menuBtn.onClick += OnClick_MenuBtn;
        view.exitBtn.Clicked += OnClick_ExitBtn;
        view.backBtn.Clicked += OnClick_ExitBtn;
        view.customExitBtn.Clicked += OnClick_ExitBtn;
        view.cleanBtn.Clicked += OnClick_CleanBtn;
        view.nextBtn.Clicked += OnClick_NextBtn;
        // InitView fills the entries spawned here, so this has to run before the first Show; with
        // an empty pool the list would stay empty.
        BindLists();
    }

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        InitView();
        Constant.instance.changeState(ScreenCode.Battle);
    }

    static void Click() => AudioManager.PlaySound(AudioManager.ClickSound);

    static void OnClick_CleanBtn()
    {
        Click();
        // Both camps have to go, because the toy keeps its fighters on the left and its items on
        // the right.
        EventManager.EventTrigger(GameEvent.RemoveHoleCamp, Camp.Left);
        EventManager.EventTrigger(GameEvent.RemoveHoleCamp, Camp.Right);
        EventManager.EventTrigger(GameEvent.RestGame);
    }

    static void OnClick_ExitBtn()
    {
        Click();
        GameFacade.ShowView(ViewName.LoadingPanel, () => Main.Instance.StartRoutine(Leave()));
    }

    static IEnumerator<Wait> Leave()
    {
        EventManager.EventTrigger(GameEvent.ExitGame);
        yield return Wait.NextFrame;
        GameFacade.LoadMainMenu();
    }

    void InitView()
    {
        view.menu.UiRect.Offset = Vector2.Zero;
        view.menuBtn.State = true;
        view.gameOver.Active = false;
        view.sectionToggles[0].IsOn = true;
        // The section and its list are set explicitly, so they are right even if the first tab was
        // already on and its change handler did not run.
        EventManager.EventTrigger(GameEvent.SelectSection, view.sectionToggles[0].sectionList);
        CreateCharacterList();

        var inLevel = GameManager.instance is GetUpManager;
        view.lvPanel.Active = inLevel;
        view.menu.Active = view.menuBtn.Owner.Active = view.exitBtn.Owner.Active = !inLevel;
        // GetUpManager sets the current level before its base shows this panel, so a level is
        // there to read.
        if (inLevel)
            view.lvTitle.Text = DataManager.currentGetUpLv!.name;
    }

    void OnClick_MenuBtn(bool state)
    {
        Click();
        var bar = view.menu.UiRect;
        bar.TweenOffset(new Vector2(state ? 0 : -bar.Width, 0), SlideSeconds);
    }

    void OnGetUpWin()
    {
        view.gameOver.Active = true;
        Constant.instance.changeState(ScreenCode.Result);
    }

    void OnClick_NextBtn()
    {
        var levels = DataManager.Get<GetUpLvList>(ListName.GetUpLvList).lvs;
        var next = levels.IndexOf(DataManager.currentGetUpLv!) + 1;
        // With ten levels, finishing index 9 gives 10 and leaves for the menu. A level that is not
        // in the list gives IndexOf -1 and so starts at index 0.
        if (next >= levels.Count)
        {
            OnClick_ExitBtn();
            return;
        }
        // The level select may not exist, since a level can be opened without it; then nothing is
        // unlocked.
        if (GetUpLvSelectPanelMediator.instance is { } levelSelect)
            levelSelect.Unlock(levelSelect.lvItems[next]);
        // Played only here because OnClick_ExitBtn above makes its own click.
        Click();
        Main.Instance.StartRoutine(Enter(levels[next]));
    }

    IEnumerator<Wait> Enter(GetUpLvInfo level)
    {
        EventManager.EventTrigger(GameEvent.RestGame);
        yield return Wait.NextFrame;
        // Must come before InitView, which shows the level's name, and before CreateLv, which
        // reads its fighters and tools.
        DataManager.currentGetUpLv = level;
        InitView();
        (GameManager.instance as GetUpManager)?.CreateLv();
    }
}
