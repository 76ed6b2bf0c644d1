using Ostrim;

namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the arena game.</summary>
static class ArenaContent
{
    public static void Register()
    {
        Scenes.Register(ArenaScene.Hub, HubScene.Build);
        Scenes.Register(ArenaScene.Loading, LoadingScene.Build);
        Scenes.Register(ArenaScene.Invade, InvadeScene.Build);
        Scenes.Register(ArenaScene.Star, StarScene.Build);
        RunScene.Register();
        TeamBattleScene.Register();
        SandboxScene.Register();
    }
}
