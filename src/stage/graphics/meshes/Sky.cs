namespace Stage;

/// <summary>The air and light of a place: what is seen behind everything, the sun, and the fog. The defaults are a fine afternoon.</summary>
public sealed record Sky
{
    /// <summary>Even light from behind the viewer's shoulder, without fog: for pictures of single things.</summary>
    public static readonly Sky Studio = new()
    {
        SunHeight = 42, SunBearing = 215, Sunlight = Color.Hex(0xE6DCC8), SkyLight = Color.Hex(0xC4CCE0), GroundLight = Color.Hex(0xA8A0A8),
        FogStart = 1e6f, FogEnd = 2e6f, ShadowDistance = 0,
    };

    public Color Zenith { get; init; } = Color.Hex(0x4C94E4);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xE6DCD6);

    /// <summary>Straight down, seen over the edge of the world.</summary>
    public Color Nadir { get; init; } = Color.Hex(0x9DB8D8);

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 44;

    /// <summary>The yaw at which one faces the sun.</summary>
    public float SunBearing { get; init; } = 140;

    public Color Sunlight { get; init; } = Color.Hex(0xF4DCB0);

    /// <summary>The sun's disc and the glow round it; clear for none.</summary>
    public Color SunDisc { get; init; } = Color.Hex(0xFFF4D8);

    /// <summary>What falls on upward faces, sun or no sun.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0xAEB8DA);

    /// <summary>What is thrown back on downward faces.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0xA89690);

    public float FogStart { get; init; } = 30;

    /// <summary>The distance at which things have all but melted into the sky.</summary>
    public float FogEnd { get; init; } = 480;

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float Clouds { get; init; } = 0.4f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Glowing veils among the stars.</summary>
    public Color Nebula { get; init; } = Color.Black;

    /// <summary>About how far from the camera shadows reach; 0 for none. Nearer is sharper.</summary>
    public float ShadowDistance { get; init; } = 200;

    public Vector3 ToSun => Quaternion.Euler(-SunHeight, SunBearing, 0) * Vector3.Forward;
}
