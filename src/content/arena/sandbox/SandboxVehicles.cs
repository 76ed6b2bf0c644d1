/*
 * Builds the flyable ships and the beam turret, and the palette entries that offer them. A ship
 * entry carries factories for its hull and its Ship component; BuildShip joins them with guns,
 * plumes, a camera, an exit point and a boarding zone. The turret starts from TurretLook, which
 * also serves for its portrait, and BuildTurret then adds the working parts to that model. Offsets
 * here repeat positions modelled in ShipModels, so hull and fittings must change together.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The ships and the turret, each with its camera and its boarding zone.</summary>
static class SandboxVehicles
{
    /// <summary>
    /// The landing feet in ShipModels reach 1.2 below the hull's origin, so this height rests them
    /// on the ground.
    /// </summary>
    const float ParkedHeight = 1.2f;
    /// <summary>
    /// Matches the x of the cannons on all three hulls; the -0.12 in BuildShip matches their y.
    /// </summary>
    const float GunOffset = 3.3f;
    /// <summary>
    /// Matches the x of the nacelles nearest the middle of each hull.
    /// </summary>
    const float EngineOffset = 0.95f;

    // The guns are toed in to meet the crosshair about here.
    static readonly Vector3 ChaseCamera = new(0, 3.8f, -16), AimPoint = new(0, 3.8f, 70);

    /// <summary>
    /// The tail and mouth values are the z of the hull's inner nacelle and of its cannon mouth, as
    /// for the fighter at -2.9 and 0.6. Ship is made by a factory because each placed copy needs a
    /// component of its own. The strong ship must stay last, since StrongShipIcon takes the last
    /// entry.
    /// </summary>
    public static readonly PaletteEntry[] Ships =
    [
        Offer("雨燕战机", nameof(ShipModels.Fighter), () => ShipModels.Fighter, () => new Ship { speed_Move = 48, interval = 0.22f }, tail: -2.9f, mouth: 0.6f),
        Offer("飞碟", nameof(ShipModels.Saucer), () => ShipModels.Saucer, () => new Ship { speed_Move = 36, interval = 0.35f }, tail: -3.4f, mouth: 1.6f),
        Offer("强力星舰", nameof(ShipModels.Dreadnought), () => ShipModels.Dreadnought,
            () => new Ship { bs = true, speed_Move = 70, interval = 0.14f }, tail: -3.7f, mouth: 2.6f),
    ];

    public static readonly PaletteEntry Turret = new("强力炮塔", Portrait(TurretLook), new Template(nameof(Turret), BuildTurret));

    public static Sprite StrongShipIcon => Ships[^1].Icon;

    /// <summary>
    /// Built on first use and then shared by later turrets, like the other meshes here. Its top is
    /// at 0.8, the height at which TurretLook sets the yoke.
    /// </summary>
    static Mesh Mount => field ??= new MeshBuilder()
        .Paint(0x353B55).Cylinder(Vector3.Zero, Vector3.Up * 0.3f, 1.25f, 1.1f, sides: 8)
        .Paint(0x8C95B0).Cylinder(Vector3.Up * 0.3f, Vector3.Up * 0.8f, 0.7f, 0.5f, sides: 8)
        .Around(4, Vector3.Up, m => m.Paint(0xFFB930).At(new(0, 0.2f, -1.25f), foot => foot.Wedge(Vector3.Zero, new(0.45f, 0.4f, 0.9f)))).Build();

    /// <summary>
    /// The arms' inner faces stand 0.52 from the middle and the barrel's body is 0.475 to a side,
    /// which leaves it room to tilt between them.
    /// </summary>
    static Mesh Yoke => field ??= new MeshBuilder().Paint(0x353B55).Cylinder(Vector3.Zero, Vector3.Up * 0.2f, 0.8f)
        .Mirrored(m => m.Paint(0x7A52D8).Taper(new(0.62f, 0.6f, 0), new(0.2f, 1, 0.9f), new(0.2f, 0.5f), 0.04f)).Build();

    /// <summary>
    /// Modelled about its pivot at the origin and pointing along +z, so turning the object tilts it
    /// in place. The muzzle ends at 2.45.
    /// </summary>
    static Mesh Barrel => field ??= new MeshBuilder()
        .Paint(0xE9EDF6).Box(new(0, 0, -0.1f), new(0.95f, 0.7f, 1.6f), 0.14f).Paint(0x7A52D8).Box(new(0, 0.3f, -0.2f), new(0.4f, 0.2f, 1.2f), 0.05f)
        .Paint(0x353B55).Cylinder(new(0, 0, 0.6f), new(0, 0, 2.2f), 0.17f).Tube(new(0, 0, 2.1f), new(0, 0, 2.45f), 0.27f, 0.16f)
        .Mirrored(m => m.Strut(new(0.3f, 0, -0.9f), new(0.42f, -0.1f, -1.3f), 0.1f)).Build();

    /// <summary>
    /// Left white so that Lights can tint one mesh in different colours.
    /// </summary>
    static Mesh Coils => field ??= new MeshBuilder().Glow(Color.White)
        .Repeat(4, new(0, 0, 0.3f), m => m.Torus(new(0, 0, 0.95f), Vector3.Forward, 0.24f, 0.06f)).Build();

    static Sprite Portrait(Func<SceneObject> model) => Photograph.Portrait(200, 160, () => [model()], new(24, 218, 0));

    static PaletteEntry Offer(string name, string id, Func<Mesh> hull, Func<Ship> ship, float tail, float mouth) =>
        new(name, Portrait(() => new(id, new MeshRenderer(hull()))), new Template(id, () => BuildShip(ship(), hull(), tail, mouth)));

    /// <summary>
    /// The body sits inside an unraised ShipItem, so placing the item at ground level keeps the
    /// parked height. The boarding zone refers to the body, which holds the Ship component, and not
    /// to the wrapper.
    /// </summary>
    static SceneObject BuildShip(Ship ship, Mesh hull, float tail, float mouth)
    {
        var body = new SceneObject(nameof(Ship)) { Tag = ArenaTag.Ship, Layer = Layers.VehicleObj, LocalPosition = Vector3.Up * ParkedHeight };
        (ship.clip_Deafult, ship.clip_Sprinting, ship.explosion) = (Sfx.Hum, Sfx.Jet, ArenaEffects.Blast);
        // Must run before the parts list below, which spreads these weapons into the body.
        ship.weapons = [Gun(new(-GunOffset, -0.12f, mouth), ship.bs), Gun(new(GunOffset, -0.12f, mouth), ship.bs)];
        body.With(
        [
            ship, new MeshRenderer(hull), new SoundSource { Loops = true }, new BoxCollider3D { Size = new(2.4f, 1.5f, 6) },
            ship.active = ArenaPlayer.Viewpoint("Camera", ChaseCamera),
            ship.exhausts = new SceneObject("Exhausts", Plume(-EngineOffset, tail), Plume(EngineOffset, tail)),
            ship.exitPoint = new SceneObject("ExitPoint") { LocalPosition = new(-2.4f, 0, 3) },
            Zone(TRIGGER_TYPE.SHIP, body, 6.5f),
            .. ship.weapons,
        ]);
        return new SceneObject("ShipItem", body);
    }

    static SceneObject Plume(float x, float z) => Effects.Thruster(size: 1.6f).Placed(new(x, 0, z));

    static ShipWeapon Gun(Vector3 mouth, bool strong)
    {
        var gun = new ShipWeapon
        {
            bullet = ArenaBullets.ShipBolt, speed_Bullet = 320, damage_Bullet = strong ? 60 : 30, flash = Effects.MuzzleFlash(Effects.Plasma, 5).Owner,
        };
        gun.spawn = new SceneObject("Gun", gun, gun.flash, new SoundSource { Clip = Sfx.Laser, Pitch = strong ? 0.6f : 0.9f })
        {
            // Turns the gun from its mouth towards the aim point. For the fighter's right gun the
            // direction is (-3.3, 3.92, 69.4), about 2.7 degrees inward and 3.2 upward.
            LocalPosition = mouth, LocalRotation = Quaternion.Looking(AimPoint - mouth),
        };
        return gun;
    }

    /// <summary>
    /// BuildTurret finds these parts by name through "Yoke/Barrel", "Unmanned" and "Mount", so a
    /// rename here must be repeated there.
    /// </summary>
    static SceneObject TurretLook() => new(nameof(Turret),
        new SceneObject("Mount", new MeshRenderer(Mount)) { Layer = Layers.GravyGunObject },
        new SceneObject("Yoke", new MeshRenderer(Yoke),
            new SceneObject("Barrel", new MeshRenderer(Barrel), Lights("Unmanned", Palette.Slate)) { LocalPosition = Vector3.Up * 0.75f })
        {
            LocalPosition = Vector3.Up * 0.8f,
        });

    static SceneObject BuildTurret()
    {
        var root = TurretLook();
        var barrel = root.Child("Yoke/Barrel")!;
        var beam = new BeamWeapon
        {
            beamLine = Effects.Beam(Palette.Violet, 0.5f), hitEffect = Effects.Orb(Palette.Violet, 3).Owner,
        };
        beam.beamLine.Attached = true;
        // Starts inactive, so no beam shows on a new turret. The hit effect stays outside this
        // object and isn't switched with it.
        beam.shootEffect = new SceneObject("Beam", beam.beamLine, Effects.Orb(Palette.Violet)) { Active = false };
        // At 2.5 along the barrel the emitter lies just past the muzzle, and as the barrel's child
        // it follows both turns.
        beam.unit = barrel.Add(new SceneObject("Emitter", beam, beam.shootEffect, beam.hitEffect) { LocalPosition = Vector3.Forward * 2.5f });
        // Yoke and barrel turn separately, one for each axis. The camera sits on the hidden Manned
        // lights, so showing that one object brings both, and its place under the barrel makes the
        // view follow the aim.
        var turret = new Turret
        {
            weapon = beam, horizontal = barrel.Parent!, vertical = barrel, disabled = barrel.Child("Unmanned")!,
            active = barrel.Add(Lights("Manned", Color.Hex(0xE0B0FF)).With(ArenaPlayer.Viewpoint("Camera", new(0, 1.5f, -3.6f), new(3.4f, 0, 0))).Hidden()),
            exitPoint = new SceneObject("ExitPoint") { LocalPosition = new(0, 0.1f, -2.2f) },
        };
        root.Child("Mount")!.Add(new CapsuleCollider3D { Radius = 1, Height = 2.2f, Center = Vector3.Up });
        return root.With(turret, turret.exitPoint, Zone(TRIGGER_TYPE.TURRET, root, 3),
            new SoundSource { Clip = Sfx.Hum, Pitch = 2.2f, Loops = true, Enabled = false }, new NavObstacle { Size = new(2), Center = Vector3.Up });
    }

    static SceneObject Lights(string name, Color color) => new(name, new MeshRenderer(Coils) { Tint = color });

    /// <summary>
    /// The radius should reach the exit point: the turret's is 2.2 away inside 3, and a ship's
    /// about 3.8 away inside 6.5, so a player who steps out can board again at once.
    /// </summary>
    static SceneObject Zone(TRIGGER_TYPE type, SceneObject vehicle, float radius) =>
        new("BoardingZone", new TriggerTool { type = type, parent = vehicle },
            new SphereCollider3D { IsTrigger = true, Radius = radius })
        { Layer = Layers.IgnoreNav };
}
