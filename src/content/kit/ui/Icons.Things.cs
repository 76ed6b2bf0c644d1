/*
 * Paints coloured pictures, each on the square that Drawn sets up. A getter draws on its first
 * read and keeps the sprite in its backing field, so later reads hand out the same one. The calls
 * in a chain paint in order, later layers over earlier ones, so swapping two of them changes what
 * is hidden. Coordinates run rightwards and downwards, and several leaning things are written
 * upright and then turned, part by part, about the same point.
 */
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

// Things from the games, for tabs, modes and actions.
public static partial class Icons
{
    public static Sprite Sword => field ??= Drawn(DrawSword);
    /// <summary>
    /// The -1 mirrors the first sword and the offset of Side brings it back onto the square, so its
    /// tip at x 90 lands at 10. The second is painted over it where they cross.
    /// </summary>
    public static Sprite Swords => field ??= Drawn(canvas => canvas.Placed(Side, 0, -1, 0, DrawSword).Placed(0, 0, 1, 0, DrawSword));
    public static Sprite Bow => field ??= Drawn(canvas => canvas
        .Inked(Line("M16 16 84 84", 2), Paper, 2).Inked(Line("M16 16Q92 8 84 84", 9), Wood)
        .Inked(Line("M20 80 76 24", 5) + Svg("M90 10 84 34 66 16Z"), Steel, 3).Inked("M8 78 22 66 34 78 22 92Z", Red, 3));
    /// <summary>
    /// Scaling about (50, 48) leaves a steel rim round the blue: the top point at y 8 moves to 48 -
    /// 40 * 0.74 = 18.4.
    /// </summary>
    public static Sprite Shield => field ??= Drawn(canvas => canvas
        .Inked(Heater, Steel).Shaded(Heater.Scaled(0.74f, 50, 48), Azure, Azure.Darker(0.3f)).Flat(FivePoints.Scaled(0.38f, 50, 44), Color.White));
    /// <summary>
    /// The neck turns about the ball's own centre (43, 59), so it stays seated on the ball at any
    /// angle. Both are joined before inking, which keeps a seam from showing between them.
    /// </summary>
    public static Sprite Bomb => field ??= Drawn(canvas => canvas
        .Inked(Line("M62 36Q68 16 80 20", 5), Wood, 3).Inked(Circle(43, 59, 32) + Box(35, 19, 16, 14, 3).Turned(38, 43, 59), Slate)
        .Flat(Oval(30, 47, 9, 6).Turned(-45, 30, 47), Shine).Inked(Shape.Star(82, 18, 13, 6, 7), Gold, 2));
    public static Sprite Cannon => field ??= Drawn(canvas => canvas
        .Inked((Box(10, 32, 72, 28, 13) + Box(76, 28, 13, 36, 4)).Turned(-24, 45, 50), Slate.Lighter(0.2f))
        .Inked(Circle(42, 68, 21), Wood).Flat(Line("M42 50V86M24 68H60M29 55 55 81M55 55 29 81", 3) + Circle(42, 68, 6), Ink));
    /// <summary>
    /// The pole ends at y 40, just below the middle battlement's top at 38, so the wall painted
    /// next hides its foot.
    /// </summary>
    public static Sprite Castle => field ??= Drawn(canvas => canvas
        .Inked("M50 40V8L72 16 54 23V40Z", Red, 3)
        .Inked("M10 88V28H19V37H26V28H35V46H44V38H56V46H65V28H74V37H81V28H90V88Z", Steel)
        .Flat(Svg("M39 88V70A11 11 0 0 1 61 70V88Z") + Line("M22 52V60M78 52V60", 6), Ink));
    public static Sprite Flag => field ??= Drawn(canvas => canvas
        .Inked("M24 16Q40 8 54 17T88 17V55Q68 64 54 55T24 54Z", Red).Inked(Line("M21 12V88", 8), Steel));
    public static Sprite Map => field ??= Drawn(canvas => canvas
        .Inked("M9 24 36 15 64 25 91 16V76L64 85 36 75 9 84Z", Green).Flat("M36 15 64 25V85L36 75Z", Ink.WithAlpha(0.2f))
        .Inked(Svg("M50 68C20 36 38 24 50 24S80 36 50 68Z") - Circle(50, 39, 6), Red, 3));
    public static Sprite Skull => field ??= Drawn(canvas => canvas
        .Inked(Oval(50, 43, 37, 33) + Box(30, 60, 40, 29, 8), Paper)
        .Flat(Circle(35, 47, 10) + Circle(65, 47, 10) + Svg("M50 58 56 69H44Z") + Line("M43 79V89M57 79V89", 4), Ink));
    /// <summary>
    /// The inner flame shrinks towards (50, 84), near the base, so it sits low: its tip moves from
    /// y 7 to about 44.
    /// </summary>
    public static Sprite Fire => field ??= Drawn(canvas => canvas
        .Inked(Flame, Orange.Darker(0.05f)).Shaded(Flame.Scaled(0.52f, 50, 84), Gold, Gold.Lighter(0.7f)));
    /// <summary>
    /// The upright hull and flame reach past the square, from -2 to 102, but the 45 degree turn
    /// lays them along the longer diagonal and the nose lands near (87, 13). The window is written
    /// where it belongs after the turn.
    /// </summary>
    public static Sprite Rocket => field ??= Drawn(canvas => canvas
        .Inked(Svg("M40 70H60L50 102Z").Turned(45, 50, 50), Gold, 3).Inked(Svg("M36 44 20 76 50 66 80 76 64 44Z").Turned(45, 50, 50), Red)
        .Inked(Svg("M50-2Q76 26 63 72H37Q24 26 50-2Z").Turned(45, 50, 50), Paper).Inked(Circle(62, 38, 7), Azure, 3));
    public static Sprite Hammer => field ??= Drawn(canvas => canvas
        .Inked(Line("M18 84 60 38", 12), Wood).Inked(Box(34, 20, 56, 30, 6).Turned(43, 62, 35), Steel));
    public static Sprite Gun => field ??= Drawn(canvas => canvas
        .Inked(Svg("M22 44H44L37 81H13Z").Grown(2), Wood).Inked(Line("M44 61H52Q60 60 60 46", 4), Slate, 3)
        .Inked(Box(10, 24, 81, 24, 6), Steel).Flat(Line("M22 31V41M30 31V41", 3), Ink));
    public static Sprite Ammo => field ??= Drawn(canvas =>
    {
        // Steps of 27 with cases 20 wide leave gaps of 7 and equal margins of 13 on both sides.
        foreach (var x in (float[])[13, 40, 67])
            canvas.Inked(Svg("M0 42Q0 22 10 13Q20 22 20 42Z").Moved(x, 0), Orange, 3).Inked(Box(x, 42, 20, 44, 2), Gold, 3);
    });
    /// <summary>
    /// The coloured end is cut from the same box at x 42 before the turn, so the cut stays square
    /// to the eraser. Both layers need the same angle and centre to line up.
    /// </summary>
    public static Sprite Eraser => field ??= Drawn(canvas => canvas
        .Inked(Box(12, 31, 76, 38, 8).Turned(-42, 50, 50), Paper)
        .Shaded((Box(12, 31, 76, 38, 8) & Box(42, 0, 60, 100)).Turned(-42, 50, 50), Red.Lighter(0.35f), Red));
    public static Sprite Crate => field ??= Drawn(canvas => canvas
        .Inked("M50 9 88 28V72L50 92 12 72V28Z", Orange).Flat("M50 9 88 28 50 47 12 28Z", Shine).Flat("M50 47 88 28V72L50 92Z", Ink.WithAlpha(0.25f))
        .Flat(Line("M31 19 69 38V53", 8), Paper));
    public static Sprite City => field ??= Drawn(canvas => canvas
        .Inked(Box(52, 34, 37, 55, 3), Orange).Inked(Box(12, 11, 44, 78, 3), Teal)
        .Flat(Line("M26 25V31M42 25V31M26 45V51M42 45V51M26 65V71M42 65V71M74 48V54M74 68V74", 8), Paper));
    public static Sprite Car => field ??= Drawn(canvas => canvas
        .Inked(Box(7, 47, 86, 25, 9) + Svg("M24 50 33 28H64L78 50Z").Grown(3), Red).Inked("M31 47 37 33H61L70 47Z", Azure, 1.5f)
        .Inked(Circle(28, 72, 11) + Circle(72, 72, 11), Slate).Flat(Circle(28, 72, 4) + Circle(72, 72, 4), Paper));
    public static Sprite Planet => field ??= Drawn(canvas =>
    {
        // The ring is painted whole, the planet over it, then the ring again only within the lower
        // half. That clip box starts at the ring's centre line, y 50, and shares its turn, so the
        // front passes before the planet and the back stays hidden.
        var ring = Oval(50, 50, 43, 13).Rim(6).Turned(-22, 50, 50);
        canvas.Inked(ring, Gold, 3).Inked(Circle(50, 50, 29), Violet)
            .Within(Box(-10, 50, 120, 60).Turned(-22, 50, 50), front => front.Inked(ring, Gold, 3));
    });
    public static Sprite Syringe => field ??= Drawn(canvas => canvas
        .Inked(Line("M50 4V30M38 4H62M50 76V102", 5).Turned(45, 50, 50), Steel, 3)
        .Inked((Box(37, 22, 26, 56, 6) + Box(30, 20, 40, 7, 3)).Turned(45, 50, 50), Paper).Flat(Box(41, 42, 18, 32, 3).Turned(45, 50, 50), Green));

    /// <summary>The tutorials' pointing hand; its fingertip is at the top, two fifths from the left.</summary>
    public static Sprite Pointer => field ??= Drawn(canvas => canvas
        .Inked(Line("M40 13V58M54 42V58M67 46V60M79 52V64M19 56 40 80", 13) + Box(33, 52, 52, 36, 16), Skin)
        .Inked(Box(38, 83, 42, 11, 4), Azure, 3));

    static Shape Heater => "M50 8Q66 19 86 19Q90 72 50 92Q10 72 14 19Q34 19 50 8Z";
    static Shape Flame => "M52 7C58 28 82 38 82 62A32 30 0 0 1 18 62Q18 46 30 34Q32 46 39 48Q36 24 52 7Z";

    /// <summary>
    /// The dark overlay covers the blade's lower half: it runs from the tip to (37, 63), midway
    /// between the blade's two base corners. The guard comes last to cover the joint of blade and
    /// grip.
    /// </summary>
    static void DrawSword(SKCanvas canvas) => canvas
        .Inked("M90 10 86 30 44 70 30 56 70 14Z", Steel.Lighter(0.3f)).Flat("M90 10 86 30 44 70 37 63Z", Ink.WithAlpha(0.18f))
        .Inked(Line("M34 66 16 84", 10), Wood).Inked(Line("M22 51 49 78", 9), Gold);
}
