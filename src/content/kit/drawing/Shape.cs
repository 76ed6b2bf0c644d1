using SkiaSharp;

namespace Triptych.Content;

/// <summary>A filled area for vector drawings, y down. Shapes combine with +, - and &amp;; a text is SVG path data.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path => path;

    public static implicit operator Shape(string svg) => Svg(svg);

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape Svg(string data) => new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float corner = 0) =>
        Built(builder => builder.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>A line of some width with round ends and bends.</summary>
    public static Shape Line(string svg, float width) => Svg(svg).Rim(width);

    /// <summary>A star or, with close radii, a badge; one point is straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5) => Built(builder => builder.AddPoly(
        [.. Enumerable.Range(0, points * 2)
            .Select(i => Vector2.FromAngle(i * 180f / points - 90) * (i % 2 == 0 ? outer : inner))
            .Select(offset => new SKPoint(x + offset.X, y + offset.Y))]));

    /// <summary>A band along the edge.</summary>
    public Shape Rim(float width)
    {
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var band = new Shape(paint.GetFillPath(path, 8f) ?? new SKPath());
        // A band overlaps itself at bends, which an outline round it would show; the union melts that away.
        return band + new Shape(new SKPath());
    }

    /// <summary>Larger all round, which also rounds the corners.</summary>
    public Shape Grown(float margin) => this + Rim(margin * 2);

    public Shape Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) => Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scaled(float factor, float x, float y) => Mapped(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Flipped left to right about an upright axis.</summary>
    public Shape Mirrored(float x) => Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    static Shape Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }

    Shape Combined(Shape other, SKPathOp operation) => new(path.Op(other.Path, operation) ?? path);

    Shape Mapped(SKMatrix matrix)
    {
        var mapped = new SKPath();
        path.Transform(in matrix, mapped);
        return new(mapped);
    }
}
