/*
 * Checks line breaking, colour tags, measuring and alignment at size 10, where each Chinese
 * character used is 10 wide, so expected breaks and positions can be worked out by hand.
 */
namespace Triptych.Tests;

public class TextLayoutTests
{
    static readonly TextStyle Style = new() { Size = 10 };

    /// <summary>
    /// A line neither starts with ， nor ends with （, a width of 1 still takes one character a line,
    /// and a tag whose colour can't be read stays as text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", 30, "一二三|四五")]
    [InlineData("一二三，四", 30, "一二|三，四")]
    [InlineData("一二（三）", 30, "一二|（三）")]
    [InlineData("one two three", 45, "one two|three")]
    [InlineData("一\r\n二", 100, "一|二")]
    [InlineData("一二", 1, "一|二")]
    [InlineData("<color=#ff0000>一二</color>三", 30, "一二三")]
    [InlineData("1<2 <color=x></color>", 500, "1<2 <color=x></color>")]
    public void BreaksLines(string text, float width, string expected)
    {
        var lines = new TextLayout().Set(text, Style, width).Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line.Select(glyph => glyph.Character)).TrimEnd())));
    }

    [Fact]
    public void ColourTagsNest()
    {
        var layout = new TextLayout().Set("a<color=#ff0000>b<color=#0000ff>c</color>d</color>e", Style);
        Assert.Equal([null, Color.Red, Color.Blue, Color.Red, null], layout.Glyphs.ToArray().Select(glyph => glyph.Color));
    }

    [Fact]
    public void MeasuresAndAlignsEachLine()
    {
        var layout = new TextLayout().Set("一二三\n四", Style with { Align = TextAlign.BottomRight });
        Near.Equal(new Vector2(30, 25), layout.Size);
        Assert.Equal(20, layout.Glyphs[^1].Position.X, 0.01f);
        // Y grows upwards: the origin is the text's top left corner, 25 above the rectangle's
        // bottom and 100 - 30 = 70 across.
        Near.Equal(new Vector2(70, 25), layout.OriginIn(new Rect(0, 0, 100, 100)));
    }

    [Fact]
    public void TheFontKnowsWhatItLacks() => Assert.Equal([true, true, true, false], "战A\nก".Select(Font.Has));
}
