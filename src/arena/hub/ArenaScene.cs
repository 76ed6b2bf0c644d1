using Pellam;

namespace Ostrim;

/// <summary>The arena game's scenes, and the ways between them.</summary>
public static class ArenaScene
{
    public const string Hub = "ChooseScene";
    public const string Loading = "Loading";
    public const string Game = "Game";
    public const string Star = "Star";
    public const string Run = "Run";
    public const string Battle = "Battle";
    public const string Invade = "Invade";

    /// <summary>Opens a scene behind the loading bar.</summary>
    public static void Open(string scene)
    {
        DataMgr.NextScene = scene;
        Scenes.Load(Loading);
    }

    /// <summary>Returns to the hub, on one of its panels.</summary>
    public static void OpenHub(MAIN_VIEW view)
    {
        DataMgr.MainView = view;
        Open(Hub);
    }

    /// <summary>Leaves the arena game, without the loading bar.</summary>
    public static void GoHome() => Scenes.Load(DataMgr.NextScene = SceneName.MainMenu);
}
