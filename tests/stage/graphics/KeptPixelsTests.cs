using SkiaSharp;

namespace Triptych.Tests;

public class KeptPixelsTests
{
    const int Width = 300, Height = 260;

    [Fact]
    public void APictureKeptForGoodGivesBackEveryPixelItWasPaintedWithFromLessMemory()
    {
        var kept = new Texture(Width, Height, Paint);
        kept.PaintForGood();
        // As the worker would, now rather than some time soon.
        kept.Kept!.Execute();
        var painted = new Texture(Width, Height, Paint).Rasterise().Data;
        Assert.Contains(painted, pixel => pixel == 0);
        Assert.Contains(painted, pixel => pixel >> 24 is > 0 and < 255);

        Assert.True(kept.Kept.IsSqueezed);
        Assert.InRange(kept.Kept.Bytes, 1, painted.Length * 4 / 10);
        Assert.Equal(painted, kept.Rasterise().Data);

        // Into a wider cell, as the atlas takes it, without touching what lies beside it.
        const int Stride = Width + 7;
        const uint Beside = 0xDEADBEEF;
        var cell = Enumerable.Repeat(Beside, Stride * Height).ToArray();
        kept.PaintInto(cell, Stride);
        for (var y = 0; y < Height; y++)
        {
            Assert.Equal(painted.AsSpan(y * Width, Width), cell.AsSpan(y * Stride, Width));
            Assert.All(cell[(y * Stride + Width)..(y * Stride + Stride)], pixel => Assert.Equal(Beside, pixel));
        }

        var halved = new Texture(Width / 2, Height / 2, Paint) { Halved = 1 };
        var fromKept = new Texture(Width / 2, Height / 2, Paint) { Halved = 1, HalvedFrom = kept };
        Assert.Equal(halved.Rasterise().Data, fromKept.Rasterise().Data);
    }

    // A transparent ground, an antialiased disc and a half transparent band across it.
    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = new SKColor(200, 40, 90), IsAntialias = true };
        canvas.DrawCircle(150, 130, 90, paint);
        paint.Color = new SKColor(20, 180, 60, 128);
        canvas.DrawRect(10, 100, 280, 50, paint);
    }
}
