/*
 * Registers the sandbox with the arena and builds its world on each visit. Build reads the chosen
 * map first, then makes the player, the guide and the manager in that order, because each later
 * part takes earlier ones. The HUD and the tutorial share one guide, which is how both reach the
 * same tutorial state.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The sandbox world: one of three maps under the three places in the sky.</summary>
static class SandboxScene
{
    static readonly SandboxMap[] Maps = [VillageMap.Map, CanyonMap.Map, MoonBaseMap.Map];

    public static void Register()
    {
        // Build is handed over uncalled, so the map index is read when the scene is built. Covers
        // are numbered from one: Maps[0] is registered as Map1.
        ArenaContent.RegisterPlay(ArenaScene.Game, Build);
        foreach (var index in Enumerable.Range(0, 3))
            Resources.Register($"{ArenaCovers.Folder}Map{index + 1}", () => Maps[index].Cover());
    }

    static IEnumerable<SceneObject> Build()
    {
        // The stored index must be 0 to 2, or this throws.
        var chosen = Maps[DataMgr.GameMapIndex];
        var player = ArenaPlayer.Build(GAMEMODE.Sandbox, chosen.Spawn);
        var guide = new GuideMgr { rotation = player.Owner.Require<Camera_Rotation>() };
        // The skyboxes, maps and spawns keep the order of Maps, so one index fits all three.
        var world = new SandboxMgr
        {
            skyboxes = [.. Maps.Select(map => map.Sky)],
            // A visit never changes its map, so the other two stay empty.
            maps = [.. Maps.Select(map => map == chosen ? map.Build().With(new NavSurface()) : new SceneObject(map.English))],
            spawns = [.. Maps.Select(map => new SceneObject("Spawn") { LocalPosition = map.Spawn })],
            papers = Templates(SandboxUnits.Papers), enemies = Templates(SandboxUnits.Enemies), allies = Templates(SandboxUnits.Allies),
            ships = Templates(SandboxVehicles.Ships), construction = Templates(SandboxProps.All),
        };
        return
        [
            new SceneObject(nameof(SandboxMgr), [world, .. world.maps, .. world.spawns]),
            .. SkyPlaces.Build(),
            player.Owner,
            SandboxHud.Build(player, world, guide),
            SandboxTutorial.Build(guide),
            ArenaMessages.Build([.. ArenaHud.WeaponIcons(GAMEMODE.Sandbox)[..6], SandboxVehicles.StrongShipIcon, SandboxVehicles.Turret.Icon]),
        ];
    }

    static Template[] Templates(PaletteEntry[] entries) => [.. entries.Select(entry => entry.Template)];
}
