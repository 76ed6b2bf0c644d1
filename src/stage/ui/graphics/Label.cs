using System.Globalization;

namespace Stage;

/// <summary>Text, with line breaks and <c>&lt;color=#rrggbb&gt;</c> tags. It lets pointers through unless told otherwise.</summary>
public class Label : Graphic, INaturalSize
{
    const float SmallestShrink = 0.4f;
    const float ShrinkStep = 0.92f;

    // Text in a rectangle that was measured for it must not wrap or shrink over a rounding error.
    const float Slack = 0.5f;

    readonly TextLayout measured = new();
    readonly TextLayout drawn = new();
    TextStyle style = new();
    (string Text, TextStyle Style, Vector2 Room, bool Wraps) fittedFor;
    float fittedSize;
    (double Value, string Format, string Text) number = (double.NaN, "", "");

    public Label(string text = "") => (Text, BlocksPointer) = (text, false);

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            NaturalSizeChanged();
        }
    }

    /// <summary>
    /// Shows a number, written out again only when it or its format has changed since the text it last wrote: a label that
    /// follows a value every frame would otherwise make a fresh text every frame.
    /// </summary>
    public void ShowNumber(double value, string format = "0")
    {
        if (ReferenceEquals(Text, number.Text) && value.Equals(number.Value) && format == number.Format)
            return;
        Text = value.ToString(format, CultureInfo.InvariantCulture);
        number = (value, format, Text);
    }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => string.Concat(measured.Set(Text, style).Glyphs.ToArray().Select(static glyph => glyph.Character));

    /// <summary>The whole look, including gradient, outline and shadow. Its colour is the graphic's.</summary>
    public TextStyle Style
    {
        get => style with { Color = Color };
        set
        {
            (style, Color) = (value with { Color = Color.White }, value.Color);
            NaturalSizeChanged();
        }
    }

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps
    {
        get;
        set
        {
            field = value;
            NaturalSizeChanged();
        }
    }

    /// <summary>Whether text that is too wide, or too tall once wrapped, is drawn smaller.</summary>
    public bool ShrinksToFit { get; set; } = true;

    float INaturalSize.NaturalWidth() => WidthOf(Text);

    float INaturalSize.NaturalHeight(float width) => measured.Set(Text, style, WrapWidth(width)).Size.Y;

    internal float WidthOf(string text) => measured.Set(text, style).Size.X;

    /// <summary>The size at which the text is drawn, in the units of its rectangle, once it has shrunk to fit.</summary>
    internal float DrawnSize => ShrinksToFit && UiRect.Area.Width > 0 ? FittedSize(UiRect.Area.Size) : style.Size;

    protected internal override void Draw(DrawList list)
    {
        var area = UiRect.Area;
        var size = DrawnSize;
        list.Text(drawn.Set(Text, Style with { Size = size, Outline = style.Outline * size / style.Size }, WrapWidth(area.Width)), area);
    }

    float WrapWidth(float width) => Wraps && width > 0 ? width + Slack : float.PositiveInfinity;

    float FittedSize(Vector2 room)
    {
        if (fittedFor == (Text, style, room, Wraps))
            return fittedSize;
        fittedFor = (Text, style, room, Wraps);
        // Going down in fixed steps keeps the number of sizes, and so of rasterised glyphs, small.
        for (fittedSize = style.Size; fittedSize * ShrinkStep >= style.Size * SmallestShrink; fittedSize *= ShrinkStep)
        {
            drawn.Set(Text, style with { Size = fittedSize }, WrapWidth(room.X));
            if (drawn.Size.X <= room.X + Slack && (drawn.LineCount <= 1 || drawn.Size.Y <= room.Y + Slack))
                break;
        }
        return fittedSize;
    }
}
