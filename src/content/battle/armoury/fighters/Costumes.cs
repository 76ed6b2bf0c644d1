/*
 * Defines each fighter's look as a Costume: a painter for the head, then colours, sizes and
 * optional painters for the trunk. The painters run later, when Costume.Limb's artworks are
 * painted. Calls on a canvas paint in order, so hair, horns and knots that belong behind a head
 * come before Skull, and the features come after it. Gloves, Cuffs and Shorts that are left unset,
 * and trunk that Shirt leaves bare, show the side's colour.
 */
using SkiaSharp;

namespace Triptych.Content;

/// <summary>The looks of the eleven fighters.</summary>
static class Costumes
{
    /// <summary>
    /// These four colours must stay above the costumes. Static fields are set in the order of the
    /// text, and initializers such as Boots = Soot read them at once; further down, they would
    /// still hold the default colour.
    /// </summary>
    static readonly Color Fur = Color.Hex(0x9A5B2C);
    static readonly Color Soot = Color.Hex(0x2B2A45);
    static readonly Color Peel = Color.Hex(0xFFD93B);
    static readonly Color Mist = Color.Hex(0xC9CFEA);

    /// <summary>
    /// The hair comes in two parts: the back goes under the skull, the fringe over it. The crown
    /// then covers the fringe's upper edge.
    /// </summary>
    public static readonly Costume Hero = new((canvas, team, battered) => canvas
        .Inked("M-20 -44 Q-68 -36 -62 14 Q-60 36 -72 46 Q-40 56 -24 34 Z", Stuff.DarkWood)
        .Skull(team)
        .Inked("M-48 16 Q-58 -50 2 -52 Q38 -50 50 -22 Q20 -36 -12 -24 Q-26 -10 -26 22 Z", Stuff.DarkWood, 3)
        .Inked("M-36 -36 L-46 -82 L-20 -62 L-2 -92 L16 -62 L42 -84 L36 -38 Q0 -48 -36 -36 Z", Palette.Gold)
        .Studs(6, team, (0, -57)).Studs(5, Palette.Paper, (-46, -84), (-2, -94), (42, -86))
        .Face(battered))
    {
        Girth = 25, Brawn = 13, Gloves = Palette.Paper, Cuffs = Palette.Gold, Boots = Palette.Paper,
        Back = (canvas, team) => canvas.Inked("M4 -6 Q-44 -2 -56 50 Q-62 96 -84 132 L-56 124 L-44 142 L-30 110 Z", Palette.Paper)
            .Stroke("M-30 16 Q-42 60 -54 108", 5, team.WithAlpha(0.6f)),
        Shirt = (canvas, _) => Belt(canvas, Palette.Navy).Inked(Shape.Star(10, 36, 16, 7), Palette.Gold, 2),
    };

    /// <summary>
    /// The headband is the overlap of a circle of radius 50 and a flat box, so its ends follow the
    /// head, whose radius is 48.
    /// </summary>
    public static readonly Costume Recruit = new((canvas, team, battered) => canvas
        .Inked("M-42 -22 Q-66 -42 -86 -28 Q-68 -14 -42 -18 Q-70 -8 -76 14 Q-52 10 -42 -16 Z", Palette.Paper)
        .Skull(team)
        .Inked(Shape.Circle(0, 0, 50) & Shape.Box(-60, -34, 120, 17), Palette.Paper, 3)
        .Face(battered))
    {
        Girth = 20, Cuffs = Palette.Paper,
        Shirt = (canvas, _) => Belt(canvas, Stuff.Leather),
    };

    /// <summary>
    /// Taking a rounded box away from the circle leaves a helmet that is open at the face, from x
    /// -12 rightwards and from y -20 down.
    /// </summary>
    public static readonly Costume Boxer = new((canvas, team, battered) => canvas
        .Skull(team)
        .Inked(Shape.Circle(-1, -1, 53) - Shape.Box(-12, -20, 80, 80, 16), Palette.Azure, 3.5f)
        .Inked(Shape.Circle(-30, 8, 11), Palette.Navy, 2)
        .Stroke("M-20 -38 Q4 -48 26 -36", 5, Stuff.Shine)
        .Face(battered))
    {
        // The white cloth's upper edge, at 112, is hidden by the belt, which covers 104 to 117.
        Girth = 25, Brawn = 13, Fist = 26, Gloves = Palette.Azure, Cuffs = Palette.Paper, Shorts = Palette.Paper, Boots = Palette.Navy,
        Shirt = (canvas, _) => Belt(canvas.Flat(Shape.Box(-40, 112, 80, 60), Palette.Paper), Palette.Gold),
    };

    /// <summary>
    /// The hat comes after the face, so that its brim lies over the brow.
    /// </summary>
    public static readonly Costume Monk = new((canvas, team, battered) => canvas
        .Skull(team).Face(battered)
        .Inked("M-86 -16 Q-40 -40 -2 -80 Q40 -40 86 -22 Q0 -8 -86 -16 Z", Stuff.Straw)
        .Stroke("M-2 -76 L-46 -18 M-2 -76 L-4 -17 M-2 -76 L42 -20", 2.5f, Stuff.Shade))
    {
        Cuffs = Stuff.Bone, Shorts = Palette.Orange, Boots = Soot,
        Shirt = (canvas, _) => Belt(canvas.Inked("M-30 -10 L-8 -10 L30 84 L30 170 L-30 170 Z", Palette.Orange, 2), Soot)
            .Studs(6, Stuff.DarkWood, (-14, 12), (-6, 24), (4, 33), (16, 37)),
    };

    /// <summary>
    /// The beard is painted before the face, or it would hide the mouth.
    /// </summary>
    public static readonly Costume Raider = new((canvas, team, battered) => canvas
        .Inked("M-34 -38 Q-76 -42 -66 -92 Q-56 -60 -22 -54 Z", Stuff.Bone).Inked("M34 -38 Q76 -42 66 -92 Q56 -60 22 -54 Z", Stuff.Bone)
        .Skull(team)
        .Inked("M-30 10 Q-6 26 20 16 Q38 20 50 12 Q58 48 36 62 L30 82 L16 66 L2 76 Q-32 56 -30 10 Z", Palette.Orange, 3.5f)
        .Inked("M-52 -18 Q-48 -60 0 -60 Q48 -60 52 -18 Z", Palette.Steel).Inked(Shape.Box(-54, -28, 108, 12, 5), Stuff.Brass, 3)
        .Face(battered))
    {
        Girth = 29, Brawn = 15, Fist = 19, Cuffs = Stuff.Leather, Shorts = Fur, Boots = Stuff.DarkWood,
        Shirt = (canvas, _) => Belt(canvas.Flat(Shape.Box(-40, 110, 80, 70), Fur).Rod("M-30 4 L30 90", 11, Stuff.Leather), Stuff.DarkIron),
    };

    /// <summary>
    /// The skull is fur instead of the side's colour, so on this head the band is what shows the
    /// side.
    /// </summary>
    public static readonly Costume Monkey = new((canvas, team, battered) => canvas
        .Inked("M-14 -44 L-10 -68 L2 -54 L16 -68 L16 -42 Z", Fur).Skull(Fur)
        .Inked(Shape.Circle(-42, 6, 20), Fur).Flat(Shape.Circle(-42, 6, 11), Palette.Skin)
        .Flat(Shape.Circle(6, -2, 21) + Shape.Circle(29, -2, 17) + Shape.Oval(20, 24, 27, 18), Palette.Skin)
        .Inked(Shape.Circle(0, 0, 50) & Shape.Box(-60, -38, 120, 13), team, 3)
        .Face(battered))
    {
        Girth = 20, Brawn = 11, Gloves = Palette.Skin, Cuffs = Fur, Boots = Fur,
        Shirt = (canvas, _) => Belt(canvas.Flat(Shape.Oval(16, 62, 16, 36), Palette.Skin), Palette.Gold),
        Tail = (canvas, _) => canvas.Rod("M-10 40 C-70 62 -96 10 -78 -22 C-66 -42 -42 -30 -52 -12", 11, Fur),
    };

    /// <summary>
    /// With a head of Soot, the side shows in the ears, nose and scarf. GlowingEyes replaces Face,
    /// so the muzzle and whiskers are drawn here.
    /// </summary>
    public static readonly Costume Shadow = new((canvas, team, battered) => canvas
        .Inked("M-44 -10 Q-66 -40 -56 -66 Q-28 -64 -6 -44 Z", Soot).Inked("M8 -46 Q32 -66 56 -64 Q62 -38 44 -12 Z", Soot)
        .Flat("M-42 -30 L-49 -56 L-24 -46 Z", team).Flat("M24 -46 L49 -55 L42 -30 Z", team)
        .Skull(Soot).GlowingEyes(battered, Stuff.Ember)
        .Flat(Shape.Circle(14, 26, 10) + Shape.Circle(30, 26, 10), Palette.Paper).Flat("M15 14 H29 L22 23 Z", team.Lighter(0.3f))
        .Stroke("M0 22 L-26 16 M0 29 L-24 32 M42 22 L66 14 M42 29 L66 32", 2.5f, Palette.Paper)
        .Inked(Shape.Box(-34, 41, 68, 16, 8), team, 3.5f))
    {
        // The shirt first floods the trunk with Soot from -30 to 180. That is more than the 0 to
        // 140 from neck to hip, because the rounded ends of the trunk's segments reach beyond
        // both.
        Girth = 20, Brawn = 11, Gloves = Soot, Cuffs = Soot, Shorts = Soot, Boots = Soot,
        Back = (canvas, team) => canvas.Inked("M-10 -12 Q-50 -24 -72 -4 Q-90 10 -112 0 L-102 18 L-112 32 Q-84 36 -64 18 Q-44 4 -10 14 Z", team),
        Shirt = (canvas, team) => Belt(canvas.Flat(Shape.Box(-40, -30, 80, 210), Soot).Stroke("M-22 10 L22 70 M22 10 L-22 70", 9, team), team),
        Tail = (canvas, _) => canvas.Rod("M-10 42 C-60 60 -56 6 -84 -4", 12, Soot).Studs(8, Palette.Paper, (-86, -5)),
    };

    public static readonly Costume Robot = new(RobotHead)
    {
        Girth = 27, Gloves = Palette.Steel, Cuffs = Stuff.Iron, Boots = Palette.Steel,
        Shirt = (canvas, _) => canvas.Flat(Shape.Box(-40, 84, 80, 36), Stuff.Iron).Stroke("M-40 93 H40 M-40 102 H40 M-40 111 H40", 3, Palette.Ink)
            .Inked(Shape.Circle(8, 44, 17), Stuff.DarkIron, 2).Flat(Shape.Circle(8, 44, 11).Rim(2), Palette.Steel).Studs(4, Stuff.Ice, (8, 44)),
    };

    /// <summary>
    /// There is no Skull: the fruit itself is the head, and the band across it shows the side.
    /// </summary>
    public static readonly Costume Banana = new((canvas, team, battered) => canvas
        .Rod("M-34 -94 L-46 -110", 12, Stuff.DarkWood)
        .Inked("M-38 -98 Q-6 -98 22 -62 Q58 -14 44 36 Q30 54 0 54 Q-34 52 -40 30 Q-26 -30 -38 -98 Z", Peel, 5)
        .Stroke("M-28 -86 Q-8 -30 -20 40", 3, Stuff.Brass)
        .Inked("M-33 -42 Q0 -38 32 -50 L40 -34 Q2 -22 -32 -26 Z", team, 3)
        .Face(battered))
    {
        Girth = 24, Gloves = Palette.Paper, Boots = Stuff.DarkWood,
        Back = (canvas, _) => canvas.Inked("M0 -8 Q-58 -22 -66 46 Q-40 14 -8 26 Z", Peel).Inked("M0 -8 Q58 -22 64 44 Q40 14 8 26 Z", Peel),
        Shirt = (canvas, _) => canvas.Inked("M-30 -30 H30 V20 Q14 30 2 66 Q-12 30 -30 20 Z", Peel, 2),
        Tail = (canvas, _) => canvas.Inked("M-20 20 Q-30 64 -62 76 Q-14 90 16 56 Z", Peel),
    };

    /// <summary>
    /// The window shows Eyes but no Mouth. Its glass has the side's colour, and Crack comes after
    /// the shine so that it runs across it.
    /// </summary>
    public static readonly Costume Diver = new((canvas, team, battered) => canvas
        .Inked(Shape.Box(-12, -66, 24, 18, 4), Stuff.Iron).Inked(Shape.Circle(0, -2, 54), Stuff.Brass, 5)
        .Inked(Shape.Box(-40, 40, 80, 16, 7), Stuff.Brass.Darker(0.2f), 3)
        .Inked(Shape.Circle(18, 0, 36), Stuff.Brass.Darker(0.25f), 3).Inked(Shape.Circle(19, 0, 28), team, 2).Eyes(battered)
        .Stroke("M0 -14 Q6 -22 16 -23", 4, Stuff.Shine).Crack(battered)
        .Studs(4, Stuff.Bone, (-26, -32), (-38, -6), (-30, 22)))
    {
        // A FootLength of 58, against the usual 34, turns the boots into flippers.
        Girth = 27, Brawn = 14, Fist = 18, Gloves = Stuff.Brass, Boots = Palette.Navy, FootLength = 58,
        Back = (canvas, _) => canvas.Rod("M-46 8 Q-66 -30 -38 -40", 7, Stuff.DarkIron).Inked(Shape.Box(-64, 2, 40, 96, 19), Palette.Amber)
            .Flat(Shape.Box(-64, 30, 40, 9), Palette.Ink).Flat(Shape.Box(-64, 66, 40, 9), Palette.Ink),
        Shirt = (canvas, _) => Belt(canvas.Rod("M-30 34 H30", 8, Stuff.DarkIron), Stuff.DarkIron).Studs(8, Palette.Paper, (12, 34)),
    };

    /// <summary>
    /// The hood takes the place of the skull. Its opening is Soot, ringed in the side's colour, so
    /// the eyes are drawn as lights.
    /// </summary>
    public static readonly Costume Wraith = new((canvas, team, battered) => canvas
        .Inked("M52 -6 Q48 -56 -2 -60 Q-40 -64 -84 -78 Q-58 -44 -56 -4 Q-58 50 0 54 Q48 50 52 -6 Z", Mist, 5)
        .Inked(Shape.Oval(17, 4, 33, 36), Soot, 2).Flat(Shape.Oval(17, 4, 35, 38).Rim(5), team)
        .Glow(20, 2, 34, team.WithAlpha(0.5f)).GlowingEyes(battered, team.Lighter(0.6f)))
    {
        Girth = 24, Gloves = Mist, Boots = Palette.Slate,
        Back = (canvas, _) => canvas
            .Blurred(Shape.Circle(-46, 30, 26) + Shape.Circle(-70, 74, 24) + Shape.Circle(-44, 112, 26), Color.White.WithAlpha(0.55f), 9)
            .Inked("M6 -6 Q-42 0 -46 50 L-62 128 L-44 112 L-36 140 L-26 104 Z", Mist),
        Shirt = (canvas, _) => Belt(canvas.Inked("M-30 -30 H30 V34 L16 50 L6 36 L-6 56 L-18 40 L-30 54 Z", Mist, 2), Palette.Slate),
    };

    /// <summary>
    /// Returns the canvas so that calls chain: what is painted within the argument lies under the
    /// belt, and what follows the call lies over it, like the Hero's star. The band is 80 wide,
    /// more than the widest trunk (2 * 29 = 58), and relies on Segment to clip it to the body.
    /// </summary>
    static SKCanvas Belt(SKCanvas canvas, Color color) =>
        canvas.Inked(Shape.Box(-40, 104, 80, 13), color, 2.5f).Inked(Shape.Box(6, 102, 14, 17, 3), Palette.Gold, 2);

    static void RobotHead(SKCanvas canvas, Color team, bool battered)
    {
        canvas.Rod("M-8 -46 L-16 -74", 4, Stuff.Iron).Studs(9, team, (-17, -78))
            .Inked(Shape.Box(-48, -46, 98, 92, 18), Palette.Steel, 5).Inked(Shape.Box(-14, -30, 58, 60, 9), Palette.Night, 2)
            .Rod("M-36 -10 V-48", 9, Stuff.DarkIron).Inked(Shape.Circle(-38, 2, 21), team).Studs(8, Stuff.DarkIron, (-38, 2));
        int[] levels = battered ? [8, 4, 14, 4, 6] : [18, 38, 26, 46, 22];
        // The bars start at x -8, 2, 12, 22 and 32 and stand on y 24. The tallest, 46, reaches up
        // to y -22, still inside the screen, which begins at -30.
        for (var bar = 0; bar < levels.Length; bar++)
            canvas.Shaded(Shape.Box(-8 + bar * 10, 24 - levels[bar], 7, levels[bar], 2), Stuff.Ember, team);
        // Comes last so that the crack runs over the bars; it paints nothing unless the head is
        // battered.
        canvas.Crack(battered);
    }
}
