using Pellam;

namespace Triptych.Content;

/// <summary>One course of the run mode: a route that starts at the origin along +z, and the world round it.</summary>
sealed record Course(string Name, string English, Sky Sky, SoundClip Tune, Route Route, Func<Route, SceneObject> Surroundings)
{
    /// <summary>Where the hub's picture is taken from, and its Euler angles.</summary>
    public required (Vector3 Place, Vector3 Euler) Lookout { get; init; }

    // Only the monsters' ground is baked, so they never follow the player off it.
    public SceneObject Build() => Landscape().With([new NavSurface { Mask = Layers.Mask(Route.LairLayer) }, .. Route.Fittings()]);

    public MapCover Cover() => new(Name, English, MapCover.Shot(() => [Landscape()], Lookout));

    SceneObject Landscape() => new(English, new Lighting(Sky), Route.Raise(), Surroundings(Route));
}
