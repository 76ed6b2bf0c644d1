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
        var copy = new uint[width / 2 * (height / 2)];
        Pixels.Halve(picture, width, height, copy);

        var (a, b, c, d) = (picture[0], picture[1], picture[width], picture[width + 1]);
        for (var channel = 0; channel < 32; channel += 8)
        {
            var mean = ((a >> channel & 0xFF) + (b >> channel & 0xFF) + (c >> channel & 0xFF) + (d >> channel & 0xFF) + 2) / 4;
            Assert.Equal(mean, copy[0] >> channel & 0xFF);
        }
        Pixels.Halve(picture, width, height, picture);
        Assert.Equal(copy, picture[..copy.Length]);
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
            for (var x = 0; x < Side; x++)
                Assert.Equal(picture[3 * Math.Clamp(y - Inset, 0, 1) + Math.Clamp(x - Inset, 0, 2)], cell[y * Side + x]);
        }
    }
}
