using SkiaSharp;

namespace Stage;

/// <summary>
/// A vector drawing with a size and a pivot. It becomes pixels when it is first shown, no more of them than the place that
/// shows it needs; small ones share atlas pages.
/// </summary>
public sealed class Sprite
{
    const float UsualDensity = 2;
    const float UsualLongestSide = 2048;
    const float LongestSide = 4096;

    /// <summary>How often a picture can be halved, for places that show it that much smaller.</summary>
    const int Halvings = 2;

    readonly Action<SKCanvas> paint;
    readonly float density;
    readonly TextureRegion[]? regions;
    readonly TextureRegion whole;
    Func<bool>? getReady;
    bool paintsAhead;

    // A picture that is slow to paint keeps each size it was painted at, and is packed again from it when its page goes.
    Texture?[]? kept;

    Sprite(Vector2 canvasSize, Action<SKCanvas> paint, float density) =>
        (CanvasSize, this.paint, this.density, regions) = (canvasSize, paint, density, new TextureRegion[Halvings + 1]);

    Sprite(Texture texture) => (CanvasSize, paint, density, whole) = (new Vector2(texture.Width, texture.Height), texture.Paint, 1, TextureRegion.Whole(texture));

    /// <summary>The size at which it is shown, in screen or world units.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>The size in the drawing's own coordinates.</summary>
    public Vector2 CanvasSize { get; }

    /// <summary>The point that sits on its object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; private init; }

    /// <summary>The edges that slicing keeps, in the units of <see cref="Size"/>.</summary>
    public Border Border { get; private init; }

    /// <summary>What it covers, with the pivot at the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>Pixels of its largest picture, which a place shows at its own size when it covers as many on the screen.</summary>
    internal Vector2 PixelSize => new(PixelWidth(0), PixelHeight(0));

    /// <summary>Whether it is a whole texture whose coordinates beyond 0 to 1 tile it.</summary>
    internal bool Repeats => whole.Texture is { Repeats: true };

    internal TextureRegion Region => RegionFor(shrinking: 1);

    /// <summary>
    /// Its picture for a place that shows <see cref="PixelSize"/> shrunk so many times: where it shows at most half as
    /// large, or a quarter, it is kept at that size, as the mipmap level that would be chosen there. Each size is kept
    /// apart, so a drawing shown both large and small is painted twice, not again and again.
    /// </summary>
    internal TextureRegion RegionFor(float shrinking)
    {
        if (regions is null)
            return whole;
        var level = LevelFor(shrinking);
        ref var region = ref regions[level];
        if (!region.IsStale)
            return region;
        if (kept?[level] is { } painted)
            return region = Pack(painted);
        return getReady?.Invoke() == false ? TextureRegion.Blank : region = Place(level);
    }

    /// <summary>Makes a sprite of a drawing whose origin is its top left corner, with y pointing down.</summary>
    /// <param name="width">Width in drawing coordinates.</param>
    /// <param name="height">Height in drawing coordinates.</param>
    /// <param name="paint">Runs late, and perhaps never or more than once.</param>
    /// <param name="pivot">The centre unless given.</param>
    /// <param name="border">In drawing coordinates.</param>
    /// <param name="scale">Shown units for each drawn one: with 0.01 a drawing 200 wide covers 2 world units.</param>
    /// <param name="density">Pixels for each drawn unit: 2 unless given, and less for very large drawings.</param>
    public static Sprite Draw(
        float width, float height, Action<SKCanvas> paint, Vector2? pivot = null, Border border = default, float scale = 1, float? density = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var longest = MathF.Max(width, height);
        var pixelsPerUnit = MathF.Min(density ?? MathF.Min(UsualDensity, UsualLongestSide / longest), LongestSide / longest);
        return new Sprite(new Vector2(width, height), paint, pixelsPerUnit)
        {
            Size = new Vector2(width, height) * scale, Pivot = pivot ?? new Vector2(0.5f), Border = border * scale,
        };
    }

    /// <summary>A sprite that is a whole texture. If that repeats, coordinates beyond 0 to 1 tile it.</summary>
    public static Sprite From(Texture texture, float scale = 1) =>
        new(texture) { Size = new Vector2(texture.Width, texture.Height) * scale, Pivot = new Vector2(0.5f) };

    /// <summary>Draws it into another drawing, from the canvas's origin to <see cref="CanvasSize"/>.</summary>
    public void Paint(SKCanvas canvas) => Paint(canvas, SKRect.Create(CanvasSize.X, CanvasSize.Y));

    /// <summary>Draws it into another drawing, stretched over an area.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / CanvasSize.X, area.Height / CanvasSize.Y);
        paint(canvas);
    }

    /// <summary>
    /// Starts a picture too large for the atlas painting on a worker, for something that will soon show it on the screen at
    /// its own size: a screen's first frame then waits for less. A smaller one is left to be packed when it is drawn, on the
    /// thread that draws. An image calls it when it is shown; a picture that the first screen shows may be started sooner.
    /// </summary>
    public void PaintAhead()
    {
        if (regions is null || getReady is not null)
            return;
        var level = LevelFor(PixelSize.Y / (Size.Y * Screen.Density));
        if (regions[level].IsStale && Math.Max(PixelWidth(level), PixelHeight(level)) > Atlas.LargestPicture)
            regions[level] = Place(level);
    }

    /// <summary>
    /// Marks a drawing that is slow to paint for its size: each of its sizes starts painting on a worker as soon as it is
    /// placed, while the frame gathers the rest, as a large picture does. Its paint must touch nothing but its canvas and
    /// what never changes.
    /// </summary>
    public Sprite PaintedAhead()
    {
        paintsAhead = true;
        return this;
    }

    /// <summary>Marks it as slow to paint: each time it is wanted, the step is asked whether it may be painted now, and until then it is blank.</summary>
    internal Sprite WhenReady(Func<bool> step)
    {
        (getReady, kept) = (step, new Texture?[Halvings + 1]);
        return this;
    }

    // Rounding down leans towards the sharper picture, as the renderer does with mipmap levels; a whole number of pixels
    // can fall a little short of a size that is exactly halved.
    static int LevelFor(float shrinking) => Math.Clamp((int)MathF.Log2(MathF.Max(1, shrinking * 1.02f)), 0, Halvings);

    int PixelWidth(int level) => Math.Max(1, Math.Max(1, Maths.RoundToInt(CanvasSize.X * density)) >> level);
    int PixelHeight(int level) => Math.Max(1, Math.Max(1, Maths.RoundToInt(CanvasSize.Y * density)) >> level);

    /// <summary>A larger size of it whose painting is under way or done, which the size of this level is an exact halving of.</summary>
    Texture? LargerPainting(int level, int width, int height)
    {
        for (var larger = 0; larger < level; larger++)
        {
            var (texture, halvings) = (regions![larger].Texture, level - larger);
            if (texture is { IsPainted: true } and not AtlasPage && texture.Width == width << halvings && texture.Height == height << halvings)
                return texture;
        }
        return null;
    }

    TextureRegion Place(int level)
    {
        int width = PixelWidth(level), height = PixelHeight(level);
        var texture = new Texture(width, height, canvas => Paint(canvas, SKRect.Create(width << level, height << level)))
        {
            Halved = level,
            HalvedFrom = LargerPainting(level, width, height),
        };
        // One that is slow to paint is painted now, while its step has said that the frame has time for it. One that is
        // painted large, or marked to be painted ahead, starts on a worker, even when it is kept halved in the atlas: the
        // frame gathers the rest meanwhile, and several such pictures paint side by side.
        if (kept is not null)
        {
            texture.PaintForGood();
            kept[level] = texture;
        }
        else if (paintsAhead || !IsPacked(texture) || Math.Max(width, height) << level > Atlas.LargestPicture)
        {
            texture.PaintAhead();
        }
        return Pack(texture);
    }

    static bool IsPacked(Texture texture) => Math.Max(texture.Width, texture.Height) <= Atlas.LargestPicture;

    static TextureRegion Pack(Texture texture) => IsPacked(texture) ? Atlas.Sprites.Add(texture) : TextureRegion.Whole(texture);
}
