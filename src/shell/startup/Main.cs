namespace Pellam;

/// <summary>The main game's persistent root: it starts the game, and hosts routines that must outlive whoever starts them.</summary>
public sealed class Main : Component
{
    const float LoadingSeconds = 1;

    /// <summary>Runs once a frame.</summary>
    public Action? customedUpdate;

    public static Main Instance { get; private set; } = null!;

    /// <summary>Whether the start-up ends in the main menu; not when the application was told to open another scene.</summary>
    public bool OpensMenu { get; set; } = true;

    protected override void OnCreate() => Instance = this.KeepOnly(Instance);

    protected override void OnStart() => StartGame();

    protected override void OnFrame() => customedUpdate?.Invoke();

    void StartGame()
    {
        DataManager.Init();
        GameFacade.Instance.Init();
        if (OpensMenu)
            GameFacade.ShowView(ViewName.LoadingPanel, () => EventManager.DGInvoke(LoadingSeconds, GameFacade.LoadMainMenu));
    }
}
