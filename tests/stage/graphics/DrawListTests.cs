namespace Triptych.Tests;

public class DrawListTests : WorldTest
{
    static readonly Rect Area = new(0, 0, 100, 100);

    readonly DrawList list = new();

    static Sprite Standalone() => Sprite.From(new Texture(4, 4, _ => { }));

    [Fact]
    public void OnlyRunningOutOfTextureUnitsBreaksABatch()
    {
        for (var i = 0; i < 40; i++)
        {
            (list.Clip, list.Blend) = (Area.Grow(-i), (Blend)(i % 2));
            list.Quad(Sprite.Draw(8, 8, _ => { }), Area, Color.White);
            list.Text(new TextLayout().Set($"第{i}", new TextStyle { Outline = 2 }), Area);
        }
        Assert.Equal(1, list.Batches.Length);

        for (var i = 0; i < DrawBatch.MaxTextures; i++)
            list.Quad(Standalone(), Area, Color.White);
        Assert.Equal(2, list.Batches.Length);
        Assert.Equal(list.Indices.Length, list.Batches[0].IndexCount + list.Batches[1].IndexCount);
    }

    [Fact]
    public void ClippingCutsThePictureWithTheShape()
    {
        list.Clip = new Rect(50, 25, 500, 25);
        list.Quad(Standalone(), Area, Color.White);
        list.Quad(null, Area with { Y = 200 }, Color.White);
        Assert.Equal(4, list.Vertices.Length);
        Assert.All(list.Vertices.ToArray(), vertex =>
        {
            Assert.True(list.Clip.Value.Contains(vertex.Position.XY));
            Near.Equal(new Vector2(vertex.Position.X, 100 - vertex.Position.Y) / 100, vertex.Uv);
        });
    }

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
        List<int> painted = [];
        var sprite = Sprite.Draw(100, 50, canvas => painted.Add(canvas.DeviceClipBounds.Width));
        Assert.Equal(new Vector2(200, 100), sprite.PixelSize);
        foreach (var density in new[] { 1.3f, 1, 0.2f, 1.9f, 5 })
        {
            list.Begin(view: null, density);
            list.Quad(sprite, new Rect(0, 0, 100, 50), Color.White);
        }
        Assert.Equal([200, 100], painted);

        // Through a camera: a world unit covers 50 pixels, and the sprite has 200 for it.
        var other = Sprite.Draw(100, 50, canvas => painted.Add(canvas.DeviceClipBounds.Width));
        Scenes.Add(new SceneObject("Thing", new SpriteRenderer(other)) { Position = new Vector3(0, 0, 5), LocalScale = new Vector3(0.01f) });
        var view = new CameraView();
        view.Aim(new SceneObject("Eye").Add(new Camera { Orthographic = true, OrthographicSize = 1 }), 100, 100);
        new RenderQueue().Fill(list, view);
        Assert.Equal([200, 100, 100], painted);
    }

    [Fact]
    public void RenderersAreCulledThenSortedAndUnseenSpritesAreNeverPainted()
    {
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

        Assert.Equal([1, 2, 3, 4, 5], list.Vertices.ToArray().Select(vertex => vertex.Position.Z).Distinct());
    }

    [Fact]
    public void AnAtlasNeverOverlapsPicturesAndStartsAfreshWhenOverBudget()
    {
        var atlas = new Atlas(pageBudget: 1);
        var regions = Enumerable.Range(0, 80).Select(i => atlas.Add(new Pixels(1 + i * 97 % 600, 1 + i * 61 % 600))).ToList();
        static Rect Box(TextureRegion region) => Rect.Between(region.Origin + region.Span with { X = 0 }, region.Origin + region.Span with { Y = 0 });
        Assert.All(regions, one => Assert.Single(regions, other => other.Texture == one.Texture && Box(other).Overlaps(Box(one))));
        Assert.All(regions, region => Assert.True(Box(region).Right < 1 && Box(region).Top < 1));

        atlas.Trim();
        Assert.All(regions, region => Assert.True(region.IsStale));
        Assert.False(atlas.Add(new Pixels(1, 1)).IsStale);
    }
}
