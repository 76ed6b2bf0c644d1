using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Stage;

/// <summary>Rows of premultiplied RGBA pixels, the top row first.</summary>
internal sealed class Pixels(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Data { get; } = new uint[width * height];

    SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Logs what the paint throws, and keeps what it had painted by then.</summary>
    public static Pixels Paint(int width, int height, Action<SKCanvas> paint) =>
        PaintUnguarded(width, height, canvas => Log.Guard(null, canvas, paint));

    /// <summary>For a worker, which has no log: what the paint throws comes out of here.</summary>
    public static unsafe Pixels PaintUnguarded(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        fixed (uint* memory = pixels.Data)
        {
            using var surface = SKSurface.Create(pixels.Format, (nint)memory);
            paint(surface.Canvas);
        }
        return pixels;
    }

    public Span<uint> Row(int y) => Data.AsSpan(y * width, width);

    public unsafe SKImage ToImage()
    {
        fixed (uint* memory = Data)
            return SKImage.FromPixelCopy(Format, (nint)memory);
    }

    /// <summary>Writes a larger copy into rows of other memory, with this one at an inset and its edge pixels continued to the rim.</summary>
    // This and the halving run over whole pictures as a screen first shows, long before the tiered compiler would optimise them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ExtendInto(Span<uint> into, int inset, int newWidth, int newHeight)
    {
        for (var y = 0; y < newHeight; y++)
        {
            var from = Row(Math.Clamp(y - inset, 0, height - 1));
            var to = into.Slice(y * newWidth, newWidth);
            to[..inset].Fill(from[0]);
            from.CopyTo(to[inset..]);
            to[(inset + width)..].Fill(from[^1]);
        }
    }

    /// <summary>
    /// Writes the next smaller mipmap level of rows so wide into other memory. That may be the same memory, as each row
    /// is written behind the rows that are still to be read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> into)
    {
        // Two channels are averaged at a time, each with a spare byte above it for the carry.
        const uint everyOtherByte = 0x00FF00FF, rounding = 0x00020002;
        int halfWidth = width / 2, halfHeight = height / 2;
        for (var y = 0; y < halfHeight; y++)
        {
            ReadOnlySpan<uint> upper = from.Slice(2 * y * width, width), lower = from.Slice((2 * y + 1) * width, width);
            var to = into.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < to.Length; x++)
            {
                uint a = upper[2 * x], b = upper[2 * x + 1], c = lower[2 * x], d = lower[2 * x + 1];
                to[x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & everyOtherByte) + (b & everyOtherByte) + (c & everyOtherByte) + (d & everyOtherByte) + rounding) >> 2 & everyOtherByte;
    }

    public void FlipRows()
    {
        var spare = new uint[width];
        for (var y = 0; y < height / 2; y++)
        {
            Row(y).CopyTo(spare);
            Row(height - 1 - y).CopyTo(Row(y));
            spare.CopyTo(Row(height - 1 - y));
        }
    }
}
