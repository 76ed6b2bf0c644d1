using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The three guarded places that hang over every sandbox map, to be reached by ship.</summary>
static class SkyPlaces
{
    // One arrives this far above the floor.
    const float ArrivalDrop = 0.5f;

    public static SceneObject[] Build() =>
    [
        Guarded(Carrier.Build(), SandboxPlaces.Carrier, yaw: 62, Carrier.Zone, SandboxUnits.CarrierGuard, prize: 3),
        Guarded(HollowPlanet.Build(), SandboxPlaces.PlanetInterior, yaw: -54, HollowPlanet.Zone, SandboxUnits.PlanetGuard, prize: 4),
        Guarded(Starship.Build(), SandboxPlaces.Starship, yaw: 20, Starship.Zone, SandboxUnits.StarshipGuard, prize: 5),
    ];

    /// <param name="place">Built round the point of arrival, with open floor for 30 ahead and 12 to either side.</param>
    /// <param name="arrival">Where that point goes in the world.</param>
    /// <param name="yaw">Which way the place faces.</param>
    /// <param name="zone">The size of the box in which its guards fight.</param>
    /// <param name="guard">Who guards it.</param>
    /// <param name="prize">The weapon that lies behind them.</param>
    static SceneObject Guarded(SceneObject place, Vector3 arrival, float yaw, Vector3 zone, FighterRecipe guard, int prize)
    {
        Vector3[] posts = [new(-9, 0, 20), new(9, 0, 22), new(-4, 0, 28), new(5, 0, 30), new(0, 0, -26)];
        var planet = new PlanetMgr { guard = guard.Template, points = [.. posts.Select(post => new SceneObject("Post") { LocalPosition = post })] };
        (place.LocalPosition, place.LocalEuler) = (arrival + Vector3.Down * ArrivalDrop, new(0, yaw, 0));
        return place.With(new NavSurface(),
            new SceneObject("Zone", [planet, new BoxCollider3D { IsTrigger = true, Size = zone }, .. planet.points]) { Layer = Layers.IgnoreNav },
            Pickups.Weapon(GAMEMODE.Sandbox, prize, new(0, 0, 34)),
            Pickups.Supply(GAMEMODE.Sandbox, HOLDER_TYPE.JETPACK, new(-7, 0, -6)));
    }
}
