namespace Ostrim;

/// <summary>Where one stands on arriving at each of the sandbox world's four places.</summary>
public static class SandboxPlaces
{
    public static readonly Vector3 Spawn = new(5, 0.5f, 0);
    public static readonly Vector3 Carrier = new(250, 143, 475);
    public static readonly Vector3 PlanetInterior = new(-598, 357, 434);
    public static readonly Vector3 Starship = new(-1500, 432, -150);
}
