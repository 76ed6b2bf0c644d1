/*
 * Paints the mode pictures by setting Doodles figures and icons in small framed scenes. Each
 * property makes its sprite on first use and keeps it. Framed lays down sky, glow and ground, then
 * runs the property's own drawing on top, all within one rounded clip, so a scene may run over the
 * edge.
 */
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The small pictures on the main menu's five mode tiles.</summary>
static class ModePictures
{
    /// <summary>
    /// The ground path in Framed spells out 240 and 176, so it has to change along with these.
    /// </summary>
    public const float Width = 240, Height = 176;

    public static Sprite Sandbox => field ??= Framed(Color.Hex(0x3D9BF0), Color.Hex(0xBDEBFF), Green.Darker(0.2f), canvas => canvas
        .Placed(58, 108, 0.4f, 0, left => Doodles.Swordsman(left, Green)).Placed(184, 114, -0.4f, 0, right => Doodles.Brute(right, Red))
        .Inked(Star(138, 62, 17, 7, 8), Gold, 2));

    public static Sprite Campaign => field ??= Framed(Color.Hex(0xF2793C), Color.Hex(0xFFE29A), Color.Hex(0xC98B48), canvas =>
    {
        // The slope runs on to x = 260 and the frame trims it at 240. Its peak is at x = 172, the
        // centre line of the trophy painted last.
        canvas.Shaded("M70 160 172 62 260 150V160Z", Color.Hex(0xB8624F), Color.Hex(0xDD9858)).Glow(172, 44, 60, Color.White)
            .Flat(Line("M124 146 184 128 150 106 176 86", 5), Paper.WithAlpha(0.8f))
            .Placed(62, 118, 0.36f, 0, leader => Doodles.Ensign(leader, Green));
        Icons.Trophy.Paint(canvas, SKRect.Create(139, 10, 66, 66));
    });

    public static Sprite Castle => field ??= Framed(Color.Hex(0x4A3F9E), Color.Hex(0xE592B4), Color.Hex(0x4A7350), canvas =>
    {
        // The archer comes before the castle icon, whose area starts at the archer's hips, so that
        // the walls can cover the legs.
        canvas.Flat(Circle(196, 40, 22), Color.Hex(0xFFF3C0)).Placed(64, 50, 0.22f, 0, guard => Doodles.Archer(guard, Green));
        Icons.Castle.Paint(canvas, SKRect.Create(2, 50, 124, 124));
        canvas.Placed(196, 126, -0.3f, 0, raider => Doodles.Spearman(raider, Red));
    });

    public static Sprite GetUpLevels => field ??= Framed(Color.Hex(0x1FAF9F), Color.Hex(0xC4F5D8), Color.Hex(0x3C8F7C), canvas =>
    {
        // Painted from back to front: the burst, the victim turned by 52 degrees, then the hammer.
        canvas.Inked(Star(122, 88, 38, 19, 9), Gold, 2.5f).Placed(150, 104, 0.4f, 52, victim => Doodles.Tumbler(victim, Green));
        Icons.Hammer.Paint(canvas, SKRect.Create(6, 34, 116, 116));
    });

    public static Sprite GetUpToy => field ??= Framed(Color.Hex(0x9A62E8), Color.Hex(0xFFC9EC), Color.Hex(0x7752B5), canvas =>
    {
        canvas.Flat(Line("M52 70Q44 96 56 120M34 78Q30 96 36 112", 4), Color.White.WithAlpha(0.7f))
            .Placed(126, 78, 0.42f, 205, toy => Doodles.Tumbler(toy, Green));
        Icons.Hand.Paint(canvas, SKRect.Create(128, 4, 70, 70));
        Icons.Bomb.Paint(canvas, SKRect.Create(176, 108, 58, 58));
    });

    /// <summary>
    /// The backdrop is the argument to draw, so it is finished before draw starts. The ground's
    /// edge rises from y = 152 at the sides to 146 in the middle.
    /// </summary>
    static Sprite Framed(Color sky, Color haze, Color ground, Action<SKCanvas> draw) => Sprite.Draw(Width, Height, canvas =>
        canvas.Within(Box(0, 0, Width, Height, 18), inside => draw(inside
            .Shaded(Box(0, 0, Width, Height), sky, haze).Glow(Width / 2, 110, 130, Color.White.WithAlpha(0.5f))
            .Shaded("M0 152Q120 140 240 152V176H0Z", ground.Lighter(0.2f), ground))));
}
