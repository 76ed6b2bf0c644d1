/*
 * Draws the icons for rewards and progress as vector shapes on a canvas laid out roughly 100 by
 * 100. A property draws its sprite on first use and keeps it. Calls in a chain paint in order,
 * later ones over earlier ones, and many icons rely on that to hide joins. FivePoints, DrawCoin
 * and Coffer hold what several icons have in common.
 */
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

// What the player earns, spends and unlocks.
public static partial class Icons
{
    static readonly Color Shine = Color.White.WithAlpha(0.55f);

    public static Sprite Coin => field ??= Drawn(DrawCoin);
    /// <summary>
    /// The upper coin is drawn first, so the two lower ones overlap it.
    /// </summary>
    public static Sprite Coins => field ??= Drawn(canvas => canvas
        .Placed(20, 2, 0.62f, 0, DrawCoin).Placed(0, 34, 0.62f, 0, DrawCoin).Placed(38, 36, 0.62f, 0, DrawCoin));
    /// <summary>
    /// The facets reuse the corners of the outline and its widest line at y = 41, so they must move
    /// with it.
    /// </summary>
    public static Sprite Gem => field ??= Drawn(canvas => canvas
        .Inked("M28 17H72L92 41 50 89 8 41Z", Azure)
        .Flat("M28 17 36 41H8ZM50 17 64 41H36ZM72 17 92 41H64Z", Shine.WithAlpha(0.35f))
        .Flat("M36 41H64L50 89Z", Shine));
    public static Sprite Star => field ??= Drawn(canvas => canvas.Inked(FivePoints, Gold).Flat(FivePoints.Scaled(0.45f, 46, 44), Shine));
    /// <summary>
    /// Shares its outline with Star, so one can replace the other without a shift.
    /// </summary>
    public static Sprite StarEmpty => field ??= Drawn(canvas => canvas.Inked(FivePoints, Navy));
    public static Sprite Heart => field ??= Drawn(canvas => canvas
        .Inked("M50 88C-14 44 18-4 50 28C82-4 114 44 50 88Z", Red).Flat(Oval(30, 33, 9, 6).Turned(-35, 30, 33), Shine));
    public static Sprite Bolt => field ??= Drawn(canvas => canvas.Inked(Svg("M62 8 22 56H46L38 92 78 42H54Z").Grown(1.5f), Azure));
    /// <summary>
    /// The hole is subtracted last, from bow and shaft together.
    /// </summary>
    public static Sprite Key => field ??= Drawn(canvas => canvas
        .Inked(Circle(33, 34, 24) + Line("M40 42 82 84M66 68 77 57M78 80 87 71", 11) - Circle(29, 30, 10), Gold));
    /// <summary>
    /// The shackle's legs run down to y = 50 and the body starts at 44, so the body, drawn later,
    /// hides their ends.
    /// </summary>
    public static Sprite Lock => field ??= Drawn(canvas => canvas
        .Inked(Line("M33 50V31A17 17 0 0 1 67 31V50", 10), Steel).Inked(Box(18, 44, 64, 46, 10), Gold).Flat(Circle(50, 62, 7) + Line("M50 62V77", 6), Ink));
    public static Sprite Video => field ??= Drawn(canvas => canvas
        .Inked(Box(8, 19, 84, 62, 14), Azure).Inked(Svg("M41 36 65 50 41 64Z").Grown(2), Paper, 3));
    /// <summary>
    /// The ribbon goes on last because it crosses both lid and box, from y = 32 to 90.
    /// </summary>
    public static Sprite Gift => field ??= Drawn(canvas => canvas
        .Inked(Line("M50 30C24 30 24 0 50 28C76 0 76 30 50 30", 8), Gold)
        .Inked(Box(18, 46, 64, 44, 5), Red).Inked(Box(11, 32, 78, 18, 5), Red).Inked(Box(42, 32, 16, 58), Gold, 2));
    public static Sprite Chest => field ??= Drawn(canvas => Coffer(canvas.Inked("M10 50V38Q10 18 30 18H70Q90 18 90 38V50Z", Wood), strapTop: 18));
    /// <summary>
    /// The gold reaches below y = 50, and Coffer then paints the front of the chest over it, so
    /// that it seems to lie inside.
    /// </summary>
    public static Sprite ChestOpen => field ??= Drawn(canvas => Coffer(canvas
        .Inked("M12 50 18 12H82L88 50Z", Wood.Darker(0.35f))
        .Inked(Circle(32, 48, 13) + Circle(50, 42, 15) + Circle(68, 48, 13), Gold, 2), strapTop: 50));
    /// <summary>
    /// The handles come first so that the cup covers their inner ends.
    /// </summary>
    public static Sprite Trophy => field ??= Drawn(canvas => canvas
        .Inked(Line("M28 22H12Q12 48 34 50M72 22H88Q88 48 66 50", 6), Orange, 3)
        .Inked(Svg("M26 11H74V36Q74 58 55 63V78H45V63Q26 58 26 36Z"), Gold)
        .Inked(Box(29, 77, 42, 13, 4), Wood).Flat(FivePoints.Scaled(0.3f, 50, 27), Shine));
    public static Sprite Crown => field ??= Drawn(canvas => canvas
        .Inked(Svg("M12 28 33 48 50 17 67 48 88 28 80 80H20Z").Grown(2), Gold).Inked(Circle(50, 62, 7), Red, 2));
    /// <summary>
    /// The three bars share a base at y = 86. The middle one is drawn last because it overlaps its
    /// neighbours by 2 units.
    /// </summary>
    public static Sprite Ranking => field ??= Drawn(canvas => canvas
        .Inked(Box(9, 44, 28, 42, 4), Steel).Inked(Box(63, 56, 28, 30, 4), Orange).Inked(Box(35, 18, 30, 68, 4), Gold)
        .Flat(FivePoints.Scaled(0.25f, 50, 32), Color.White));
    /// <summary>
    /// Intersecting the page with the area above y = 40 gives a header that keeps the page's
    /// rounded top corners.
    /// </summary>
    public static Sprite Calendar => field ??= Drawn(canvas => canvas
        .Inked(Box(12, 18, 76, 70, 10), Paper).Shaded(Box(12, 18, 76, 70, 10) & Box(0, 0, 100, 40), Red.Lighter(0.2f), Red)
        .Inked(Line("M32 11V24M68 11V24", 7), Steel, 3).Flat(Line("M34 63 46 74 67 52", 9), Green));
    public static Sprite Clock => field ??= Drawn(canvas => canvas
        .Inked(Circle(50, 55, 36) + Box(39, 8, 22, 12, 4), Orange).Inked(Circle(50, 55, 26), Paper, 1.5f).Flat(Line("M50 38V55L62 63", 6), Ink));

    /// <summary>
    /// The centre lies at 54, not 50, because a star reaches less far down than up: about 13 to 87
    /// before it is grown.
    /// </summary>
    static Shape FivePoints => Shape.Star(50, 54, 41, 20).Grown(3);

    static void DrawCoin(SKCanvas canvas) => canvas
        .Inked(Circle(50, 50, 41), Gold)
        .Shaded(Circle(50, 50, 30), Orange, Gold)
        .Flat(FivePoints.Scaled(0.48f, 50, 49), Gold.Lighter(0.7f));

    /// <summary>
    /// Paints the front from y = 50 down, over a lid the caller has already drawn. The straps
    /// always end at 86: a strapTop of 18 carries them up across the closed lid, 50 keeps them on
    /// the box. The lock plate straddles the join.
    /// </summary>
    static void Coffer(SKCanvas canvas, float strapTop) => canvas
        .Inked(Box(10, 50, 80, 36, 4), Wood.Darker(0.15f))
        .Inked(Box(22, strapTop, 9, 86 - strapTop) + Box(69, strapTop, 9, 86 - strapTop), Gold, 1.5f)
        .Inked(Box(41, 44, 18, 22, 5), Gold, 2.5f).Flat(Circle(50, 55, 3.5f), Ink);
}
