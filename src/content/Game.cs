using Pellam;

namespace Triptych.Content;

/// <summary>The whole application as a host sees it: one call that fills a new world and opens the first scene.</summary>
public static class Game
{
    public const string Title = "Triptych";
    public const string FirstScene = SceneName.Main;

    /// <summary>Whether the developer panel exists.</summary>
    public static bool Cheats { get; private set; }

    /// <summary>The scenes behind the chooser's first card.</summary>
    public static IReadOnlyList<string> MainGameScenes { get; private set; } = [];

    /// <summary>Opens the chooser or, once the persistent services stand, the named scene.</summary>
    /// <exception cref="UnknownSceneException">There is no such scene.</exception>
    public static void Start(string? scene = null, bool cheats = false)
    {
        Cheats = cheats;
        scene ??= FirstScene;
        if (scene == FirstScene)
            Chooser.PaintAhead();
        ShellContent.Register();
        BattleContent.Register();
        MainGameScenes = [.. Scenes.Names.Where(name => name != FirstScene)];
        var inMainGame = MainGameScenes.Contains(scene);
        VoxelContent.Register();
        CityContent.Register();
        ArenaContent.Register();
        if (!Scenes.Names.Contains(scene))
            throw new UnknownSceneException(scene);

        Scenes.Load(FirstScene, () =>
        {
            // This comes before the start hooks, so the main game exists but waits to be chosen.
            Main.Instance.Owner.Active = inMainGame;
            Main.Instance.OpensMenu = !inMainGame || scene == SceneName.MainMenu;
            if (scene is not (FirstScene or SceneName.MainMenu))
                Scenes.Load(scene);
        });
    }
}
