/*
 * Defines the melee weapons as drawings, shop records and factories. Single covers the ordinary
 * ones and fills in the record values they share, while the twin sabres have their own factory,
 * Pair, and their own icon pose, Cross. Both ways end in Held, which leans drawing and collider
 * alike and adds a DrawnBlade that watches the same Sword. Edge and Grip are shared strokes; since
 * the grip lies round the origin, a new weapon must be drawn about that point too.
 */
using Pellam;
using Pellam.Battle;
using SkiaSharp;

namespace Triptych.Content;

/// <summary>The six melee weapons. Each is drawn upright, with its grip at the origin.</summary>
static class MeleeWeapons
{
    /// <summary>How far a blade leans towards the line of the forearm; any further and it would trail on the ground.</summary>
    const float Lean = -18;

    static readonly Artwork Mace = new((canvas, team) =>
    {
        // Runs at -215, -185, -155 and -125. Each diamond spans both sides, and the wooden head
        // drawn afterwards covers its middle, leaving a row of spikes.
        for (var y = -215; y <= -125; y += 30)
            canvas.Inked($"M-46 {y - 4} L0 {y - 16} L46 {y - 4} L0 {y + 16} Z", Stuff.Blade, 3);
        canvas.Inked("M-10 -230 L0 -262 L10 -230 Z", Stuff.Blade, 3)
            .Inked("M-7 30 L-9 -80 Q-26 -120 -26 -205 Q0 -262 26 -205 Q26 -120 9 -80 L7 30 Z", Palette.Wood)
            .Inked(Shape.Box(-20, -112, 40, 12, 4), Stuff.Iron, 3).Studs(5, Stuff.Blade, (0, -140), (0, -172), (0, -204));
        Grip(canvas, team);
    });

    static readonly Artwork Knife = new((canvas, team) =>
    {
        canvas.Inked("M0 40 Q-26 56 -18 88 L-4 74 L8 90 Q18 60 0 40 Z", team, 3).Inked(Shape.Circle(0, 38, 10).Rim(5), Stuff.Iron, 2);
        Edge(canvas, "M-8 -26 L-24 -96 L0 -205 L24 -96 L8 -26 Z", Stuff.Blade);
        Grip(canvas, team);
    });

    static readonly Artwork Greatsword = new((canvas, team) =>
    {
        Edge(canvas, "M-18 -34 L-21 -228 L0 -270 L21 -228 L18 -34 Z", Stuff.Blade);
        // The guard follows the grip, so that it covers both the top of the wrap and the root of
        // the blade.
        Grip(canvas, team).Inked("M-48 -52 Q-30 -22 0 -22 Q30 -22 48 -52 Q20 -38 0 -50 Q-20 -38 -48 -52 Z", Palette.Gold)
            .Studs(7, team, (0, -35)).Studs(10, Palette.Gold, (0, 34));
    });

    static readonly Artwork Axe = new((canvas, team) =>
    {
        Shape bit = "M6 -204 Q40 -206 58 -246 Q104 -186 58 -122 Q40 -164 6 -166 Z";
        canvas.Rod("M0 34 V-232", 13, Stuff.DarkWood);
        // Mirroring about x = 0 gives the second bit. Taking the oval away leaves just the outer
        // rim, which is painted brighter as the cutting edge.
        foreach (var side in (Shape[])[bit, bit.Mirrored(0)])
            canvas.Inked(side, Stuff.Iron).Flat(side - Shape.Oval(0, -185, 64, 78), Stuff.Blade);
        Grip(canvas, team).Inked(Shape.Box(-13, -210, 26, 50, 6), Palette.Gold, 3).Studs(6, team, (0, -185));
    });

    static readonly Artwork Halberd = new((canvas, team) =>
    {
        canvas.Rod("M0 70 V-270", 10, Palette.Navy).Inked("M0 -250 Q-34 -236 -26 -196 L-10 -212 L0 -190 L10 -212 L26 -196 Q34 -236 0 -250 Z", team, 3)
            .Inked("M4 -290 H28 Q34 -312 52 -322 Q36 -280 54 -236 Q32 -248 28 -270 H4 Z", Stuff.Blade);
        Edge(canvas, "M-6 -256 L-16 -310 L0 -372 L16 -310 L6 -256 Z", Stuff.Blade);
        Grip(canvas, team).Studs(10, Palette.Gold, (0, -254), (0, 72));
    });

    // The second blade of a pair is the other side's template, so every pair is one of ice and one of fire.
    static readonly Artwork[] Sabres = [Sabre(Stuff.Ice), Sabre(Palette.Amber)];

    /// <summary>
    /// Must stay below the drawings that Single receives, since static fields are set in written
    /// order and those would otherwise be null. The pair bypasses Single and so states its own
    /// atkDis and atkRandomTime.
    /// </summary>
    public static readonly Entry<PropInfo>[] All =
    [
        Single(Mace, 250, new() { idx = 100, Name = "Mace", CNName = "狼牙棒", price = 60, atkBuff = 14, atkCoolTime = 1 }),
        Single(Knife, 215, new() { idx = 101, Name = "Knife", CNName = "飞刀", price = 80, atkBuff = 10, atkCoolTime = 0.5f }, reach: 2),
        Single(Greatsword, 270, new() { idx = 102, Name = "Greatsword", CNName = "大宝剑", price = 140, atkBuff = 28, atkCoolTime = 0.9f }),
        Single(Axe, 250, new() { idx = 103, Name = "Axe", CNName = "双刃战斧", price = 200, atkBuff = 48, atkCoolTime = 1.3f, dayLock = true }),
        Single(Halberd, 370, new() { idx = 104, Name = "Halberd", CNName = "长戟", price = 220, atkBuff = 32, atkCoolTime = 1, dayLock = true },
            reach: 4),
        new(new()
        {
            idx = 105, Name = "DualSword", CNName = "冰火双刀", price = 280, atkBuff = 36, atkCoolTime = 0.5f, atkRandomTime = 0.2f, atkDis = 3,
            handType = HandType.BothHand, onLock = true,
        }, Pair) { Pose = Cross },
    ];

    /// <summary>
    /// Overwrites atkDis and atkRandomTime, so setting either in the record has no effect; use
    /// reach for the distance, as the knife does with 2 and the halberd with 4.
    /// </summary>
    static Entry<PropInfo> Single(Artwork art, float length, PropInfo record, int reach = 3)
    {
        (record.atkDis, record.atkRandomTime) = (reach, 0.2f);
        // The drawing leans by -18 already, so the model is turned by -27 to show the weapon at
        // -45.
        return new(record, camp => Held(new Sword(), art, length, camp)) { Pose = model => model.Angle = -45 - Lean };
    }

    /// <summary>
    /// Length is counted from the grip up to the tip, in drawing units; the collider reaches 30
    /// below the grip as well.
    /// </summary>
    static SceneObject Held(Sword rules, Artwork art, float length, int camp)
    {
        var look = art.Part("Look", camp, Depth.Weapon);
        look.LocalAngle = Lean;
        return LooseItem.Of(rules, LooseItem.Outline(-17, -length, 17, 30, Lean), look, new DrawnBlade(rules));
    }

    /// <summary>
    /// The camp is an index into Sabres, so it must be 0 or 1, and the trail's colour is chosen to
    /// match that sabre's glow.
    /// </summary>
    static SceneObject Pair(int camp)
    {
        var glow = camp == Camp.Left ? Stuff.Ice : Palette.Amber;
        var trail = new Trail
        {
            Enabled = false, Width = 0.9f, Seconds = 0.22f, Color = glow, EndColor = glow.WithAlpha(0), Sprite = SoftSprites.Band,
            Order = Depth.Weapon - 1,
        };
        // Two units up the blade, turned by the same lean to stay on it: (0, 2) becomes about
        // (0.62, 1.9).
        return Held(new DoubleSword(), Sabres[camp], 245, camp)
            .With(new SceneObject("Tip", trail) { LocalPosition = new Vector2(0, 2).Rotated(Lean).WithZ(0) });
    }

    /// <summary>
    /// Relies on the name "Look" that Held gives the drawing. The left sabre leans right by 40 and
    /// the mirrored one leans left by 40, so they cross; these angles replace the usual lean.
    /// </summary>
    static void Cross(SceneObject model)
    {
        var second = model.Add(Sabres[Camp.Right].Part("Second", Camp.Right, Depth.Weapon - 1, 70));
        var first = model.Child("Look")!;
        (first.LocalPosition, first.LocalAngle, second.LocalAngle, second.LocalScale) = (new(-0.7f, 0, 0), -40, 40, new(-1, 1, 1));
    }

    static Artwork Sabre(Color glow) => new((canvas, _) =>
    {
        Shape blade = "M-9 -30 Q-2 -140 -26 -248 Q34 -190 22 -110 Q18 -60 11 -30 Z";
        // The halo lies beneath the blade. Subtracting the blade moved 9 to the left leaves a
        // white strip along its right edge.
        canvas.Blurred(blade.Grown(7), glow.WithAlpha(0.7f), 7).Inked(blade, glow).Flat(blade - blade.Moved(-9, 0), Color.White);
        Grip(canvas, Palette.Navy).Inked(Shape.Box(-24, -36, 48, 12, 6), Palette.Gold, 3);
    });

    /// <summary>
    /// Shades the part left of x = 0 to suggest a ridge. The box ends at -60 and -400, so a larger
    /// blade would be shaded only in part.
    /// </summary>
    static void Edge(SKCanvas canvas, Shape blade, Color steel) =>
        canvas.Inked(blade, steel).Flat(blade & Shape.Box(-60, -400, 60, 400), Palette.Slate.WithAlpha(0.3f));

    /// <summary>
    /// Hands back the canvas, so that callers can go on drawing over the wrap.
    /// </summary>
    static SKCanvas Grip(SKCanvas canvas, Color wrap) =>
        canvas.Inked(Shape.Box(-9, -26, 18, 54, 6), wrap, 3).Stroke("M-8 -12 L8 -17 M-8 2 L8 -3 M-8 16 L8 11", 2.5f, Stuff.Shade);
}
