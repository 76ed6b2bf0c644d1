/*
 * Builds a small play scene in code and drives the real game in it with mouse and keys. Play runs
 * a test's steps in a process of its own, once the scene is loaded and its fire button can be
 * reached. The aiming, shooting, walking and boarding helpers extend the driver and work on the
 * running scene's player, so they belong inside those steps. Dummy and Park add targets and cars
 * to that scene, and WallIsOpenAt probes what is left of the wall.
 */
using Ostrim;
using Pellam;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

/// <summary>A bare play scene with the real player and views: open ground, and one voxel wall 20 ahead, 20 wide and 8 high.</summary>
static class Yard
{
    public const float WallFace = 19.5f;

    public static Player Player => Player.Instance;

    /// <summary>
    /// The inner lambda is static and captures nothing, so the steps are handed to it as the
    /// argument body.
    /// </summary>
    public static void Play(Action<Driver> steps) => FreshProcess.Run(static (body, options) => Driver.Run(options, game =>
    {
        Scenes.Register(nameof(Yard), Build);
        Scenes.Load(nameof(Yard));
        game.Until(Sight.Reachable("fireBtn"));
        game.Wait(1.2f);
        body(game);
    }), steps, new DriveOptions());

    /// <summary>Turns the view onto a point with the mouse.</summary>
    public static void AimAt(this Driver game, Vector3 point)
    {
        var (wanted, eyes) = (Quaternion.Looking(point - Player.controller.camera.Position).EulerAngles, Player.controller);
        // The angles still to turn are divided by the mouse sensitivity, which gives the mouse
        // travel that turns the view by just that much.
        game.Look(new Vector2(Maths.DeltaAngle(eyes.angle_H, wanted.Y), -Maths.DeltaAngle(eyes.angle_V, wanted.X)) / NewLookJoystick.MouseSensitivity);
        game.Step(2);
    }

    public static void FireAt(this Driver game, Vector3 point, float thenWait = 0.6f)
    {
        game.AimAt(point);
        game.Stroke(Key.MouseLeft);
        game.Wait(thenWait);
    }

    /// <summary>Walks towards a place on the ground until something is the case.</summary>
    public static void WalkTowards(this Driver game, Vector3 place, string description, Func<bool> until)
    {
        // Aiming at eye height keeps the view level. The heading is set once and not corrected on
        // the way.
        game.AimAt(place with { Y = Player.controller.camera.Position.Y });
        game.Press(Key.W);
        game.UntilTrue(description, until, within: 10);
        game.Release(Key.W);
        game.Wait(0.2f);
    }

    public static void WalkTo(this Driver game, Vector3 place) =>
        game.WalkTowards(place, $"the player at {place}", () => (Player.Position - place).Flat.Length() < 1);

    public static void Board(this Driver game)
    {
        game.Until(Sight.Reachable("inCardBtn"), within: 2);
        game.Stroke(Key.F);
        game.Until(Sight.Reachable("accelerateBtn"), within: 1);
    }

    /// <summary>A unit-sized target that only counts its wounds.</summary>
    public static HealthItem Dummy(Vector3 place, int health = 900)
    {
        var dummy = new HealthItem();
        // The box reaches from 0 to 2 above the place, so the place is where the target's feet
        // stand.
        Scenes.Add(new SceneObject("Dummy", dummy,
            new BoxCollider3D { Center = Vector3.Up, Size = new(1, 2, 1) })
        { Layer = Layers.Unit, LocalPosition = place });
        dummy.Init(health, null);
        return dummy;
    }

    public static VehicleCar Park(Template car, Vector3 place)
    {
        var parked = PoolMgr.Instance.Get(car, place, Quaternion.Identity);
        parked.Require<NewSandboxItem>().Init(false);
        return parked.Require<VehicleCar>();
    }

    /// <summary>
    /// The ray runs from z 18.5 to 21.5 and so through the whole depth of the wall. Only the voxel
    /// layer counts, and a point above the wall also reads as open.
    /// </summary>
    public static bool WallIsOpenAt(float x, float y) => !Physics3D.Raycast(new Ray(new(x, y, WallFace - 1), Vector3.Forward),
        3, out _, Layers.Mask(Layers.Voxel));

    static IEnumerable<SceneObject> Build()
    {
        var rig = new PlayerRig(Vector3.Zero, yaw: 0);
        ViewBase[] views = [.. rig.Views, CityPopups.Messages(), CityPopups.Settings(inHub: false), CityPopups.Death()];
        var wall = Breakable.Building("Wall", new Sculpture().Paint(0xC8553D).Slab(0, 40, 16, 2).Build());
        wall.LocalPosition = new(0, 0, WallFace + 0.5f);
        // Both floors have their top at y 0. The first spans z -40 to 40 and the second -640 to
        // -40, so they meet without a gap.
        return
        [
            Ground(new(0, -1, 0), 80).With(new NavSurface()),
            // Floor without walkable ground, as indoors, and long enough to drive on.
            Ground(new(0, -1, -340), 600),
            wall,
            new("Sky", new Lighting(Skies.Day)),
            .. rig.Objects,
            Kit.Canvas("Canvas", CanvasOrder.Play, [new GameUI { views = [.. views] }, .. views]),
            new("Managers", new NewSandboxMgr { portalPrefabs = CityGadgets.Portals }, new GameModeMgr()),
        ];
    }

    static SceneObject Ground(Vector3 center, float side) =>
        new("Ground", new BoxCollider3D { Center = center, Size = new(side, 2, side) },
            new MeshRenderer(new MeshBuilder().Paint(0x777C88).Box(center, new(side, 2, side)).Build()))
        {
            Layer = Layers.Ground,
            Tag = "ground",
        };
}
