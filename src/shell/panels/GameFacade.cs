namespace Pellam;

/// <summary>Opens and closes panels by name. Until <see cref="Instance"/> has been used, requests do nothing.</summary>
public sealed class GameFacade : Facade
{
    static GameFacade? instance;

    GameFacade()
    {
        RegisterCommand<StartUpCommand>(PNotice.START_UP);
        RegisterCommand<ShowPanelCommand>(PNotice.SHOW_PANEL);
        RegisterCommand<HidePanelCommand>(PNotice.HIDE_PANEL);
    }

    public static GameFacade Instance => instance ??= new GameFacade();

    /// <summary>Shows a panel and calls back: at once, except at its first show, which waits for its template.</summary>
    public static void ShowView(string viewName, Action? callBack = null, params object[] args) =>
        Send(PNotice.SHOW_PANEL, new PNoticeInfo(viewName, callBack, [.. args]));

    public static void HideView(string viewName, Action? callBack = null, params object[] args) =>
        Send(PNotice.HIDE_PANEL, new PNoticeInfo(viewName, callBack, [.. args]));

    public static void ShowViewWithLoading(string viewName, Action? callBack = null, params object[] args) =>
        ShowView(ViewName.LoadingPanel, () => ShowView(viewName, callBack + HideLoadingPanel, args));

    /// <summary>Changes the scene under cover of the loading panel.</summary>
    public static void LoadSceneWithLoading(string scene) => ShowView(ViewName.LoadingPanel, () => Scenes.Load(scene, HideLoadingPanel));

    /// <summary>Loads the main menu's scene, shows the menu and then takes the loading panel away.</summary>
    public static void LoadMainMenu() => Scenes.Load(SceneName.MainMenu, () => ShowView(ViewName.MainMenu, HideLoadingPanel));

    public static void Send(string messageName, object? info) => instance?.Notify(messageName, info);

    public void Init() => Notify(PNotice.START_UP);

    static void HideLoadingPanel() => HideView(ViewName.LoadingPanel);
}
