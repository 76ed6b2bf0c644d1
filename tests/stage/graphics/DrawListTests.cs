/*
 * Checks what a DrawList holds after quads, text and sprites have been put into it: batches,
 * clipped vertices, slices and the textures they refer to. Tests of whole scenes aim a CameraView
 * and let a RenderQueue fill the list, then read the drawing order from the depth of the vertices.
 * Others take patches from the atlas page and paint them into memory, which shows when and where a
 * picture is painted. Atlas.Sprites is shared, so tests that count paintings start it afresh.
 */
using SkiaSharp;

namespace Triptych.Tests;

public class DrawListTests : WorldTest
{
    static readonly Rect Area = new(0, 0, 100, 100);

    readonly DrawList list = new();

    /// <summary>
    /// A sprite with a texture of its own, which takes up a texture unit; drawn sprites share the
    /// pages of the atlas.
    /// </summary>
    static Sprite Standalone() => Sprite.From(Blank(4, 4));

    static Texture Blank(int width, int height) => new(width, height, _ => { });

    [Fact]
    public void OnlyRunningOutOfTextureUnitsBreaksABatch()
    {
        // Clip and blend change with each turn, and sprites alternate with outlined text, yet all
        // of it must fit one batch.
        for (var i = 0; i < 40; i++)
        {
            (list.Clip, list.Blend) = (Area.Grow(-i), (Blend)(i % 2));
            list.Quad(Sprite.Draw(8, 8, _ => { }), Area, Color.White);
            list.Text(new TextLayout().Set($"第{i}", new TextStyle { Outline = 2 }), Area);
        }
        Assert.Equal(1, list.Batches.Length);

        // These textures alone would fill the units, and the atlas already holds some, so exactly
        // one break is due. The two batches must still cover all indices.
        for (var i = 0; i < DrawBatch.MaxTextures; i++)
            list.Quad(Standalone(), Area, Color.White);
        Assert.Equal(2, list.Batches.Length);
        Assert.Equal(list.Indices.Length, list.Batches[0].IndexCount + list.Batches[1].IndexCount);
    }

    [Fact]
    public void ClippingCutsThePictureWithTheShape()
    {
        // The clip leaves x 50 to 100 and y 25 to 50 of the first quad. The second lies wholly
        // outside and adds nothing, hence four vertices.
        list.Clip = new Rect(50, 25, 500, 25);
        list.Quad(Standalone(), Area, Color.White);
        list.Quad(null, Area with { Y = 200 }, Color.White);
        Assert.Equal(4, list.Vertices.Length);
        Assert.All(list.Vertices.ToArray(), vertex =>
        {
            Assert.True(list.Clip.Value.Contains(vertex.Position.XY));
            // The picture is cut and not squeezed: u is x / 100, and v runs the other way, so y =
            // 25 has v = 0.75.
            Near.Equal(new Vector2(vertex.Position.X, 100 - vertex.Position.Y) / 100, vertex.Uv);
        });
    }

    /// <summary>
    /// At width 100 the borders of 10 end at 10 and 90. At width 10 two of them do not fit, so each
    /// shrinks to 5 and the middle vanishes.
    /// </summary>
    [Theory]
    [InlineData(100, new float[] { 0, 10, 90, 100 })]
    [InlineData(10, new float[] { 0, 5, 10 })]
    public void SlicingKeepsTheBorderWhileThereIsRoom(float width, float[] cuts)
    {
        list.Sliced(Sprite.Draw(30, 30, _ => { }, border: new Border(10)), Area with { Width = width }, Color.White);
        Assert.Equal(cuts, list.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order());
    }

    [Fact]
    public void SpritesArePaintedNoLargerThanTheyShowAndOnceForEachSize()
    {
        var sprite = Sprite.Draw(100, 50, _ => { });
        Assert.Equal(new Vector2(200, 100), sprite.PixelSize);
        // The full width is 200 pixels for 100 units, and halves of it are used while they
        // suffice. Density 1.3 needs 130 and gets 200, 1 gets 100, and 0.45 needs 45 and gets 50.
        var (whole, half, quarter) = (Shown(1.3f), Shown(1), Shown(0.45f));
        Assert.Equal((200, 100, 50), (whole.Width, half.Width, quarter.Width));
        // 190 needs the whole, 20 still gets the quarter, 70 the half, and 500 gets no more than
        // the whole. The corner is compared too, so the same place in the atlas proves that
        // nothing was painted again.
        Assert.Equal([whole, quarter, half, whole], new[] { 1.9f, 0.2f, 0.7f, 5 }.Select(Shown));

        // Through a camera: a world unit covers 100 pixels, and the sprite has 200 for it.
        Scenes.Add(new SceneObject("Thing", new SpriteRenderer(Sprite.Draw(100, 50, _ => { })))
        {
            Position = new Vector3(0, 0, 5), LocalScale = new Vector3(0.01f),
        });
        var view = new CameraView();
        view.Aim(new SceneObject("Eye").Add(new Camera { Orthographic = true, OrthographicSize = 0.5f }), 100, 100);
        new RenderQueue().Fill(list, view);
        Assert.Equal(100, Painted().Width);

        (int Width, Vector2 Corner) Shown(float density)
        {
            list.Begin(view: null, density);
            list.Quad(sprite, new Rect(0, 0, 100, 50), Color.White);
            return Painted();
        }

        (int Width, Vector2 Corner) Painted()
        {
            var corners = list.Vertices.ToArray().Select(vertex => vertex.Uv).ToList();
            // The share of the page that the quad covers, times the page's width, is the width in
            // pixels at which the sprite was painted.
            var width = (corners.Max(corner => corner.X) - corners.Min(corner => corner.X)) * list.Textures[0].Width;
            return (Maths.RoundToInt(width), corners.Aggregate(Vector2.Min));
        }
    }

    // A photograph is slow to paint, so it keeps its pixels: when a new scene packs the atlas afresh, it is packed again
    // from them, and its subject is neither built nor photographed again. A drawing is painted again.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void APictureSlowToPaintIsPackedAgainFromItsPixelsWhenTheAtlasStartsAfresh(bool slow, int paintings)
    {
        var (painted, asked) = (0, 0);
        var sprite = Sprite.Draw(40, 40, _ => painted++);
        // The condition is true when first asked and counts the askings, so asking again for the
        // second scene would show.
        if (slow)
            sprite.WhenReady(() => ++asked > 0);
        for (var scene = 0; scene < 2; scene++)
        {
            Atlas.Sprites.StartAfresh();
            list.Begin(view: null, 1);
            list.Quad(sprite, Area, Color.White);
            // Pictures are painted when their patches are taken from the page, so each round does
            // this before the atlas starts afresh.
            foreach (var patch in ((AtlasPage)list.Textures[0]).TakePatches())
                patch.Picture.PaintInto(new uint[patch.Picture.Width * patch.Picture.Height], patch.Picture.Width);
        }
        Assert.Equal((paintings, slow ? 1 : 0), (painted, asked));
    }

    // A drawing marked as slow to paint starts on a worker as soon as it is placed, and the frame then takes the same
    // pixels as it would have painted itself.
    [Fact]
    public void ADrawingMarkedToPaintAheadStartsOnAWorkerAndGivesTheSamePixels()
    {
        static void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
            canvas.DrawCircle(17, 23, 13, paint);
        }
        // The painting may run on another thread, so the thread ids go into a concurrent bag and
        // an event reports the end.
        var painters = new System.Collections.Concurrent.ConcurrentBag<int>();
        using var painted = new ManualResetEventSlim();
        var ahead = Sprite.Draw(40, 40, canvas =>
        {
            painters.Add(Environment.CurrentManagedThreadId);
            Draw(canvas);
            painted.Set();
        }).PaintedAhead();

        Atlas.Sprites.StartAfresh();
        list.Begin(view: null, 1);
        list.Quad(ahead, Area, Color.White);
        // Waiting here, before any patch is taken, proves that placing the sprite was enough to
        // start the painting.
        Assert.True(painted.Wait(TimeSpan.FromSeconds(10)), "Placing it did not start its painting.");
        list.Quad(Sprite.Draw(40, 40, Draw), Area, Color.White);
        var pixels = ((AtlasPage)list.Textures[0]).TakePatches().Select(patch =>
        {
            var memory = new uint[patch.Picture.Width * patch.Picture.Height];
            patch.Picture.PaintInto(memory, patch.Picture.Width);
            return memory;
        }).ToList();

        Assert.Equal(2, pixels.Count);
        // Two blank pictures would be equal as well, so the first must have something in it.
        Assert.Contains(pixels[0], pixel => pixel != 0);
        Assert.Equal(pixels[0], pixels[1]);
        // One entry, and false, means painted once and not by this thread.
        Assert.Equal([false], painters.Select(thread => thread == Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void RenderersAreCulledThenSortedAndUnseenSpritesAreNeverPainted()
    {
        // Fails the test as soon as it is painted. One copy stands at x = 50, outside the view,
        // and the other on layer 3, which a mask of 1 leaves out.
        var unseen = Sprite.Draw(1, 1, _ => Assert.Fail("Painted."));
        var seen = Standalone();
        void Place(Sprite sprite, Vector3 position, int order = 0, int layer = 0) =>
            Scenes.Add(new SceneObject("Thing", new SpriteRenderer(sprite) { Order = order }) { Position = position, Layer = layer });
        Place(seen, new(0, 0, 9), order: 1);
        Place(seen, new(0, 0, 2));
        Place(seen, new(0, 0, 5));
        Place(unseen, new(50, 0, 1));
        Place(unseen, new(0, 0, 1), layer: 3);
        var view = new CameraView();
        view.Aim(new SceneObject("Eye").Add(new Camera { Orthographic = true, LayerMask = 1 }), 160, 90);

        new RenderQueue().Fill(list, view);

        // Order decides first, then distance with the farthest first: 5 and 2 have order 0, and 9
        // comes last for its order of 1.
        Assert.Equal([5, 2, 9], list.Vertices.ToArray().Select(vertex => vertex.Position.Z).Distinct());
    }

    [Fact]
    public void GroupsOverlapWholeAndKeepTheirInnerOrder()
    {
        var sprite = Standalone();
        SceneObject Part(float z, int order) => new("Part", new SpriteRenderer(sprite) { Order = order }) { LocalPosition = new(0, 0, z) };
        Scenes.Add(Part(5, order: 2));
        Scenes.Add(new SceneObject("Older", new DrawGroup { Order = 1 }, Part(2, order: 9), Part(1, order: 0)));
        Scenes.Add(new SceneObject("Newer", new DrawGroup { Order = 1 }, Part(4, order: 9), Part(3, order: 0)));
        var view = new CameraView();
        view.Aim(new SceneObject("Eye").Add(new Camera { Orthographic = true }), 160, 90);

        new RenderQueue().Fill(list, view);

        // The inner orders of 9 count within their group only, so the single part of order 2 still
        // comes after both groups. With equal group orders the one added first is drawn first.
        Assert.Equal([1, 2, 3, 4, 5], list.Vertices.ToArray().Select(vertex => vertex.Position.Z).Distinct());
    }

    [Fact]
    public void AnAtlasNeverOverlapsPicturesAndStartsAfreshWhenOverBudget()
    {
        var atlas = new Atlas(pageBudget: 1);
        // Width and height vary between 1 and 600 without chance: picture 7 is 80 by 428.
        var regions = Enumerable.Range(0, 80).Select(i => atlas.Add(Blank(1 + i * 97 % 600, 1 + i * 61 % 600))).ToList();
        // The span's y is negative, so these two sums give the lowest and highest corners that a
        // box needs.
        static Rect Box(TextureRegion region) => Rect.Between(region.Origin + region.Span with { X = 0 }, region.Origin + region.Span with { Y = 0 });
        // Each box overlaps itself, so a single match means no other picture on that page touches
        // it.
        Assert.All(regions, one => Assert.Single(regions, other => other.Texture == one.Texture && Box(other).Overlaps(Box(one))));
        Assert.All(regions, region => Assert.True(Box(region).Right < 1 && Box(region).Top < 1));

        // Trimming an atlas that is over its budget makes all its regions stale at once; a picture
        // added afterwards gets a valid one.
        atlas.Trim();
        Assert.All(regions, region => Assert.True(region.IsStale));
        Assert.False(atlas.Add(Blank(1, 1)).IsStale);
    }

    [Fact]
    public void AtlasPagesStartSmallAndDoubleAndEveryPictureLiesWithinItsPage()
    {
        var atlas = new Atlas(pageBudget: 8);
        var regions = Enumerable.Range(0, 12).Select(_ => atlas.Add(Blank(1000, 600))).ToList();

        var pages = regions.Select(region => region.Texture!).Distinct().Select(page => (page.Width, page.Height));
        // Pages double in width first and then in height, and stay at 2048 by 2048 from the third
        // on.
        Assert.Equal([(1024, 1024), (2048, 1024), (2048, 2048), (2048, 2048)], pages);
        Assert.All(regions, region =>
        {
            var (from, to) = (region.Origin, region.Origin + region.Span);
            Assert.All([from.X, from.Y, to.X, to.Y], coordinate => Assert.InRange(coordinate, 0, 1));
            // The height is negative because a region's origin is its top in the picture and its
            // span runs towards lower v.
            Near.Equal(new Vector2(1000f / region.Texture!.Width, -600f / region.Texture.Height), region.Span);
        });
    }
}
