using Ostrim;

namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the arena game.</summary>
static class ArenaContent
{
    public static void Register()
    {
        Scenes.Register(ArenaScene.Hub, HubScene.Build);
        Scenes.Register(ArenaScene.Loading, LoadingScene.Build);
        RegisterPlay(ArenaScene.Invade, InvadeScene.Build);
        RegisterPlay(ArenaScene.Star, StarScene.Build);
        RunScene.Register();
        TeamBattleScene.Register();
        SandboxScene.Register();
    }

    /// <summary>A play scene relies on what comes along from the hub, and makes it itself when it is opened directly.</summary>
    public static void RegisterPlay(string scene, Func<IEnumerable<SceneObject>> build) => Scenes.Register(scene, () => [.. build(), .. HubScene.Lasting()]);
}
