/*
 * Registers the team battle with its map covers, and assembles its scene when asked. Build reads
 * the chosen map index, makes the player, and hands both teams' templates and the descriptions of
 * the maps to a BattleMgr, whose ranking the HUD shares. Two trigger volumes complete the rules:
 * one around the player for stomping, one below the map for falls.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The scene of the team battle, for the map and the team that were chosen.</summary>
static class TeamBattleScene
{
    const float StompReach = 1.3f;
    const float KillZoneSide = 2000, KillZoneDepth = 60;

    /// <summary>
    /// The position is the map's identity: DataMgr.BattleMapIndex picks from it, and index 0 has
    /// its cover registered as BattleMap1.
    /// </summary>
    static readonly TeamMap[] Maps = [HarbourMap.Map, DeskMap.Map];

    public static void Register()
    {
        ArenaContent.RegisterPlay(ArenaScene.Battle, Build);
        foreach (var index in Enumerable.Range(0, 2))
            Resources.Register($"{ArenaCovers.Folder}BattleMap{index + 1}", () => Maps[index].Cover());
    }

    static IEnumerable<SceneObject> Build()
    {
        var chosen = Maps[DataMgr.BattleMapIndex];
        var player = ArenaPlayer.Build(GAMEMODE.Battle);
        player.Owner.Add(Stomp(player));
        var rules = new BattleMgr
        {
            player = player, rank = new BattleRankItem(), humans = TeamUnits.Soldiers, papers = TeamUnits.Papers,
            maps = [.. Maps.Select(map => map.Describe(isPlayed: map == chosen))],
        };
        return
        [
            // The rules come before the player, whose view starts out the way that they have turned it.
            new SceneObject(nameof(BattleMgr), [rules, new TeamBattleMusic(rules), .. rules.maps.Select(map => map.obj), KillZone(chosen.FatalHeight)]),
            player.Owner,
            TeamBattleHud.Build(player, rules.rank),
            ArenaMessages.Build(),
        ];
    }

    /// <summary>
    /// Whether this is active is settled once, by the player's side at the time of building. The
    /// player's camera must exist by then.
    /// </summary>
    static SceneObject Stomp(Character player) => new(nameof(Stomp),
        new BattlePaperRoot { camera = player.movement.camera! }, new SphereCollider3D { IsTrigger = true, Radius = StompReach, Center = Vector3.Up })
    {
        Layer = Layers.IgnoreNav, Active = player.IsPaper,
    };

    /// <summary>
    /// A box is placed by its centre, so it is lowered by half its depth to put its upper face at
    /// the fatal height. With top at -10 the centre is at -40 and the box reaches from -70 to -10.
    /// </summary>
    static SceneObject KillZone(float top) => new(nameof(KillZone),
        new GameFailTool { mode = GAMEMODE.Battle }, new BoxCollider3D { IsTrigger = true, Size = new(KillZoneSide, KillZoneDepth, KillZoneSide) })
    {
        Layer = Layers.IgnoreNav, LocalPosition = Vector3.Up * (top - KillZoneDepth / 2),
    };
}
