using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Text broken into lines and measured, ready for <see cref="DrawList.Text"/>. Keep one for each label; it rasterises nothing.</summary>
public sealed class TextLayout
{
    const int AlignColumns = 3;

    readonly List<PlacedGlyph> glyphs = [];
    string text = "";
    float maxWidth;

    public TextStyle Style { get; private set; } = new();

    /// <summary>The widest line by the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount { get; private set; }

    internal ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    // 0 for left or top, a half for the middle, 1 for right or bottom.
    Vector2 Alignment => new Vector2((int)Style.Align % AlignColumns, (int)Style.Align / AlignColumns) / 2;

    /// <summary>Lays text out, wrapping at a width. It costs nothing when nothing but colours has changed.</summary>
    public TextLayout Set(string text, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var same = text == this.text && maxWidth == this.maxWidth && ShapeOf(style) == ShapeOf(Style);
        (this.text, this.maxWidth, Style) = (text, maxWidth, style);
        if (!same)
            Arrange();
        return this;
    }

    /// <summary>Where the top left corner of the text goes in an area.</summary>
    public Vector2 OriginIn(Rect area)
    {
        var inset = (area.Size - Size) * Alignment;
        return new Vector2(area.X + inset.X, area.Top - inset.Y);
    }

    static (float, bool, TextAlign, float) ShapeOf(in TextStyle style) => (style.Size, style.Bold, style.Align, style.LineSpacing);

    void Arrange()
    {
        glyphs.Clear();
        TextMarkup.Read(text, Style, glyphs);
        var all = CollectionsMarshal.AsSpan(glyphs);
        var lineHeight = Style.Size * Font.LineHeight;
        var widest = 0f;
        LineCount = 0;
        for (var rest = all; !rest.IsEmpty; LineCount++)
        {
            var line = rest[..LineBreaker.FirstLine(rest, maxWidth)];
            rest = rest[line.Length..];
            var baseline = -Style.Size * Font.Baseline - LineCount * lineHeight * Style.LineSpacing;
            widest = MathF.Max(widest, PlaceLine(line, baseline, wrapped: !rest.IsEmpty));
        }
        foreach (ref var glyph in all)
            glyph = glyph with { Position = glyph.Position + new Vector2(widest * Alignment.X, 0) };
        Size = new Vector2(widest, LineCount == 0 ? 0 : lineHeight * (1 + (LineCount - 1) * Style.LineSpacing));
    }

    // Aligns a line about x = 0 and returns its width.
    float PlaceLine(Span<PlacedGlyph> line, float baseline, bool wrapped)
    {
        float pen = 0, width = 0;
        foreach (var glyph in line)
        {
            pen += glyph.Advance;
            if (!wrapped || !char.IsWhiteSpace(glyph.Character))
                width = pen;
        }
        pen = -width * Alignment.X;
        foreach (ref var glyph in line)
        {
            glyph = glyph with { Position = new Vector2(pen, baseline) };
            pen += glyph.Advance;
        }
        return width;
    }
}
