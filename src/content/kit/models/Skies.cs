/*
 * Holds ready-made settings for the sky, sun, ambient light and fog of a 3D scene, each one shared
 * instance built when the class is first initialised. A mood sets only what sets it apart, and
 * whatever it leaves out keeps the default that Sky itself gives, so editing a default there also
 * shifts the moods that omit it.
 */
namespace Triptych.Content;

/// <summary>Moods for a 3D scene: <c>new Lighting(Skies.Sunset)</c>. Vary one with <c>with { FogEnd = 900 }</c>.</summary>
public static class Skies
{
    /// <summary>
    /// Sets nothing, so it is exactly Sky's defaults and changes whenever they do.
    /// </summary>
    public static readonly Sky Day = new();

    /// <summary>
    /// The only mood here that sets SunBearing; its fog distances stay at the defaults.
    /// </summary>
    public static readonly Sky Sunset = new()
    {
        Zenith = Color.Hex(0x5A5FB8), Horizon = Color.Hex(0xFFB98A), Nadir = Color.Hex(0x9A6E96), CloudColor = Color.Hex(0xFFCDBE),
        SunHeight = 20, SunBearing = 118, Sunlight = Color.Hex(0xFFBE78), SunDisc = Color.Hex(0xFFE6A8),
        SkyLight = Color.Hex(0xB4A4D2), GroundLight = Color.Hex(0xA8828A), Clouds = 0.5f,
    };

    /// <summary>
    /// Clouds is set to 0 outright, since leaving it out would bring in the default. Both fog
    /// distances are given too, so the range of 20,000 to 40,000 holds whatever the defaults are.
    /// </summary>
    public static readonly Sky Space = new()
    {
        Zenith = Color.Hex(0x060818), Horizon = Color.Hex(0x141438), Nadir = Color.Hex(0x060818), Clouds = 0,
        Stars = 1, Nebula = Color.Hex(0x6A3296), Sunlight = Color.Hex(0xF0E6D8),
        SkyLight = Color.Hex(0x9098C8), GroundLight = Color.Hex(0x7C6C9C), FogStart = 20_000, FogEnd = 40_000,
    };

    public static readonly Sky Desert = new()
    {
        Zenith = Color.Hex(0x4AA2D8), Horizon = Color.Hex(0xF8E0B4), Nadir = Color.Hex(0xD8AE78), Clouds = 0.16f,
        SunHeight = 52, Sunlight = Color.Hex(0xEED6A4), SkyLight = Color.Hex(0xB0B2CC), GroundLight = Color.Hex(0xC0A084),
    };

    /// <summary>
    /// Only FogEnd is set, so FogStart comes from Sky; raising that default beyond 340 would put
    /// the start of the fog behind its end here.
    /// </summary>
    public static readonly Sky Snow = new()
    {
        Zenith = Color.Hex(0x78A8DC), Horizon = Color.Hex(0xE8F0F8), Nadir = Color.Hex(0xC0D4EA), Clouds = 0.62f, FogEnd = 340,
        SunHeight = 30, Sunlight = Color.Hex(0xD8CCB4), SkyLight = Color.Hex(0xB0C0E0), GroundLight = Color.Hex(0xB0BACE),
    };

    /// <summary>Smoke lit from below by lava.</summary>
    public static readonly Sky Volcano = new()
    {
        Zenith = Color.Hex(0x2C1830), Horizon = Color.Hex(0xC8583A), Nadir = Color.Hex(0xF08A30), CloudColor = Color.Hex(0x54303C),
        SunHeight = 36, Sunlight = Color.Hex(0xF0B484), SunDisc = Color.Hex(0xFFB070, 0.7f),
        SkyLight = Color.Hex(0x9884A4), GroundLight = Color.Hex(0xD08060), Clouds = 0.65f, FogEnd = 360,
    };

    /// <summary>The thin green air of another world, with stars by day.</summary>
    public static readonly Sky Alien = new()
    {
        Zenith = Color.Hex(0x221450), Horizon = Color.Hex(0x62D0C0), Nadir = Color.Hex(0x2A4878), CloudColor = Color.Hex(0xD8A0E8),
        Sunlight = Color.Hex(0xE8D4D0), SkyLight = Color.Hex(0xA4A0D8), GroundLight = Color.Hex(0x80A8AC),
        Clouds = 0.25f, Stars = 0.9f, Nebula = Color.Hex(0x58206A), FogEnd = 700,
    };
}
