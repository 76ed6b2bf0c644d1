/*
 * Draws flat paper characters as sprites and supplies the waddle that moves them. Each character
 * hands CutOut a paper colour, a mouth, an optional hat and a callback that prints its pattern;
 * CutOut joins these with a shared body and face. Drawing units run down from the top left, on a
 * sheet of Width by Height.
 */
using SkiaSharp;

namespace Triptych.Content;

/// <summary>Doodles cut out of paper: flat figures as tall as a <see cref="Figure"/>, with their pivot at the feet.</summary>
public static class PaperMen
{
    const float Width = 200, Height = 260;
    /// <summary>
    /// Path fragments that CutOut appends to the eyebrows, so each must open with M to lift the pen
    /// from the brow.
    /// </summary>
    const string Grin = "M78 92 Q100 112 122 92", Frown = "M80 102 Q100 86 120 102", Zigzag = "M76 98 l8 -7 8 7 8 -7 8 7 8 -7 8 7";

    public static readonly Sprite Notebook = CutOut(0xFBF8EE, Grin, hat: null, canvas =>
    {
        // The head ends at 74 + 46 = 120, so the ruled lines start just below it.
        for (var y = 126; y < Height; y += 16)
            canvas.Flat(Shape.Box(0, y, Width, 2), Color.Hex(0x8AB4E8));
        canvas.Flat(Shape.Box(80, 120, 2, Height), Color.Hex(0xF08A8A));
    });

    public static readonly Sprite Carton = CutOut(0xD8A468, Frown, "M52 44 L60 14 H140 L148 44 Z", canvas => canvas
        .Flat(Shape.Box(88, 0, 24, 44), Color.Hex(0xF0DCA8)).Flat(Shape.Box(0, 168, Width, 16), Color.Hex(0xF0DCA8))
        .Flat("M100 128 l14 16 h-8 v16 h-12 v-16 h-8 Z", Color.Hex(0x8A4A2A)));

    public static readonly Sprite Devil = CutOut(0xF0685A, Zigzag, "M60 52 L50 12 L86 34 H114 L150 12 L140 52 Z", canvas =>
        canvas.Flat("M106 124 l-20 32 h14 l-6 28 22 -36 h-14 Z", Color.Hex(0xFFE060)));

    /// <summary>
    /// The gold reaches down to 44 while the head starts at 74 - 46 = 28, so it colours the crown
    /// and a band of forehead.
    /// </summary>
    public static readonly Sprite King = CutOut(0xB89AF0, Frown, "M62 48 L56 12 L80 28 L100 10 L120 28 L144 12 L138 48 Z", canvas => canvas
        .Flat(Shape.Box(0, 0, Width, 44), Color.Hex(0xFFD23C)).Flat(Shape.Star(100, 152, 22, 10), Color.Hex(0xFFD23C)));

    /// <summary>
    /// Must come after the four sprites, or it would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> All = [Notebook, Carton, Devil, King];

    /// <summary>A waddle for the object at a path, which holds the sprite.</summary>
    public static Motion Waddle(string name, string path = "") => new Motion(name, 0.5f, loops: true)
        .Turn(path, phase => new(0, 0, 7 * MathF.Sin(phase * MathF.Tau)))
        .Move(path, phase => Vector3.Up * 0.1f * MathF.Abs(MathF.Cos(phase * MathF.Tau)));

    static Sprite CutOut(uint paper, string mouth, string? hat, Action<SKCanvas> print) => Sprite.Draw(Width, Height, canvas =>
    {
        // The feet set the lower limit: 238, plus half the line's 24 and the white margin of 9,
        // gives 259 of the 260 available.
        var body = Shape.Circle(100, 74, 46) + Shape.Box(70, 112, 60, 84, 14)
            + Shape.Line("M78 132 L42 146 L24 114 M122 132 L158 146 L176 114", 22) + Shape.Line("M86 186 L72 238 H60 M114 186 L128 238 H140", 24);
        // The hat joins the body before inking, so one outline runs round both and the print
        // covers it too.
        body = hat is null ? body : body + hat;
        // The order is back to front: white margin, inked paper, print kept within the body, then
        // the face on top so that no pattern hides it.
        canvas.Flat(body.Grown(9), Color.White).Inked(body, Color.Hex(paper), outline: 3.5f).Within(body, print)
            .Flat(Shape.Oval(83, 74, 6, 9) + Shape.Oval(117, 74, 6, 9), Palette.Ink)
            .Flat(Shape.Line($"M72 54 L92 63 M128 54 L108 63 {mouth}", 4.5f), Palette.Ink);
    }, pivot: new(0.5f, 0), scale: Figure.Height / Height);
}
