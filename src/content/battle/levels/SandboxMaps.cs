using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The battlefields of the sandbox battle, and the list that the menu shows of them.</summary>
static class SandboxMaps
{
    const float Pan = 20;

    static readonly (Landscape Landscape, bool NeedsVideo)[] Maps =
    [
        (Meadow.Landscape, false),
        (Desert.Landscape, false),
        (Railway.Landscape, false),
        (Tundra.Landscape, true),
    ];

    public static void Register()
    {
        Resources.Register(Folders.StaticData + ListName.SandBoxMockMaps, () => new SandBoxMockMaps
        {
            list = [.. Maps.Select((map, idx) =>
                new SandBoxMockMap { idx = idx, name = map.Landscape.Name, cnName = map.Landscape.Title, dayLock = map.NeedsVideo })],
        });
        foreach (var (idx, (landscape, _)) in Maps.Index())
        {
            Scenes.Register($"{SceneName.SandboxPrefix}{idx}", () => Scene(landscape));
            Resources.Register(Folders.MapIcons + landscape.Name, () => Covers.OfMap(landscape));
        }
    }

    static IEnumerable<SceneObject> Scene(Landscape landscape)
    {
        var manager = new SandBoxMockManager();
        return [.. BattleStage.Scene(landscape, manager, BattleStage.PanningView(landscape, -Pan, Pan)), .. BattleStage.Sides(manager)];
    }
}
