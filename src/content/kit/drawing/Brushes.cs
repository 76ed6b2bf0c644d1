using SkiaSharp;

namespace Triptych.Content;

/// <summary>The few ways in which our drawings put paint on a canvas. Each hands the canvas back, so calls chain.</summary>
public static class Brushes
{
    extension(SKCanvas canvas)
    {
        public SKCanvas Flat(Shape shape, Color color) => Apply(canvas, shape, new SKPaint { Color = color.ToSkia() });

        /// <summary>Fills with evenly spaced colours from the shape's top to its bottom.</summary>
        public SKCanvas Shaded(Shape shape, params Color[] colors)
        {
            var bounds = shape.Path.TightBounds;
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
            return Apply(canvas, shape, new SKPaint { Shader = shader, IsDither = true });
        }

        /// <summary>The house style: lit from above, inside a dark outline.</summary>
        public SKCanvas Inked(Shape shape, Color color, float outline = 4)
        {
            Apply(canvas, shape, new SKPaint { Color = Palette.Ink.ToSkia(), IsStroke = true, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round });
            return canvas.Shaded(shape, color.Lighter(0.35f), color, color.Darker(0.14f));
        }

        /// <summary>Fills with a soft edge, for shadows and clouds.</summary>
        public SKCanvas Blurred(Shape shape, Color color, float blur)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            return Apply(canvas, shape, new SKPaint { Color = color.ToSkia(), MaskFilter = filter });
        }

        /// <summary>A round light that fades to nothing at its radius.</summary>
        public SKCanvas Glow(float x, float y, float radius, Color color)
        {
            SKColor[] fade = [color.ToSkia(), color.WithAlpha(color.A * 0.35f).ToSkia(), color.WithAlpha(0).ToSkia()];
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, fade, SKShaderTileMode.Clamp);
            return Apply(canvas, Shape.Circle(x, y, radius), new SKPaint { Shader = shader, IsDither = true });
        }

        /// <summary>Lets a drawing show only inside a shape.</summary>
        public SKCanvas Within(Shape shape, Action<SKCanvas> draw)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(shape.Path, antialias: true);
            draw(canvas);
            return canvas;
        }

        /// <summary>Draws with the origin moved, then scaled and turned clockwise about it.</summary>
        public SKCanvas Placed(float x, float y, float scale, float degrees, Action<SKCanvas> draw)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.Scale(scale, MathF.Abs(scale));
            canvas.RotateDegrees(degrees);
            draw(canvas);
            return canvas;
        }
    }

    static SKCanvas Apply(SKCanvas canvas, Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Path, paint);
        }
        return canvas;
    }
}
