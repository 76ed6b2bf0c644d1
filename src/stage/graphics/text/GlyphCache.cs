using SkiaSharp;

namespace Stage;

/// <summary>Rasterises characters in white, once for each face, into the glyph atlas.</summary>
internal static class GlyphCache
{
    const int ClearMargin = 2;

    static readonly Dictionary<(GlyphFace, char), (TextureRegion Region, Rect Box)> Known = [];

    /// <summary>A character's picture, and its box in pixels from the pen with y up. The box is empty for white space.</summary>
    public static (TextureRegion Region, Rect Box) Get(GlyphFace face, char character)
    {
        if (char.IsWhiteSpace(character))
            return default;
        if (Known.TryGetValue((face, character), out var glyph))
        {
            if (!glyph.Region.IsStale)
                return glyph;
            // The atlas drops all its pages at once, so one stale entry shows that the older ones are all useless.
            foreach (var (key, entry) in Known)
            {
                if (entry.Region.IsStale)
                    Known.Remove(key);
            }
        }
        return Known[(face, character)] = Rasterise(face, character);
    }

    static (TextureRegion, Rect) Rasterise(GlyphFace face, char character)
    {
        using var font = Font.ForSkia(face.PixelSize, face.Bold);
        using var shape = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White, IsAntialias = true, StrokeWidth = 2 * face.Outline, StrokeJoin = SKStrokeJoin.Round,
        };
        var reach = face.Outline + ClearMargin;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach, reach), outwards: true);
        var glyph = new Texture(box.Width, box.Height, canvas =>
        {
            canvas.Translate(face.Shift - box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (face.Outline <= 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, paint);
        });
        // The path and the paint go with this call, so the glyph is painted before they do.
        glyph.PaintForGood();
        return (Atlas.Glyphs.Add(glyph), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
