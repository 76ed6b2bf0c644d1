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

    /// <summary>Acts on the buttons that lead from one mode to another or home, and ignores any other.</summary>
    public static void Follow(string button)
    {
        switch (button)
        {
            case "ModeRun":
                DataMgr.RunMapIndex = 0;
                Open(Run);
                break;
            case "ModeBattle":
                Open(Battle);
                break;
            case "ModeSandbox":
                OpenHub(MAIN_VIEW.MAP);
                break;
            case "ModeStar":
                OpenHub(MAIN_VIEW.STAR);
                break;
            case "ModeInvade":
                OpenHub(MAIN_VIEW.INVADE);
                break;
            case "Home":
                GoHome();
                break;
        }
    }

    /// <summary>Leaves the arena game, without the loading bar.</summary>
    public static void GoHome() => Scenes.Load(DataMgr.NextScene = SceneName.MainMenu);
}
