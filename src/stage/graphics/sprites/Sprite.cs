using SkiaSharp;

namespace Stage;

/// <summary>A vector drawing with a size and a pivot. It becomes pixels when it is first shown; small ones share atlas pages.</summary>
public sealed class Sprite
{
    const float UsualDensity = 2;
    const float UsualLongestSide = 2048;
    const float LongestSide = 4096;

    readonly Action<SKCanvas> paint;
    readonly float density;
    TextureRegion region;
    Func<bool>? getReady;

    Sprite(Vector2 canvasSize, Action<SKCanvas> paint, float density) => (CanvasSize, this.paint, this.density) = (canvasSize, paint, density);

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

    internal TextureRegion Region => !region.IsStale ? region : getReady?.Invoke() == false ? TextureRegion.Blank : region = Place();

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
    public static Sprite From(Texture texture, float scale = 1)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Sprite(size, texture.Paint, density: 1) { Size = size * scale, Pivot = new Vector2(0.5f), region = TextureRegion.Whole(texture) };
    }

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
    /// Starts a picture too large for the atlas painting on a worker, for something that will show it soon: a screen's first
    /// frame then waits for less. A smaller one is left to be packed when it is drawn, on the thread that draws.
    /// </summary>
    internal void PaintAhead()
    {
        if (region.IsStale && getReady is null && Math.Max(PixelWidth, PixelHeight) > Atlas.LargestPicture)
            region = Place();
    }

    /// <summary>Marks it as slow to paint: each time it is wanted, the step is asked whether it may be painted now, and until then it is blank.</summary>
    internal Sprite WhenReady(Func<bool> step)
    {
        getReady = step;
        return this;
    }

    int PixelWidth => Math.Max(1, Maths.RoundToInt(CanvasSize.X * density));
    int PixelHeight => Math.Max(1, Maths.RoundToInt(CanvasSize.Y * density));

    TextureRegion Place()
    {
        int width = PixelWidth, height = PixelHeight;
        var texture = new Texture(width, height, canvas => Paint(canvas, SKRect.Create(width, height)));
        if (Math.Max(width, height) <= Atlas.LargestPicture)
            return Atlas.Sprites.Add(texture.Rasterise());
        if (getReady is not null)
            texture.PaintForGood();
        else
            texture.PaintAhead();
        return TextureRegion.Whole(texture);
    }
}
