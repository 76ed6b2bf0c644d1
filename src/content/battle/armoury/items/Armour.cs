/*
 * Lists what a fighter can wear or hold for protection, each entry pairing a shop record with a
 * factory that builds the object for a given camp. Shield makes a single hand-held item through
 * LooseItem, while Suit draws five pieces and lets Heap stack them on one upright body, each piece
 * tied to the limb it belongs to. The optional Pose arranges a model for its icon. The helmets are
 * plain drawing methods handed to Suit.
 */
using Pellam;
using Pellam.Battle;
using SkiaSharp;

namespace Triptych.Content;

/// <summary>Four suits, two shields and the powder keg.</summary>
static class Armour
{
    /// <summary>Undoes the slope of the hand that holds a shield.</summary>
    const float ShieldTilt = 20;

    /// <summary>The head that wears a suit in its icon.</summary>
    static readonly Artwork Model = new((canvas, team) => canvas.Skull(team).Face(battered: false));

    /// <summary>
    /// The two boxes cover the upper right and lower left quarters, and the intersection with the
    /// oval trims them to the wooden face, which gives a quartered pattern in the team's colour.
    /// </summary>
    static readonly Artwork RoundShield = new((canvas, team) => canvas
        .Inked(Shape.Oval(0, 0, 52, 76), Stuff.Iron, 5).Inked(Shape.Oval(2, 0, 42, 66), Palette.Wood, 2)
        .Flat(Shape.Oval(2, 0, 42, 66) & (Shape.Box(2, -70, 50, 70) + Shape.Box(-48, 0, 50, 70)), team)
        .Stroke("M-18 -56 V56 M22 -56 V56", 2, Stuff.Shade).Inked(Shape.Oval(5, 0, 15, 19), Stuff.Blade, 3));

    /// <summary>
    /// One outline serves three times: whole as the gold rim, at 0.82 as the team's field, and cut
    /// to its left half as a faint shadow.
    /// </summary>
    static readonly Artwork TowerShield = new((canvas, team) =>
    {
        Shape face = "M0 -128 Q26 -106 54 -108 V40 Q46 96 0 124 Q-46 96 -54 40 V-108 Q-26 -106 0 -128 Z";
        canvas.Inked(face, Palette.Gold, 5).Inked(face.Scaled(0.82f, 0, 0), team, 2)
            .Flat(face & Shape.Box(-60, -130, 60, 260), Stuff.Shade.WithAlpha(0.14f))
            .Inked("M-24 40 V-14 L-30 -20 V-48 H-17 V-36 H-7 V-48 H7 V-36 H17 V-48 H30 V-20 L24 -14 V40 H8 V16 Q0 4 -8 16 V40 Z", Palette.Paper, 3);
    });

    /// <summary>
    /// Has to stay below the artworks: static fields are set in the order they are written, and
    /// Shield takes its drawing at once, so a shield declared further down would still be null
    /// here.
    /// </summary>
    public static readonly Entry<ArmorInfo>[] All =
    [
        Suit(new() { idx = 300, Name = "LeatherArmour", CNName = "皮甲", price = 80, defenseBuff = 4 }, Stuff.Leather, Stuff.Straw, Cap),
        Suit(new() { idx = 301, Name = "IronArmour", CNName = "铁甲", price = 150, defenseBuff = 8 }, Stuff.Iron, Stuff.Blade, KettleHat),
        Suit(new() { idx = 302, Name = "KnightArmour", CNName = "骑士板甲", price = 240, defenseBuff = 12 }, Stuff.Blade, Stuff.Iron, GreatHelm),
        Shield(new() { idx = 303, Name = "RoundShield", CNName = "圆盾", price = 90, defenseBuff = 3 }, RoundShield, 76),
        new(new() { idx = 304, Name = "PowderKeg", CNName = "火药桶", price = 220 }, Explosives.Keg),
        Shield(new() { idx = 305, Name = "TowerShield", CNName = "塔盾", price = 190, defenseBuff = 7, dayLock = true }, TowerShield, 122),
        Suit(new() { idx = 306, Name = "GoldArmour", CNName = "黄金战甲", price = 350, defenseBuff = 17, dayLock = true }, Palette.Gold, Stuff.Bone,
            WingedHelm),
    ];

    static Entry<ArmorInfo> Shield(ArmorInfo record, Artwork art, float halfHeight) => new(record, camp =>
    {
        // Drawing and collider get the same tilt, or the shield would touch things where it is not
        // seen.
        var look = art.Part("Look", camp, Depth.Shield);
        look.LocalAngle = ShieldTilt;
        return LooseItem.Of(new HandArm(), LooseItem.Outline(-40, -halfHeight, 48, halfHeight, ShieldTilt), look);
    })
    {
        // The drawing already leans by 20, so turning the model by -20 stands it upright in the
        // icon.
        Pose = model => model.Angle = -ShieldTilt,
    };

    /// <summary>
    /// The five artworks are made once per suit and shared by every copy; only the parts built from
    /// them are new on each call.
    /// </summary>
    static Entry<ArmorInfo> Suit(ArmorInfo record, Color plate, Color trim, Action<SKCanvas, Color> helmet)
    {
        var head = new Artwork(helmet);
        var chest = new Artwork((canvas, team) => canvas
            .Inked("M-30 -26 Q0 -14 30 -26 Q44 10 32 46 H-32 Q-40 10 -30 -26 Z", plate).Stroke("M-26 -20 Q0 -8 26 -20", 5, trim)
            .Inked("M2 2 H28 V18 Q26 30 15 36 Q4 30 2 18 Z", team, 2));
        var belly = new Artwork((canvas, _) => canvas
            .Inked(Shape.Box(-31, 10, 62, 20, 7), plate, 3).Inked(Shape.Box(-32, -8, 64, 20, 7), plate, 3).Studs(3, trim, (20, 3), (20, 21)));
        var skirt = new Artwork((canvas, team) => canvas
            .Inked("M-31 -16 H31 L42 40 Q0 52 -42 40 Z", plate).Inked("M-6 -10 H22 L26 54 L10 62 L-6 54 Z", team, 3)
            .Inked(Shape.Box(-33, -20, 66, 13, 4), trim, 3));
        var shoulder = new Artwork((canvas, _) => canvas
            .Inked("M-34 16 Q-34 -22 0 -24 Q30 -20 24 20 Q-4 8 -34 16 Z", plate).Studs(4, trim, (-3, -6)));
        // The last number is the height on the stand, growing downwards from the helmet at -92 to
        // the skirt at 62. The shoulder piece sits 0.3 above the middle of the upper arm, close to
        // its top at 0.365.
        return new(record, camp => Heap(camp,
            (head, BodyType.Head, Vector2.Zero, -92), (chest, BodyType.BodyTop, Vector2.Zero, -22), (belly, BodyType.BodyMiddle, Vector2.Zero, 20),
            (skirt, BodyType.BodyBottom, Vector2.Zero, 62), (shoulder, BodyType.UpHandRight, new(0, 0.3f), -28)))
        {
            // Puts a head at the helmet's own height, -92, and one order below it, so that the
            // helmet covers the skull.
            Pose = model => model.Add(Model.Part("Model", Camp.Left, Depth.Head, 0, -92)),
        };
    }

    /// <summary>The pieces stand stacked as on a dummy until they are put on.</summary>
    static SceneObject Heap(int camp, params (Artwork Art, BodyType Limb, Vector2 OnLimb, float Y)[] pieces)
    {
        // Only senses touch over the whole stack. The suit rests on the separate box in Stand,
        // which lies at the foot of the pieces.
        var touch = LooseItem.Outline(-50, -130, 50, 120).AsTrigger();
        var suit = new BodyArm { coll = touch };
        foreach (var (art, limb, onLimb, y) in pieces)
        {
            // Over the trunk's own three orders, so that a piece is not cut by the next segment up.
            var order = limb is BodyType.Head or BodyType.UpHandRight ? LimbPlan.Of(limb).Order + 1 : Depth.Head - 2 - (int)limb;
            // Chest, belly and skirt come to Depth.Head - 3, - 4 and - 5, so each overlaps the one
            // beneath it. The -22 moves the shoulder piece aside on the stand only; its place on
            // the limb is onLimb.
            suit.armParts.Add(new(art.Part(limb + "Piece", camp, order, limb == BodyType.UpHandRight ? -22 : 0, y), limb, onLimb.WithZ(0)));
        }
        var stand = new SceneObject("Stand", LooseItem.Outline(-40, 60, 40, 116)) { Layer = BattleLayers.Resting };
        // The children are read from armParts, so the loop above must have filled it first.
        return new SceneObject("Suit", [suit, new Body2D { Mass = 8, Damping = 0.2f, KeepsUpright = true }, touch, stand,
            .. suit.armParts.Select(part => part.arm)]);
    }

    static void Cap(SKCanvas canvas, Color team) => canvas
        .Inked("M20 -58 Q-10 -104 -56 -96 Q-36 -62 6 -54 Z", team, 3)
        .Inked("M-56 28 Q-66 -62 0 -62 Q50 -62 56 -20 H-14 L-22 34 Z", Stuff.Leather).Stroke("M-48 -26 H50", 7, Stuff.Straw)
        .Studs(4, Stuff.Straw, (-38, 14));

    /// <summary>
    /// The brim is drawn after the team's band and hides its lowest two units, so no gap shows
    /// between them.
    /// </summary>
    static void KettleHat(SKCanvas canvas, Color team) => canvas
        .Inked("M-54 -24 L-58 36 Q-36 46 -20 34 L-16 -24 Z", Stuff.DarkIron).Inked("M-8 -66 L0 -92 L8 -66 Z", Stuff.Blade, 3)
        .Inked("M-52 -28 Q-50 -72 0 -72 Q50 -72 52 -28 Z", Stuff.Iron).Flat(Shape.Box(-50, -42, 100, 12), team)
        .Inked("M-76 -16 L-54 -32 H54 L76 -16 Z", Stuff.Iron).Stroke("M8 -62 Q28 -60 36 -50", 5, Stuff.Shine);

    /// <summary>
    /// The plume comes first, so that the steel covers its root; the eye slit and the breathing
    /// holes go over the face plate.
    /// </summary>
    static void GreatHelm(SKCanvas canvas, Color team) => canvas
        .Inked("M6 -56 Q0 -108 -48 -100 Q-92 -88 -90 -30 Q-66 -66 -20 -54 Z", team)
        .Inked("M-54 48 V-14 Q-54 -62 0 -62 Q52 -62 56 -14 L64 14 L50 50 Q0 60 -54 48 Z", Stuff.Blade, 5)
        .Inked("M-22 -22 H57 L66 14 L52 40 Q0 34 -22 4 Z", Palette.Steel, 3)
        .Stroke("M2 -6 H54", 9, Palette.Ink).Stroke("M22 12 V24 M34 12 V26 M46 12 V26", 3.5f, Palette.Ink).Studs(7, Palette.Gold, (-22, -8));

    static void WingedHelm(SKCanvas canvas, Color team) => canvas
        .Inked("M34 -48 Q20 -108 -30 -98 Q-62 -88 -70 -46 L-30 -50 Z", team)
        .Inked("M-56 40 Q-68 -64 0 -64 Q54 -64 58 -16 L24 -18 L20 6 L12 -18 H-12 Q-18 20 2 48 Q-30 56 -56 40 Z", Palette.Gold, 5)
        .Inked("M-24 -12 Q-34 -62 -92 -76 L-80 -52 L-94 -48 L-72 -28 L-82 -20 Q-52 0 -24 -12 Z", Color.White, 3)
        .Studs(8, team, (-26, -14)).Studs(6, Stuff.Ice, (22, -36));
}
