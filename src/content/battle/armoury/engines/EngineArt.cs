/*
 * Draws the engines and their moving parts, each about its own origin in hundredths of a unit with
 * y down. Engines places these drawings, and several of its positions repeat numbers from here:
 * the pivot of the trebuchet's arm, the tilt of the bow and the mouth of the cannon. Later strokes
 * cover earlier ones, so the order within a drawing matters.
 */
using SkiaSharp;

namespace Triptych.Content;

/// <summary>The drawings of the siege engines, facing right, with the ground at 170.</summary>
static class EngineArt
{
    /// <summary>
    /// The size at which the wheel counts as unscaled; Engines divides the wanted radius by it.
    /// </summary>
    public const float WheelRadius = 90;

    public static readonly Artwork Wheel = new((canvas, team) =>
    {
        // Each bar crosses the whole wheel, so four of them, turned by 0, 45, 90 and 135 degrees,
        // make eight spokes.
        for (var spoke = 0; spoke < 4; spoke++)
            canvas.Inked(Shape.Box(-76, -6, 152, 12).Turned(spoke * 45, 0, 0), Palette.Wood, 3);
        // The ring covers 62 to 86 from the centre and is painted after the bars, hiding their
        // ends at 76.
        canvas.Inked(Shape.Circle(0, 0, 86) - Shape.Circle(0, 0, 62), Palette.Wood).Flat(Shape.Circle(0, 0, 82).Rim(9), Stuff.DarkIron)
            .Inked(Shape.Circle(0, 0, 24), team).Studs(8, Stuff.Blade, (0, 0)).Studs(3.5f, Stuff.Blade, (70, 0), (-70, 0), (0, 70), (0, -70));
    });

    public static readonly Artwork Ballista = new((canvas, team) =>
    {
        canvas.Rod("M-110 50 L-10 -90 L90 50", 26, Stuff.DarkWood);
        // Painted over the feet of the frame and before the bow, which must lie on top.
        Chassis(canvas, 205, team);
        // With y down, -22 tips the front upwards. The loaded bolt in Engines is turned by 22 to
        // lie along it.
        canvas.Placed(0, -92, 1, -22, bow => bow
            .Stroke("M62 -160 L-130 -22 L62 130", 5, Stuff.Bone)
            .Inked(Shape.Box(-190, -14, 370, 32, 8), Palette.Wood).Stroke("M-150 4 H150", 3, Stuff.Shade)
            .Rod("M58 -162 Q150 -110 140 -14 Q150 82 58 132", 22, team)
            .Inked(Shape.Box(120, -44, 42, 62, 8), Stuff.Iron).Studs(10, Palette.Gold, (58, -162), (58, 132))
            .Rod("M-190 -26 L-140 30 M-192 28 L-138 -24", 8, Stuff.DarkWood).Studs(15, Stuff.Iron, (-165, 2)));
        canvas.Studs(17, Stuff.Iron, (-8, -76));
    });

    /// <summary>
    /// The barrel is turned by -20 about (0, -30). Its mouth, 220 along, lands near (207, -105),
    /// which is why Engines puts the muzzle at (215, -105).
    /// </summary>
    public static readonly Artwork Cannon = new((canvas, team) => canvas
        .Inked("M40 -10 L-60 -30 L-130 70 L-225 140 V166 H-170 L-70 110 L50 90 Z", team, 5).Studs(6, Stuff.Blade, (-110, 84), (-150, 118), (-196, 150))
        .Placed(0, -30, 1, -20, gun => gun
            .Rod("M-92 -50 Q-98 -78 -118 -80", 5, Stuff.Straw).Fire(-120, -80, 0.45f).Inked(Shape.Circle(-152, 0, 20), Stuff.DarkIron)
            .Inked("M-90 -54 L200 -38 V38 L-90 54 Q-142 50 -142 0 Q-142 -50 -90 -54 Z", Stuff.DarkIron, 5)
            .Stroke("M-96 -34 L176 -22", 8, Stuff.Shine.WithAlpha(0.3f))
            .Inked(Shape.Box(-62, -58, 20, 116, 6), Stuff.Brass, 3).Inked(Shape.Box(84, -50, 30, 100, 6), team, 3)
            .Inked(Shape.Box(186, -50, 34, 100, 12), Stuff.Brass)));

    public static readonly Artwork Trebuchet = new((canvas, team) =>
    {
        canvas.Rod("M-84 -50 H100", 18, Stuff.DarkWood).Rod("M-150 50 L10 -230 L165 50", 26, Palette.Wood)
            .Inked("M-42 -60 H60 V22 L9 0 L-42 22 Z", team).Inked(Shape.Star(9, -30, 20, 9), Palette.Gold, 2)
            .Studs(24, Stuff.Iron, (10, -230)).Studs(8, Stuff.Blade, (10, -230));
        // The chassis comes last here, to cover the feet of the frame, which end at 50 while its
        // top is at 40.
        Chassis(canvas, 240, team);
    });

    /// <summary>
    /// The origin is the pivot: the bucket hangs on the long left side, and the short right side
    /// carries the counterweight.
    /// </summary>
    public static readonly Artwork TrebuchetArm = new((canvas, team) => canvas
        .Inked("M-300 -9 L135 -18 V18 L-300 9 Z", Stuff.DarkWood).Inked(Shape.Box(-180, -16, 26, 32, 4), team, 3)
        .Inked(Shape.Box(-100, -18, 26, 36, 4), team, 3).Inked("M-388 -26 H-272 Q-278 26 -330 26 Q-382 26 -388 -26 Z", Stuff.Iron));

    /// <summary>
    /// The origin is the point it hangs from, so that it can swing about it.
    /// </summary>
    public static readonly Artwork Counterweight = new((canvas, team) => canvas
        .Rod("M-36 50 L0 0 L36 50", 7, Stuff.Iron).Inked("M-50 44 H50 L62 134 H-62 Z", Stuff.DarkIron, 5)
        .Inked(Shape.Box(-56, 76, 112, 24), team, 2).Studs(4, Stuff.Blade, (-38, 58), (38, 58), (-46, 120), (46, 120)));

    static void Chassis(SKCanvas canvas, float halfLength, Color team) => canvas
        .Inked(Shape.Box(-halfLength, 40, 2 * halfLength, 56, 10), Palette.Wood, 5).Flat(Shape.Box(-halfLength, 60, 2 * halfLength, 16), team)
        .Inked(Shape.Box(halfLength - 22, -20, 28, 150, 9), Stuff.Iron).Studs(4, Stuff.Blade, (halfLength - 8, 0), (halfLength - 8, 110));
}
