using Ostrim;

namespace Triptych.Content;

/// <summary>One map of the team battle. Its ground is at height 0, and the two teams face each other along z.</summary>
sealed record TeamMap(string Name, string English, Sky Sky, Func<SceneObject> Build)
{
    /// <summary>From the middle to the centre of either spawn area.</summary>
    public required float TeamDistance { get; init; }

    /// <summary>From the middle to either of the player's starts.</summary>
    public required float PlayerDistance { get; init; }

    /// <summary>Whoever falls this low is dead.</summary>
    public required float FatalHeight { get; init; }

    /// <summary>Where the supplies of the near half stand; the far half has the same, turned about the middle.</summary>
    public required Vector3[] Stands { get; init; }

    public required Vector3 Jetpack { get; init; }

    public required (Vector3 Position, Vector3 Euler) CoverView { get; init; }

    /// <summary>Ground, and what stands on it. No unit walks on the latter, so none can start on top of a crate.</summary>
    public static SceneObject Assemble(string name, Scenery ground, Scenery things) =>
        ground.Build(name).With(things.Build("Things").With(new NavUnwalkable()));

    public MapCover Cover() => new(Name, English, MapCover.Shot(() => [Build().With(new Lighting(Sky))], CoverView, fieldOfView: 50));

    /// <summary>A match never changes its map, so one that is not played stays empty.</summary>
    public BattleMap_Info Describe(bool isPlayed)
    {
        var root = isPlayed ? Build().With([new Lighting(Sky), new NavSurface(), .. Supplies(1), .. Supplies(-1)]) : new SceneObject(English);
        return new()
        {
            obj = root, spawn_Center = Mark(0),
            spawn_Team0 = Mark(-TeamDistance), spawn_Team1 = Mark(TeamDistance),
            spawn_Player0 = Mark(-PlayerDistance), spawn_Player1 = Mark(PlayerDistance),
        };

        SceneObject Mark(float z) => root.Add(new SceneObject("Spawn") { LocalPosition = Vector3.Forward * z, LocalEuler = new(0, z > 0 ? 180 : 0, 0) });
    }

    // Each stand has a weapon and an energy refill; the pickups themselves hide the one that the player's team cannot use.
    IEnumerable<SceneObject> Supplies(int half) =>
    [
        .. Stands.Select((place, weapon) => Pickups.Weapon(GAMEMODE.Battle, weapon, place * half)),
        .. Stands.Select(place => Pickups.Supply(GAMEMODE.Battle, HOLDER_TYPE.ENERGY, place * half)),
        Pickups.Supply(GAMEMODE.Battle, HOLDER_TYPE.JETPACK, Jetpack * half),
    ];
}
