using SkiaSharp;

namespace Triptych.Content;

/// <summary>
/// The drawing board of one band of a landscape, whose right end joins its left. Heights count up from the band's lower edge;
/// a thing that is put on it is drawn with its foot at the origin and, as on any canvas, y pointing down.
/// </summary>
public sealed class Strip(SKCanvas canvas, float height, int seed)
{
    public const float Width = 2000;

    /// <summary>Drawing units for each unit of the world.</summary>
    public const float Resolution = 40;

    const float WidestThing = 520;
    const float Step = 8;

    public Dice Dice { get; } = new(seed);

    /// <summary>A gentle line of hills round a mean height, with about that many crests.</summary>
    public Func<float, float> Rolling(float mean, float swing, int crests)
    {
        var (first, second) = (Dice.Range(0, MathF.Tau), Dice.Range(0, MathF.Tau));
        return x => mean + swing * (0.72f * MathF.Sin(first + crests * MathF.Tau * x / Width)
            + 0.28f * MathF.Sin(second + (2 * crests + 1) * MathF.Tau * x / Width));
    }

    /// <summary>Fills everything under a line, shaded from top to bottom.</summary>
    public Strip Land(Func<float, float> line, params Color[] colors) => Ribbon(line, _ => -Step, colors);

    /// <summary>Fills what lies between two lines.</summary>
    public Strip Ribbon(Func<float, float> upper, Func<float, float> lower, params Color[] colors)
    {
        var across = Enumerable.Range(-1, (int)(Width / Step) + 3).Select(i => i * Step).ToList();
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. across.Select(x => new SKPoint(x, -upper(x))), .. Enumerable.Reverse(across).Select(x => new SKPoint(x, -lower(x)))]);
        canvas.Shaded(new Shape(outline.Detach()), colors.Length > 1 ? colors : [colors[0], colors[0]]);
        return this;
    }

    public Strip Band(float from, float to, params Color[] colors) => Ribbon(_ => to, _ => from, colors);

    public Strip Sky(params Color[] colors) => Band(-Step, height + Step, colors);

    /// <summary>Air that thickens towards the ground, which is what sets a band back in the distance.</summary>
    public Strip Haze(float top, Color color) => Band(-Step, top, color.WithAlpha(0), color);

    public Strip Put(float x, float y, float scale, Action<SKCanvas> thing)
    {
        var reach = WidestThing * MathF.Abs(scale);
        foreach (var at in (ReadOnlySpan<float>)[x - Width, x, x + Width])
        {
            if (at > -reach && at < Width + reach)
                canvas.Placed(at, -y, scale, 0, thing);
        }
        return this;
    }

    /// <summary>Stands things on a line at even distances.</summary>
    public Strip Row(int count, float y, Action<SKCanvas> thing)
    {
        for (var i = 0; i < count; i++)
            Put((i + 0.5f) * Width / count, y, 1, thing);
        return this;
    }

    /// <summary>Stands things loosely along a line.</summary>
    public Strip Scatter(int count, Func<float, float> line, Between scale, Action<SKCanvas> thing) => Scatter(count, line, scale, _ => thing);

    /// <summary>Strews things between two heights.</summary>
    public Strip Scatter(int count, Between heights, Between scale, Action<SKCanvas> thing) => Scatter(count, _ => heights.Roll(Dice), scale, thing);

    /// <summary>The same for things of which no two are alike.</summary>
    public Strip Scatter(int count, Func<float, float> line, Between scale, Func<Dice, Action<SKCanvas>> make)
    {
        foreach (var slot in Enumerable.Range(0, count).OrderBy(_ => Dice.Next()))
        {
            var x = (slot + Dice.Next()) * Width / count;
            Put(x, line(x), scale.Roll(Dice), make(Dice));
        }
        return this;
    }
}
