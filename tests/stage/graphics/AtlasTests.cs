/*
 * Checks how the atlas grows its pages and where it places pictures, with an Atlas of its own and
 * no world.
 */
namespace Triptych.Tests;

public class AtlasTests
{
    [Fact]
    public void PagesStartSmallAndDoubleAndEveryPictureLiesWithinItsPage()
    {
        var atlas = new Atlas(pageBudget: 8);
        var regions = Enumerable.Range(0, 12).Select(_ => atlas.Add(new Pixels(1000, 600))).ToList();

        var pages = regions.Select(region => region.Texture!).Distinct().Select(page => (page.Width, page.Height));
        // The first page holds one picture of 1000 by 600, the second two and the third six, in
        // two columns of three. The last three go to a fourth page.
        Assert.Equal([(1024, 1024), (2048, 1024), (2048, 2048), (2048, 2048)], pages);
        Assert.All(regions, region =>
        {
            var (from, to) = (region.Origin, region.Origin + region.Span);
            Assert.All([from.X, from.Y, to.X, to.Y], coordinate => Assert.InRange(coordinate, 0, 1));
            Near.Equal(new Vector2(1000f / region.Texture!.Width, -600f / region.Texture.Height), region.Span);
        });
    }
}
