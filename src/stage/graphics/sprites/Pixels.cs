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

    /// <summary>Paints a picture of that size over the start of rows that are <paramref name="stride"/> wide, onto what is there.</summary>
    public static unsafe void PaintInto(Span<uint> memory, int stride, int width, int height, Action<SKCanvas> paint)
    {
        fixed (uint* start = memory)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)start, 4 * stride);
            paint(surface.Canvas);
        }
    }

    public Span<uint> Row(int y) => Data.AsSpan(y * width, width);

    /// <summary>Copies them over the start of rows that are <paramref name="stride"/> wide.</summary>
    public void CopyInto(Span<uint> memory, int stride) => CopyRows(Data, width, height, memory, stride);

    /// <summary>Copies a picture of that size, whose rows follow each other, over the start of rows that are <paramref name="stride"/> wide.</summary>
    public static void CopyRows(ReadOnlySpan<uint> picture, int width, int height, Span<uint> memory, int stride)
    {
        for (var y = 0; y < height; y++)
            picture.Slice(y * width, width).CopyTo(memory.Slice(y * stride, width));
    }

    public unsafe SKImage ToImage()
    {
        fixed (uint* memory = Data)
            return SKImage.FromPixelCopy(Format, (nint)memory);
    }

    /// <summary>
    /// Continues the edge pixels of a picture that lies at an inset in rows so wide out to the rim: the rows beside it
    /// first, then the rows above and below.
    /// </summary>
    // This and the halving run over whole pictures as a screen first shows, long before the tiered compiler would optimise them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ExtendEdges(Span<uint> memory, int stride, int rows, int inset, int width, int height)
    {
        for (var y = inset; y < inset + height; y++)
        {
            var row = memory.Slice(y * stride, stride);
            row[..inset].Fill(row[inset]);
            row[(inset + width)..].Fill(row[inset + width - 1]);
        }
        for (var y = 0; y < rows; y++)
        {
            if (y < inset || y >= inset + height)
                memory.Slice(Math.Clamp(y, inset, inset + height - 1) * stride, stride).CopyTo(memory.Slice(y * stride, stride));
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
