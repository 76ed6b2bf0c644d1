/*
 * Holds pixel arithmetic to exact results: halving a picture, taking a smaller texture from a
 * larger painting, and continuing a picture's edges across its cell. Expected values come by a
 * second route, such as a plain mean per channel, a texture painted on its own or a clamped index,
 * and must match to the bit.
 */
using SkiaSharp;

namespace Triptych.Tests;

public class PixelsTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(37, 23)]
    public void HalvingInPlaceGivesTheMeanOfEachSquareAsACopyDoes(int width, int height)
    {
        var dice = new Random(width);
        var picture = Enumerable.Range(0, width * height).Select(_ => (uint)dice.Next()).ToArray();
        // An odd last column and row are dropped: 37 by 23 gives 18 by 11.
        var copy = new uint[width / 2 * (height / 2)];
        Pixels.Halve(picture, width, height, copy);

        var (a, b, c, d) = (picture[0], picture[1], picture[width], picture[width + 1]);
        for (var channel = 0; channel < 32; channel += 8)
        {
            // Adding 2 before dividing rounds to the nearest: 1, 2, 2 and 2 sum to 7 and give 2,
            // not 1.
            var mean = ((a >> channel & 0xFF) + (b >> channel & 0xFF) + (c >> channel & 0xFF) + (d >> channel & 0xFF) + 2) / 4;
            Assert.Equal(mean, copy[0] >> channel & 0xFF);
        }
        // This goes last because it overwrites the picture that the copy was made from.
        Pixels.Halve(picture, width, height, picture);
        Assert.Equal(copy, picture[..copy.Length]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APictureHalvedFromItsLargerPaintingHasThePixelsOfOnePaintedLargeAndHalved(int halvings)
    {
        static void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = new SKColor(200, 40, 90), IsAntialias = true };
            canvas.DrawCircle(29, 21, 17, paint);
            paint.Color = new SKColor(20, 180, 60, 160);
            canvas.DrawRect(5, 30, 50, 7, paint);
        }
        var larger = new Texture(64, 48, Paint);
        larger.PaintForGood();
        var (width, height) = (64 >> halvings, 48 >> halvings);
        var fromLarger = new Texture(width, height, Paint) { Halved = halvings, HalvedFrom = larger };
        var painted = new Texture(width, height, Paint) { Halved = halvings };

        Assert.Equal(painted.Rasterise().Data, fromLarger.Rasterise().Data);
        // Two blank pictures would be equal as well.
        Assert.Contains(painted.Rasterise().Data, pixel => pixel != 0);
    }

    [Fact]
    public void EdgesAreContinuedFromTheNearestPixelOfThePicture()
    {
        const int Side = 7, Inset = 2;
        var cell = new uint[Side * Side];
        uint[] picture = [1, 2, 3, 4, 5, 6];
        for (var y = 0; y < 2; y++)
            picture.AsSpan(3 * y, 3).CopyTo(cell.AsSpan((Inset + y) * Side + Inset));

        Pixels.ExtendEdges(cell, Side, Side, Inset, width: 3, height: 2);

        for (var y = 0; y < Side; y++)
        {
            // At x 0, y 6 the clamped offsets are 0 and 1, so picture[3], which is 4, is expected.
            for (var x = 0; x < Side; x++)
                Assert.Equal(picture[3 * Math.Clamp(y - Inset, 0, 1) + Math.Clamp(x - Inset, 0, 2)], cell[y * Side + x]);
        }
    }
}
