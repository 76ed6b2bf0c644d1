/*
 * Draws the four paper men as vector doodles on a canvas of 220 by 280, each once, on first read.
 * A figure is a list of coloured shapes from back to front plus a callback for its details. CutOut
 * lays the shadow and the paper under the shapes, inks them in order and runs the callback last;
 * Glare, called from each callback, adds the eyes. The figures are centred on x = 110, with y
 * growing downwards.
 */
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The paper men: doodles that have been cut out with a white margin.</summary>
static class PaperArt
{
    const float Width = 220, Height = 280;
    /// <summary>
    /// The canvas comes out at 220 × 0.0095 = 2.09 by 280 × 0.0095 = 2.66 world units.
    /// </summary>
    const float WorldUnitsPerDrawn = 0.0095f;
    const float Margin = 11;

    /// <summary>
    /// The gloves come last so that they cover the ends of the arms, and the body follows the arms
    /// to hide the shoulders.
    /// </summary>
    public static Sprite Boxer => field ??= CutOut(
        [
            (Line("M92 190 80 250M128 190 142 250", 22), Skin),
            (Oval(72, 254, 24, 12) + Oval(150, 254, 24, 12), Navy),
            (Line("M82 125 44 150 42 112M138 125 176 140 180 96", 19), Skin),
            (Svg("M76 108H144L136 180H84Z").Grown(4), Skin),
            (Svg("M80 168H140L150 212H116L110 198 104 212H70Z"), Azure),
            (Circle(110, 68, 44), Skin),
            (Svg("M67 56Q110 40 153 56L150 42Q110 26 70 42Z"), Red),
            (Circle(42, 102, 25) + Circle(180, 84, 25), Red),
        ],
        canvas => Glare(canvas, 110, 74).Flat(Line("M96 98Q110 88 124 98", 5), Ink).Flat(Box(80, 168, 60, 9), Color.White));

    public static Sprite Ghost => field ??= CutOut(
        [
            (Line("M62 150 26 112M158 150 194 112", 24), Color.Hex(0xB9A6FF)),
            (Svg("M46 100A64 72 0 0 1 174 100L184 262 154 236 132 264 110 236 88 264 66 236 36 262Z"), Color.Hex(0xB9A6FF)),
            (Svg("M80 132Q110 120 140 132Q138 184 110 184Q82 184 80 132Z"), Color.Hex(0x4A2568)),
        ],
        canvas => Glare(canvas, 110, 92).Flat(Svg("M88 130 96 150 104 127ZM116 127 124 150 132 130Z"), Color.White).Flat(Oval(110, 173, 15, 9), Red));

    /// <summary>
    /// Arms and trunk are added into one shape and inked as one, so no line parts them.
    /// </summary>
    public static Sprite Cactus => field ??= CutOut(
        [
            (Line("M80 170H40V120M140 150H182V104", 30) + Box(70, 56, 80, 190, 38), Green),
            (Svg("M62 218H158L148 266H72Z") + Box(54, 208, 112, 20, 6), Orange),
            (Oval(110, 62, 76, 14) + Svg("M78 60Q80 14 110 22Q140 14 142 60Z"), Wood),
            (Svg("M72 138H148L110 184Z"), Red),
        ],
        canvas => Glare(canvas, 110, 102).Flat(Box(80, 44, 60, 9), Gold)
            .Flat(Line("M34 134H44M36 154 46 158M178 118H188M174 140 184 144M86 186V198M134 184V196", 3), Green.Darker(0.5f)));

    /// <summary>
    /// The halves mirror each other by x → 220 − x: the wing tip at 14 has its twin at 206. With
    /// the margin that side reaches 217, and with the shadow 219, just inside the canvas.
    /// </summary>
    public static Sprite Dragon => field ??= CutOut(
        [
            (Svg("M80 140 14 84 20 140 16 176 76 184ZM140 140 206 84 200 140 204 176 144 184Z"), Orange),
            (Svg("M76 52 62 14 98 36ZM144 52 158 14 122 36Z"), Gold),
            (Oval(110, 192, 54, 62) + Oval(76, 254, 26, 13) + Oval(144, 254, 26, 13), Red),
            (Oval(110, 200, 31, 44), Gold),
            (Oval(110, 80, 52, 46) + Oval(110, 112, 42, 28), Red),
        ],
        canvas => Glare(canvas, 110, 72).Flat(Circle(100, 102, 4) + Circle(120, 102, 4) + Line("M80 118Q110 132 140 118", 4), Ink)
            .Flat(Svg("M87 122 93 138 100 126ZM120 126 127 138 133 122Z"), Color.White).Flat(Line("M86 184H134M82 204H138M88 224H132", 3), Orange));

    /// <summary>
    /// The paper's outline comes from the parts alone, so details have to stay within them or the
    /// margin. The list must not be empty, as Aggregate has no seed and would throw.
    /// </summary>
    static Sprite CutOut((Shape Shape, Color Color)[] parts, Action<SKCanvas> details) => Sprite.Draw(Width, Height, canvas =>
    {
        var sheet = parts.Select(part => part.Shape).Aggregate((all, part) => all + part).Grown(Margin);
        canvas.Flat(sheet.Moved(2, 2), Steel.Darker(0.2f)).Flat(sheet, Paper);
        foreach (var (shape, color) in parts)
            canvas.Inked(shape, color);
        details(canvas);
    }, pivot: Anchor.Bottom, scale: WorldUnitsPerDrawn);

    static SKCanvas Glare(SKCanvas canvas, float x, float y)
    {
        // Takes the left half around x = 0, adds its mirror image and only then moves both into
        // place. For the boxer, at x = 110, the whites at −19 land on 91 and 129.
        Shape Both(Shape left) => (left + left.Mirrored(0)).Moved(x, y);
        return canvas.Inked(Both(Oval(-19, 0, 11, 10)), Color.White, 2).Flat(Both(Circle(-17, 2, 5) + Line("M-32-15-7-6", 6)), Ink);
    }
}
