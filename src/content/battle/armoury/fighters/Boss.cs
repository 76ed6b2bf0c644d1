/*
 * Assembles the tracked boss as a puppet of separate bodies, and offers it as an Entry whose
 * builder runs for a given camp. Build makes the bodies first, because the muscles, the hinges and
 * the limbs must all refer to the same ones. The limbs sit side by side under one root and are
 * held together by hinges: belly on chassis, head and both arms on belly. Names tie in the rest:
 * the clips find the jaw, the head's drawing and the wreck by the names that Build gives them.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The boss: a furnace on tracks, with a chimney for a hat, that spits fireballs.</summary>
static class Boss
{
    public const string Fireball = "Bullet_Fireball";

    const string Rise = "Rise", Rage = "Rage", Fall = "Fall";
    /// <summary>
    /// The path follows the names of nested objects: the limb Head, the Crown part Look inside it,
    /// and the Chin part Jaw inside that. Renaming or moving one of them cuts the jaw off from its
    /// clips.
    /// </summary>
    const string Head = "Head", Jaw = "Head/Look/Jaw";
    const int Health = 2600;

    public static readonly Entry<CharacterInfo> Entry = new(
        new() { idx = 11, Name = "Furnace", CNName = "熔炉魔王", price = 2500, health = Health, atk = 34, putSound = BattleSounds.PutHeavy }, Build);

    static readonly Artwork Tracks = new((canvas, team) =>
    {
        canvas.Inked("M-130 40 L-100 -40 H100 L130 40 Z", team.Darker(0.2f), 5).Inked(Shape.Box(-185, 20, 370, 95, 47), Stuff.DarkIron, 5)
            .Flat(Shape.Box(-172, 33, 344, 69, 35), Palette.Ink);
        for (var x = -136; x <= 136; x += 68)
            canvas.Studs(29, Stuff.Iron, (x, 67)).Studs(9, Stuff.Brass, (x, 67));
    });

    static readonly Artwork Boiler = new((canvas, team) => canvas
        .Rod("M-120 30 H-170 V-110", 26, Stuff.Brass).Inked(Shape.Box(-194, -134, 48, 26, 6), Stuff.Iron)
        .Inked(Shape.Box(-140, -125, 280, 260, 95), team, 6)
        .Within(Shape.Box(-140, -125, 280, 260, 95), hull => hull.Flat(Shape.Box(-140, -125, 50, 260), Stuff.Shade)
            .Inked(Shape.Box(-150, -78, 300, 22), Stuff.Iron, 3).Inked(Shape.Box(-150, 82, 300, 22), Stuff.Iron, 3))
        .Studs(5, Stuff.Blade, (-100, -67), (-50, -67), (0, -67), (50, -67), (100, -67), (-70, 93), (0, 93), (70, 93))
        .Inked(Shape.Circle(48, 14, 60), Stuff.Brass).Inked(Shape.Circle(48, 14, 46), Color.Hex(0x7A1E10), 3).Fire(48, 46, 1.25f)
        .Stroke("M26 -26 V54 M48 -32 V60 M70 -26 V54", 7, Palette.Ink));

    /// <summary>
    /// The dark red box goes under the iron face. The face has a notch from x -24 to 112 below y
    /// 26, so the red shows there as the throat.
    /// </summary>
    static readonly Artwork Crown = new((canvas, team) => canvas
        .Fire(-32, -168, 1.5f).Inked(Shape.Box(-68, -165, 72, 100), Stuff.DarkIron).Inked(Shape.Box(-80, -180, 96, 26, 8), Stuff.Brass)
        .Inked(Shape.Box(-68, -125, 72, 18), team, 2)
        .Inked(Shape.Box(-70, 10, 165, 66, 14), Color.Hex(0x7A1E10)).Glow(50, 44, 70, Stuff.Ember)
        .Inked("M-100 76 V-20 Q-100 -88 0 -88 Q108 -88 112 -10 V26 H-24 V76 Z", Stuff.Iron, 6)
        .Inked("M-8 26 L6 48 L20 26 L34 48 L48 26 L62 48 L76 26 L92 50 L108 26 Z", Stuff.Blade, 3)
        .Inked("M-8 -46 L44 -22 Q36 4 12 0 Q-10 -8 -8 -46 Z", Stuff.Ember).Inked("M104 -44 L64 -22 Q70 2 88 -2 Q106 -10 104 -44 Z", Stuff.Ember)
        .Studs(7, Stuff.Flame, (22, -16), (86, -17)).Studs(17, Stuff.Brass, (-60, 24)));

    static readonly Artwork Chin = new((canvas, _) => canvas
        .Inked("M70 30 L84 8 L98 30 L112 8 L126 30 L142 6 L160 30 Z", Stuff.Blade, 3)
        .Inked("M-6 0 L40 28 H170 Q168 72 110 72 H20 Q-16 60 -6 0 Z", Stuff.DarkIron, 5));

    static readonly Artwork Claw = new((canvas, team) => canvas
        .Rod("M0 0 L-14 100 L70 150", 30, Stuff.Iron).Studs(22, Stuff.Brass, (-14, 100))
        .Inked("M70 120 Q120 92 164 132 L124 134 L112 150 L126 168 L166 168 Q124 208 70 180 Q52 150 70 120 Z", Stuff.Blade)
        .Inked(Shape.Circle(0, 0, 46), team.Darker(0.2f), 5).Studs(14, Stuff.Brass, (0, 0)));

    /// <summary>
    /// The clips move Look, the drawing inside Head, and leave Head itself to its body and hinge.
    /// Rage loops, so its last keys repeat its first and the seam does not show.
    /// </summary>
    static readonly Motion[] Clips =
    [
        new Motion(Rise, 1.2f).Scale("Head/Look", (0, 0.3f), (0.5f, 1.2f), (0.8f, 1)).Roll(Jaw, (0.4f, 0), (0.7f, -30), (1.2f, 0)),
        new Motion(Rage, 0.5f, loops: true).Roll(Jaw, (0, 0), (0.15f, -20), (0.5f, 0)).Scale("Head/Look", (0, 1), (0.15f, 1.05f), (0.5f, 1)),
        new Motion(Fall, 2).Roll(Jaw, (0, 0), (0.3f, -55)).Roll("Head/Look", (0, 0), (0.2f, 14), (0.4f, -14), (0.6f, 14), (1.2f, -30))
            .Show("Wreck", (0, true)),
    ];

    static SceneObject Build(int camp)
    {
        var (chassis, belly) = (new Body2D { Mass = 60, Damping = 1, KeepsUpright = true }, Bone(30));
        var (head, nearArm, farArm) = (Bone(10), Bone(5), Bone(5));
        // At (20, 45) in the head's own space, this point lies in the notch that Crown leaves open
        // for the mouth.
        var muzzle = new SceneObject("Muzzle") { LocalPosition = Artwork.Point(20, 45).WithZ(0) };
        var boss = new ToiletMan
        {
            health = Health, atkRange = 11, bulletName = Fireball, bornAni = Rise, atkAni = Rage, deathAni = Fall, attackPoints = [muzzle],
            muscles = [Muscle(belly, 3), Muscle(head, 6), Muscle(nearArm, 20), Muscle(farArm, 8)],
        };
        var slide = Collider2D.Box(3, 1, Artwork.Point(0, 68));
        slide.Friction = 0.03f;
        // Stays inactive until the Fall clip shows it, by name, at time 0.
        var wreck = BattleEffects.Wreckage();
        (wreck.Name, wreck.Active, wreck.LocalPosition) = ("Wreck", false, new(0, 1.5f, 0));
        // The depths decide what covers what, from back to front: far arm, belly, tracks, head,
        // jaw, near arm.
        return new SceneObject("Boss", boss, new BuffUpdater(), new MotionPlayer(Clips), chassis, slide, Tracks.Shown(camp, Depth.Boss + 2), wreck,
            Limb("Belly", belly, chassis, (0, -135), pivot: 110, Collider2D.Box(3.1f, 2.9f), Boiler.Shown(camp, Depth.Boss + 1)),
            Limb(Head, head, belly, (15, -325), pivot: 70, Collider2D.Circle(1), new SpriteRenderer(), muzzle,
                Crown.Part("Look", camp, Depth.Boss + 3).With(Chin.Part("Jaw", camp, Depth.Boss + 4, -50, 28))),
            Limb("NearArm", nearArm, belly, (-75, -190), pivot: 0, Collider2D.Circle(0.45f), Claw.Shown(camp, Depth.Boss + 5)),
            Limb("FarArm", farArm, belly, (105, -215), pivot: 0, Collider2D.Circle(0.45f), Claw.Shown(camp, Depth.Boss))).FacingEnemy(camp);
    }

    static Body2D Bone(float mass) => new() { Mass = mass, Damping = 1, DrivenInertia = mass * 12 };

    static RagDollMuscle Muscle(Body2D bone, float force) => new() { bone = bone, force = force };

    /// <summary>
    /// Places a limb by its own origin, measured from the boss's, and hinges it to its parent at a
    /// point that lies pivot below that origin. The head, at -325 with a pivot of 70, turns about
    /// -255. The arms have a pivot of 0 because Claw is drawn from its shoulder.
    /// </summary>
    static SceneObject Limb(string name, Body2D bone, Body2D parent, (float X, float Y) at, float pivot, params Node[] parts) =>
        new(name, [bone, new Hinge2D { Other = parent, Anchor = Artwork.Point(0, pivot), Limits = (-30, 30) }, .. parts])
        {
            LocalPosition = Artwork.Point(at.X, at.Y).WithZ(0),
        };
}
