/*
 * Converts a colour by splitting its packed form into bytes.
 */
using SkiaSharp;

namespace Stage;

/// <summary>Hands Stage's colours to Skia.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        var bytes = color.Pack();
        // Red is the lowest byte, alpha the highest: 0xFF0000FF gives opaque red.
        return new SKColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
    }
}
