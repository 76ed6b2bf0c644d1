namespace Shatterline.Vox;

/// <summary>The fixed numbers of the VOX format.</summary>
static class VoxFormat
{
    /// <summary>A voxel's coordinates are single bytes.</summary>
    public const int LongestSide = 256;

    public const int PaletteEntries = 256;

    /// <summary>A voxel, a colour, a number and a chunk's name all take this many bytes.</summary>
    public const int Field = 4;

    const int CubeColors = 215;

    public static ReadOnlySpan<byte> Magic => "VOX "u8;
    public static ReadOnlySpan<byte> Main => "MAIN"u8;
    public static ReadOnlySpan<byte> Size => "SIZE"u8;
    public static ReadOnlySpan<byte> Voxels => "XYZI"u8;
    public static ReadOnlySpan<byte> Palette => "RGBA"u8;

    static ReadOnlySpan<byte> Ramp => [238, 221, 187, 170, 136, 119, 85, 68, 34, 17];

    /// <summary>An entry of the palette that files without their own use: a colour cube, then red, green, blue and grey ramps.</summary>
    public static Vector4 DefaultColor(int entry)
    {
        if (entry < CubeColors)
            return new(255 - 51 * (entry / 36), 255 - 51 * (entry / 6 % 6), 255 - 51 * (entry % 6), 255);
        var (ramp, step) = Math.DivRem(entry - CubeColors, Ramp.Length);
        float level = Ramp[step];
        return ramp switch
        {
            0 => new(level, 0, 0, 255),
            1 => new(0, level, 0, 255),
            2 => new(0, 0, level, 255),
            3 => new(level, level, level, 255),
            _ => Vector4.Zero,
        };
    }
}
