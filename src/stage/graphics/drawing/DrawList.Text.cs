namespace Stage;

// Text. At rest on the screen its glyphs are rasterised at their exact size and put on whole pixels. Scaled, turned or in the
// world, they come from the next larger of a few sizes, so that a tween does not rasterise anew in every frame.
public sealed partial class DrawList
{
    const float SmallestGlyph = 16;
    const float LargestGlyph = 256;
    const float RestTolerance = 0.001f;
    const float OutlineSteps = 4;

    // Narrow letters on whole pixels would be spaced unevenly, so they are rasterised at this many places within a pixel.
    const float LetterSteps = 3;

    /// <summary>Draws laid-out text, aligned in an area as its style says. It may overflow the area.</summary>
    public void Text(TextLayout text, Rect area)
    {
        var style = text.Style;
        if (text.Glyphs.IsEmpty || style.Size <= 0 || style.Color.A * Tint.A <= 0)
            return;
        var (pixelSize, snaps) = ChooseGlyphSize(style.Size, area.Center);
        var face = new GlyphFace(style.Bold, pixelSize, Outline: 0);
        var outlined = face with { Outline = MathF.Round(style.Outline * pixelSize / style.Size * OutlineSteps) / OutlineSteps };
        var origin = text.OriginIn(area);

        if (style.Shadow != Vector2.Zero)
            GlyphRun(text, outlined, origin + style.Shadow, snaps, style.ShadowColor);
        if (style.Outline > 0)
            GlyphRun(text, outlined, origin, snaps, style.OutlineColor);
        GlyphRun(text, face, origin, snaps, flatColor: null);
    }

    (float PixelSize, bool Snaps) ChooseGlyphSize(float size, Vector2 place)
    {
        var matrix = Placement is { } placement ? Transform * placement : Transform;
        var density = View?.DensityAt(Vector3.Transform(place.WithZ(0), matrix)) ?? Density;
        var unscaled = MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < RestTolerance;
        if (View is null && Placement is null && unscaled && size * density <= LargestGlyph)
            return (size * density, true);
        var shown = size * density * MathF.Max(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length());
        return (BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(shown, SmallestGlyph, LargestGlyph)), false);
    }

    void GlyphRun(TextLayout text, GlyphFace face, Vector2 origin, bool snaps, Color? flatColor)
    {
        var style = text.Style;
        var unitsPerPixel = style.Size / face.PixelSize;
        var shift = Transform.Translation.XY;
        foreach (var placed in text.Glyphs)
        {
            var pen = origin + placed.Position;
            if (snaps)
            {
                if (Clip is { } clip && !clip.Grow(2 * style.Size).Contains(pen + shift))
                    continue;
                var exact = (pen + shift) * Density;
                var pixel = Vector2.Round(exact);
                pen = pixel / Density - shift;
                face = face with { Shift = char.IsAscii(placed.Character) ? MathF.Round((exact.X - pixel.X) * LetterSteps) / LetterSteps : 0 };
            }
            var glyph = GlyphCache.Get(face, placed.Character);
            if (glyph.Box.IsEmpty)
                continue;

            var box = new Rect(glyph.Box.Min * unitsPerPixel, glyph.Box.Size * unitsPerPixel);
            var top = flatColor ?? placed.Color ?? style.Color.WithAlpha(1);
            var bottom = top;
            if (flatColor is null && placed.Color is null && style.GradientTo is { } foot)
            {
                bottom = Color.Lerp(foot, top, Font.HeightInLine(box.Y, style.Size));
                top = Color.Lerp(foot, top, Font.HeightInLine(box.Top, style.Size));
            }
            var fade = Color.White.WithAlpha(style.Color.A);
            Rectangle(null, glyph.Region, new Rect(pen + box.Min, box.Size), WholeSprite, bottom * fade, top * fade);
        }
    }
}
