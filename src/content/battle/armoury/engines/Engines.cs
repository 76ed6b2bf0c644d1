/*
 * Builds the ballista, the cannon and the trebuchet for either side. Each builder makes its own
 * moving parts and body, then passes them to Assemble, which adds hull, wheels and drawing, links
 * the wheels to the engine's fields and turns the result towards the enemy. Positions are given in
 * the drawings' hundredths and converted by Artwork. The trebuchet's shot is released by an event
 * inside its swing motion, not by the builder.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The three siege engines. Each is drawn about a point 170 above the ground.</summary>
static class Engines
{
    /// <summary>
    /// In hundredths, so the ground lies 1.7 units below an engine's origin.
    /// </summary>
    const float Ground = 170;

    /// <summary>
    /// Only the build methods are stored here, so Swing, which is initialised later, is not read
    /// too early.
    /// </summary>
    public static readonly Entry<CharacterInfo>[] All =
    [
        new(new() { idx = 500, Name = "Ballista", CNName = "弩车", price = 700, health = 420, atk = 220, defense = 3, atkDis = 26, atkCoolTime = 3 },
            BuildBallista),
        new(new() { idx = 501, Name = "Cannon", CNName = "火炮", price = 900, health = 380, atk = 320, defense = 5, atkDis = 24, atkCoolTime = 4.5f },
            BuildCannon),
        new(new()
        {
            idx = 502, Name = "Trebuchet", CNName = "投石车", price = 1200, health = 560, atk = 520, defense = 3, atkDis = 32, atkCoolTime = 5,
            dayLock = true,
        }, BuildTrebuchet),
    ];

    static readonly MotionGraph Swing = SwingGraph();

    static SceneObject BuildBallista(int camp)
    {
        // One step behind the frame, which is drawn at Engine + 2.
        var loaded = ProjectileArt.BallistaBolt.Part("Loaded", camp, Depth.Engine + 1, 150, -178);
        loaded.LocalAngle = 22;
        return Assemble(new Ballista { arrowBirthPos = loaded }, camp, new Body2D { Mass = 300 }, EngineArt.Ballista, (4.2f, 3), 80, [115, -115],
            loaded);
    }

    static SceneObject BuildCannon(int camp)
    {
        var muzzle = new SceneObject("Muzzle") { LocalPosition = Artwork.Point(215, -105).WithZ(0) };
        // It has a single axle in the middle and would tip over if the body could turn.
        var body = new Body2D { Mass = 100, KeepsUpright = true };
        return Assemble(new Canon { stoneBirthPos = muzzle }, camp, body, EngineArt.Cannon, (3.4f, 2.8f), 100, [0], muzzle);
    }

    static SceneObject BuildTrebuchet(int camp)
    {
        // A child of the arm, so its point is in the arm's drawing, just above the bucket, and it
        // moves with the swing.
        var stone = ProjectileArt.Rock.Part("Stone", camp, Depth.Engine, -330, -42);
        // Placed on the frame's pivot. The arm rests at 28 degrees and the weight at -28, so the
        // weight hangs straight.
        var arm = EngineArt.TrebuchetArm.Part("Arm", camp, Depth.Engine + 1, 10, -230)
            .With(stone, EngineArt.Counterweight.Part("Weight", camp, Depth.Engine, 125));
        (arm.LocalAngle, arm.Child("Weight")!.LocalAngle) = (28, -28);
        var animator = new Animator(Swing);
        var engine = new Trebuchet { stoneBirthPos = stone, ani = animator };
        return Assemble(engine, camp, new Body2D { Mass = 300 }, EngineArt.Trebuchet, (4.8f, 3.6f), 75, [150, -150], arm, animator);
    }

    static MotionGraph SwingGraph()
    {
        var rest = new Motion("Rest", 1, loops: true);
        // The weight turns against the arm, and their sum is its sway: -135 + 115 = -20, then -108
        // + 128 = 20, then -122 + 116 = -6. The paths must match the names of the parts, and the
        // throw comes at 0.38, before the arm reaches its furthest point at 0.5.
        var swing = new Motion(Trebuchet.ThrowState, 2.4f)
            .Roll("Arm", (0, 0), (0.15f, 5), (0.5f, -135), (0.75f, -108), (1, -122), (2.4f, 0))
            .Roll("Arm/Weight", (0, 0), (0.5f, 115), (0.75f, 128), (1, 116), (2.4f, 0))
            .Event<Trebuchet>(0.38f, engine => engine.ActionAnim());
        return new(new MotionLayer(rest, swing).After(swing, rest));
    }

    static SceneObject Assemble(
        SiegeEngine engine, int camp, Body2D body, Artwork look,
        (float Width, float Height) size, float wheelRadius, float[] axles, params Node[] parts)
    {
        const float Clearance = 0.25f;
        // Lifts the box 0.25 off the ground: a height of 3 gives a middle of 0.05 and a lower edge
        // of -1.45, against a ground at -1.7.
        var middle = new Vector2(0, size.Height / 2 + Clearance - Ground / Artwork.Unit);
        // The first axle is the front one and must exist; the second may be missing, which leaves
        // the back wheel's fields null, as for the cannon.
        var wheels = Array.ConvertAll(axles, x => Wheel(camp, body, x, wheelRadius));
        engine.characterInfo.putSound = BattleSounds.PutHeavy;
        (engine.frontWheelrb, engine.frontWheelwj) = (wheels[0].Require<Body2D>(), wheels[0].Require<Axle2D>());
        (engine.backWheelrb, engine.backWheelwj) = (wheels.ElementAtOrDefault(1)?.Get<Body2D>(), wheels.ElementAtOrDefault(1)?.Get<Axle2D>());

        // Fists and arrows know an engine only by a child's collider, so the hull stands out at both ends.
        return new SceneObject("Engine",
        [
            engine, new BuffUpdater(), body, Collider2D.Box(size.Width - 0.2f, size.Height, middle), look.Shown(camp, Depth.Engine + 2),
            new SceneObject("Hull", Collider2D.Box(size.Width, size.Height, middle)), .. wheels, .. parts,
        ]).FacingEnemy(camp);
    }

    static SceneObject Wheel(int camp, Body2D chassis, float x, float radius)
    {
        // The collider takes units, so a radius of 80 becomes 0.8. The wheel's centre is then set
        // 80 above the ground line, so that the tyre just touches it.
        var tyre = Collider2D.Circle(radius / Artwork.Unit);
        tyre.Friction = 2;
        var look = EngineArt.Wheel.Part("Spokes", camp, Depth.Engine + 3);
        // Fits the drawing to the collider: 80 / 90 shrinks it to about 0.89.
        look.LocalScale = new(radius / EngineArt.WheelRadius);
        return new SceneObject("Wheel", new Body2D { Mass = 25 }, tyre, new Axle2D { Other = chassis, Motor = new(0, 10000) }, look)
        {
            LocalPosition = Artwork.Point(x, Ground - radius).WithZ(0),
        };
    }
}
