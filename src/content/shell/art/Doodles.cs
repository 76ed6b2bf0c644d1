/*
 * Draws stick figures for illustrations straight onto a canvas, from short path strings in which y
 * grows downwards. A figure is built up from back to front, so the order of the calls decides what
 * hides what. Figures know nothing of their place or size: callers set those with Placed, where a
 * negative scale turns the figure to the left.
 */
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>Stick figures for illustrations. Each faces right, has its hips at the origin and stands about 115 below them.</summary>
static class Doodles
{
    /// <summary>
    /// Each M starts another chain of bones and the pairs after it are its joints; a minus sign
    /// also parts two numbers. M0 20-46 70-112 84 runs from (0, 20) by (-46, 70) to (-112, 84).
    /// </summary>
    public static void Limbs(SKCanvas canvas, Color color, string bones) => canvas.Inked(Line(bones, 25), color, 5);

    /// <summary>
    /// Facing turns only the face, as the round outline is the same either way. The figures here
    /// pass 1 and leave mirroring to whoever places them.
    /// </summary>
    public static void Head(SKCanvas canvas, float x, float y, float facing, Color color) => canvas
        .Inked(Circle(x, y, 40), color, 5)
        .Placed(x, y, facing, 0, face => face
            .Inked(Svg("M-4-6 14 1Q12 14 2 12Q-6 8-4-6Z") + Svg("M36-6 23 1Q24 13 31 11Q37 7 36-6Z"), Color.White, 2)
            .Flat(Circle(8, 5, 3.5f) + Circle(30, 5, 3) + Line("M8 25H24", 4), Ink));

    /// <summary>Leaps with a sword held high.</summary>
    public static void Swordsman(SKCanvas canvas, Color color)
    {
        Limbs(canvas, color.Darker(0.22f), "M0 20-46 70-112 84M30-66-26-62-58-24");
        Limbs(canvas, color, "M36-82 0 20 62 52 40 120M30-66 74-40 116-62");
        // The tails start near (26, -132), inside the head's circle, and come before it so that
        // the head covers their roots.
        canvas.Inked(Line("M26-132Q-10-150-36-128M26-130Q-4-122-22-102", 9), Gold, 3);
        Head(canvas, 54, -122, 1, color);
        // The band is 110 long and the head 80 wide, so the circle clips what would stick out.
        canvas.Within(Circle(54, -122, 40), head => head.Inked(Box(0, -152, 110, 15).Turned(8, 54, -140), Gold, 2.5f));
        Icons.Sword.Paint(canvas, SKRect.Create(76, -196, 170, 170));
    }

    /// <summary>Braces behind a shield, with a mace drawn back.</summary>
    public static void Brute(SKCanvas canvas, Color color)
    {
        Limbs(canvas, color.Darker(0.22f), "M0 0-44 52-72 108M-14-84-66-78-88-124");
        canvas.Inked(Line("M-80-108-112-186", 10), Wood).Inked(Star(-116, -196, 36, 23, 9), Steel);
        Limbs(canvas, color, "M-18-98 0 0 48 46 52 108M-14-84 30-62 64-86");
        var horn = Svg("M8-156Q40-160 36-200Q22-178-2-176Z");
        canvas.Inked(horn + horn.Mirrored(-24), Paper, 3);
        Head(canvas, -24, -138, 1, color);
        // The box ends at y = -150, so its overlap with the circle leaves just a cap above the
        // eyes.
        canvas.Inked(Circle(-24, -138, 43) & Box(-80, -190, 110, 40), Steel, 3);
        Icons.Shield.Paint(canvas, SKRect.Create(12, -156, 124, 140));
    }

    public static void Archer(SKCanvas canvas, Color color)
    {
        Limbs(canvas, color, "M0-96V0L-30 56-44 112M0 0 34 52 36 112M0-80 90-104M0-80-40-66 6-84");
        Head(canvas, 0, -136, 1, color);
        // The string bends at (6, -84), where the drawing arm ends; move both together.
        canvas.Inked(Line("M56-180Q130-116 84-26", 10), Wood).Flat(Line("M56-180 6-84 84-26", 3), Paper);
    }

    /// <summary>Charges with a spear.</summary>
    public static void Spearman(SKCanvas canvas, Color color)
    {
        Limbs(canvas, color.Darker(0.22f), "M0 6-34 62-96 70M26-74 56-36 98-56");
        Limbs(canvas, color, "M32-90 0 6 58 44 52 110");
        // The shaft runs through both hands: at x = 98 it is at about y = -56, and at x = 4 at
        // about -36. The near arm follows it so as to lie over the shaft.
        canvas.Inked(Line("M-90-16 190-76", 9), Wood).Inked("M182-92 246-88 188-58Z", Steel);
        Limbs(canvas, color, "M26-74-24-62 4-36");
        Head(canvas, 48, -128, 1, color);
        canvas.Inked("M6-142Q14-176 48-196Q82-176 90-142Z", Steel, 3.5f);
    }

    /// <summary>Marches under a banner.</summary>
    public static void Ensign(SKCanvas canvas, Color color)
    {
        canvas.Inked("M72-290Q20-316-24-290T-110-286L-80-250-112-214Q-66-196-26-218T68-216Z", color).Inked(Star(0, -260, 22, 10), Gold, 2.5f)
            .Inked(Line("M62 10 74-300", 9), Wood);
        Limbs(canvas, color.Darker(0.22f), "M0 0-22 58-56 110M4-80-36-52-26-10");
        Limbs(canvas, color, "M6-96 0 0 38 50 44 112M4-80 34-50 66-66");
        Head(canvas, 10, -136, 1, color);
    }

    /// <summary>Flies through the air, knocked out.</summary>
    public static void Tumbler(SKCanvas canvas, Color color)
    {
        Limbs(canvas, color.Darker(0.22f), "M0 0 58 26 84 84M-6-80 44-92 82-130");
        Limbs(canvas, color, "M-8-96 0 0-14 62 20 116M-6-80-56-62-98-88");
        // Head is not used, because these eyes are crosses; radius and outline match it.
        canvas.Inked(Circle(-14, -136, 40), color, 5)
            .Flat(Line("M-34-148-20-134M-20-148-34-134M-2-150 12-136M12-150-2-136", 5) + Oval(-9, -116, 8, 7), Ink);
    }
}
