/*
 * Puts the star arena's scene together. The player is built first because the HUD needs it, and
 * StarMgr receives the map, the spawn point and the templates of the units. Map and spawn point
 * are both held in StarMgr's fields and placed in the scene along with it, so they exist only
 * once.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The scene of the star arena, for the kind of run that was chosen in the hub.</summary>
static class StarScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var player = ArenaPlayer.Build(GAMEMODE.Star, StarMap.Start);
        var rules = new StarMgr
        {
            maps = [StarMap.Build()],
            spawns = [new SceneObject("Spawn") { LocalPosition = StarMap.Start }],
            enemies = Templates(StarUnits.Enemies), bosses = Templates(StarUnits.Bosses), allies = Templates(StarUnits.Allies),
        };
        var music = new SoundSource { Clip = StarSounds.Theme, Loops = true };
        return
        [
            new SceneObject(nameof(StarMgr), [rules, .. rules.maps, .. rules.spawns]),
            player.Owner,
            StarHud.Build(player),
            ArenaMessages.Build(),
            new SceneObject("Music", music, new EveryFrame(() => music.FollowVolume())),
        ];
    }

    static Template[] Templates(StarUnit[] units) => [.. units.Select(unit => unit.Template)];
}
