/*
 * Builds the shared models of gadgets, charges and melee weapons. A model pairs a muzzle point
 * with a callback that draws its shape, in a space where the right fist is at the origin, y is up
 * and +z points ahead. Gadgets with a barrel go through Gun, two of them by way of Pronged; melee
 * weapons go through Swung, and the rest call the constructor themselves. FirstPerson.Holding then
 * reads IsSwung or HeldOff to place the model and hangs its extras on the muzzle. Paint and Glow
 * colour the calls that follow them, so the order within a chain matters.
 */
using static Triptych.Content.GunParts;

namespace Triptych.Content;

// Gadgets, and what is thrown or swung.
public static partial class Arsenal
{
    // A charge sits on top of the fist, where it would hide what it is aimed at.
    static Vector3 Aside => new(0.14f, -0.16f, 0.24f);

    /// <summary>Where the syringe gun's screen, about 0.06 square, faces its holder.</summary>
    public static readonly Vector3 SyringeScreen = new(0, 0.225f, -0.052f);

    /// <summary>
    /// The upright slab is the back of the screen: it spans 0.18 to 0.268 in height and its rear
    /// face is at z -0.05. SyringeScreen lies 0.002 behind that face at 0.225, so move both
    /// together or the display sinks into the casing or floats off it. The needle ends at 0.52, on
    /// the muzzle.
    /// </summary>
    public static readonly WeaponModel SyringeGun = Gun(0.52f, null, m => m
        .Grip(0x2DBE8A).Paint(Shell).Slab(-0.07f, 0.12f, 0.065f, 0.18f, 0.08f).Pipe(0.3f, 0.37f, 0.052f, 0.02f).Slab(0.1f, 0.32f, 0.06f, 0.08f, 0.04f)
        .Paint(Iron).Slab(-0.05f, -0.02f, 0.18f, 0.268f, 0.086f).Coils(4, 0.14f, 0.045f, 0.046f).Paint(Steel).Pipe(0.37f, 0.52f, 0.007f, 0.002f)
        .Glow(0x8AF06A, 0.8f).Pipe(0.12f, 0.3f, 0.043f));

    /// <summary>
    /// The orange collar and the blue tank share the centre z 0.09 and height 0.215. The collar's
    /// 0.062 is just over the tank's 0.06, which keeps it visible as a band.
    /// </summary>
    public static readonly WeaponModel WaterGun = Gun(0.52f, 0.3f, m => m
        .Grip(0xF08A30).Paint(0xFFD23C).Slab(-0.09f, 0.36f, 0.07f, 0.165f, 0.08f).Paint(0x58C84A).Pipe(0.2f, 0.42f, 0.036f, y: 0.055f)
        .Paint(0xF08A30).Pipe(0.36f, 0.47f, 0.036f, 0.024f).Mouth(0.46f, 0.52f, 0.034f).Pipe(0.07f, 0.11f, 0.062f, y: 0.215f)
        .Glow(0x3CB4FF, 0.4f).Sphere(new(0, 0.215f, 0.09f), new Vector3(0.06f, 0.06f, 0.16f)));

    /// <summary>
    /// The pilot flame starts at (0, 0.05, 0.68), exactly where its feed strut ends, and burns on
    /// to 0.73, just ahead of the muzzle. Change the strut's end and the cone's start together.
    /// </summary>
    public static readonly WeaponModel Flamethrower = Gun(0.68f, 0.36f, m => m
        .Grip().Paint(Iron).Slab(-0.1f, 0.24f, 0.07f, 0.17f, 0.075f).Pipe(0.24f, 0.55f, 0.028f).Paint(Brass).Coils(4, 0.3f, 0.05f, 0.042f)
        .Paint(Steel).Mouth(0.52f, 0.68f, 0.056f).Paint(0xD8402E).Pipe(0.13f, 0.33f, 0.058f, y: 0).Pipe(-0.06f, 0.18f, 0.04f, y: 0.2f)
        .Paint(Soot).Strut(new(0, 0, 0.33f), new(0, 0.05f, 0.68f), 0.014f).Glow(0x5AB4FF).Cone(new(0, 0.05f, 0.68f), new(0, 0.09f, 0.73f), 0.014f, 5));

    /// <summary>
    /// Shares its whole shape with GravityGun; only the colours and the number of prongs differ.
    /// </summary>
    public static readonly WeaponModel PlacingGun = Pronged(0x8A62E0, 0x5AF0D0, prongs: 4);

    /// <summary>
    /// A change to Pronged alters this model and PlacingGun alike.
    /// </summary>
    public static readonly WeaponModel GravityGun = Pronged(0x2E9E9E, 0xB8F05A, prongs: 2);

    /// <summary>
    /// The struts spread from x 0.04 to 0.1, which is the ring's radius, and reach it at its own z
    /// of 0.4. Mirrored adds the other side. The muzzle is 0.04 ahead of the ring, so effects start
    /// clear of it.
    /// </summary>
    public static readonly WeaponModel PortalGun = Gun(0.44f, 0.2f, m => m
        .Grip().Paint(0x3A3468).Slab(-0.1f, 0.28f, 0.06f, 0.18f, 0.1f).Paint(Brass).Torus(new(0, Bore, 0.4f), Vector3.Forward, 0.1f, 0.016f)
        .Mirrored(side => side.Strut(new(0.04f, Bore, 0.26f), new(0.1f, Bore, 0.4f), 0.022f)).Coils(2, 0.2f, 0.05f, 0.078f)
        .Glow(0x3CE8C0).Pipe(-0.04f, 0.06f, 0.026f, y: 0.19f).Glow(0xFF5AC8).Pipe(0.07f, 0.17f, 0.026f, y: 0.19f)
        .Glow(0xE8E0FF).Pipe(0.28f, 0.4f, 0.04f, 0));

    /// <summary>An armoured glove with an emitter over the knuckles.</summary>
    public static readonly WeaponModel HandBlaster = new(new(0, 0.08f, 0.2f), m => m
        .Paint(0x46B0A0).Slab(-0.3f, -0.06f, -0.07f, 0.075f, 0.14f).Paint(Iron).Slab(-0.08f, 0.08f, -0.065f, 0.06f, 0.125f)
        .Paint(Shell).Pipe(-0.22f, 0.12f, 0.04f, 0.05f, 0.08f).Paint(Iron).Mouth(0.12f, 0.19f, 0.058f, 0.08f)
        .Glow(0x6AF0FF).Pipe(0.1f, 0.18f, 0.036f, y: 0.08f).Repeat(3, new(0, 0, 0.06f), ring => ring.Pipe(-0.14f, -0.12f, 0.052f, y: 0.08f)));

    /// <summary>
    /// There is no barrel, so the muzzle is given directly instead of through Gun. The ball's
    /// centre is 0.1 up with a radius of 0.105, which rests it on the fist at the origin. HeldOff
    /// shifts the model from Rest to (0.46, -0.47, 0.9).
    /// </summary>
    public static readonly WeaponModel Bomb = new(new(0, 0.1f, 0.12f), m => m
        .Paint(0x343A52).Sphere(new(0, 0.1f, 0.04f), 0.105f, 16).Paint(Brass).Cylinder(new(0, 0.19f, 0.04f), new(0, 0.23f, 0.04f), 0.032f)
        .Paint(0xD8C8A0).Strut(new(0, 0.22f, 0.04f), new(0, 0.28f, 0.07f), 0.012f).Glow(0xFFB03C).Rock(new(0, 0.29f, 0.075f), new(0.022f)))
    { HeldOff = Aside };

    /// <summary>A bundle of sticks with a timer.</summary>
    public static readonly WeaponModel Explosive = new(new(0, 0.1f, 0.12f), m => m.At(new(0, 0, 0.03f), bundle => bundle
        .Paint(0xD8402E).Around(5, Vector3.Up, stick => stick.Cylinder(new(0, -0.04f, 0.042f), new(0, 0.25f, 0.042f), 0.03f, sides: 8))
        .Paint(Soot).Repeat(2, new(0, 0.13f, 0), tape => tape.Cylinder(new(0, 0.04f, 0), new(0, 0.065f, 0), 0.075f))
        .Box(new(0, 0.13f, -0.07f), new(0.085f, 0.06f, 0.03f), 0.006f).Glow(0x7AFF6A).Box(new(0, 0.13f, -0.08f), new(0.06f, 0.03f, 0.014f))
        .Paint(Brass).Strut(new(0, 0.25f, 0), new(0.02f, 0.3f, -0.02f), 0.01f)))
    { HeldOff = Aside };

    /// <summary>A keg-sized charge, 0.2 on a side and centred 0.12 above the fist.</summary>
    public static readonly WeaponModel Tnt = new(new(0, 0.12f, 0.14f), m => m.At(new(0, 0.12f, 0), crate => crate
        .Paint(0xE06A28).Box(default, new(0.19f), 0.012f)
        .Paint(Soot).Repeat(2, new(0, 0.17f, 0), rim => rim.Box(new(0, -0.085f, 0), new(0.2f, 0.03f, 0.2f), 0.005f))
        .Strut(new(0.05f, 0.1f, 0), new(0.05f, 0.17f, 0), 0.008f).Glow(0xFF4A3C).Box(new(0.05f, 0.175f, 0), new(0.022f))
        .Around(4, Vector3.Up, face => face.At(new(0, 0, 0.095f), sign => sign
            .Paint(0xFFD23C).Extrude([new(-0.062f, -0.048f), new(0.062f, -0.048f), new(0, 0.058f)], 0.006f)
            .Paint(Soot).Box(new(0, 0.004f, 0), new(0.012f, 0.042f, 0.01f)).Box(new(0, -0.031f, 0), new(0.012f, 0.012f, 0.01f))))))
    { HeldOff = Aside };

    /// <summary>
    /// The steel faces start at 0.09 while the red head runs to 0.1, and the overlap of 0.01 leaves
    /// no gap. The reach of 0.56 falls within the head, which spans 0.46 to 0.61.
    /// </summary>
    public static readonly WeaponModel Hammer = Swung(0.56f, m => m
        .Paint(0xE8B030).Strut(new(0, -0.14f, 0), new(0, 0.6f, 0), 0.04f, bevel: 0.008f)
        .Paint(Soot).Strut(new(0, -0.15f, 0), new(0, 0.14f, 0), 0.05f, bevel: 0.01f)
        .Paint(0xD8402E).Slab(-0.1f, 0.1f, 0.47f, 0.6f, 0.12f)
        .Paint(Steel).Slab(0.09f, 0.17f, 0.46f, 0.61f, 0.14f).Slab(-0.17f, -0.09f, 0.46f, 0.61f, 0.14f));

    /// <summary>
    /// The blade's outline starts at 0.16, the top of the guard, and runs round through the point
    /// at 0.98. The reach of 0.9 stays a little short of that tip.
    /// </summary>
    public static readonly WeaponModel Sword = Swung(0.9f, m => m
        .Paint(Wood).Slab(-0.025f, 0.025f, -0.14f, 0.12f, 0.05f).Paint(Brass).Slab(-0.14f, 0.14f, 0.11f, 0.16f, 0.06f)
        .Paint(0xD4DCE8).Profile([new(-0.055f, 0.16f), new(0.055f, 0.16f), new(0.065f, 0.82f), new(0, 0.98f), new(-0.065f, 0.82f)], 0.036f, 0.016f));

    /// <summary>
    /// One outline gives both the poll at z -0.08 and the edge at 0.3, so the edge faces ahead. The
    /// head is 0.06 thick against 0.05 for the haft, which therefore stays hidden where it passes
    /// through.
    /// </summary>
    public static readonly WeaponModel Axe = Swung(0.7f, m => m
        .Paint(Wood).Slab(-0.025f, 0.025f, -0.18f, 0.8f, 0.05f)
        .Paint(Steel).Profile([new(-0.08f, 0.6f), new(0.08f, 0.6f), new(0.24f, 0.44f),
            new(0.3f, 0.66f), new(0.24f, 0.86f), new(0.08f, 0.73f), new(-0.08f, 0.73f)], 0.06f, 0.02f));

    /// <summary>
    /// Lathe points are a radius and a height above the base at -0.15, so the widest, 0.12 at 0.85,
    /// ends up at 0.7, the reach. The outline starts and ends at radius 0 to close both ends. The
    /// studs start 0.08 from the axis, inside the wood, so their bases don't show.
    /// </summary>
    public static readonly WeaponModel Club = Swung(0.7f, m => m
        .Paint(Wood).Lathe(new(0, -0.15f, 0), Vector3.Up, [new(0, 0), new(0.04f, 0), new(0.04f, 0.3f), new(0.12f, 0.85f), new(0, 0.98f)], 7)
        .Paint(Steel).Around(5, Vector3.Up, stud => stud.Cone(new(0, 0.64f, 0.08f), new(0, 0.66f, 0.2f), 0.035f, 4)));

    /// <summary>
    /// Puts the muzzle up the shaft at the reach, not ahead along a barrel. IsSwung makes
    /// FirstPerson.Holding use a fixed offset and tilt, so a HeldOff set on such a weapon has no
    /// effect there.
    /// </summary>
    static WeaponModel Swung(float reach, Action<MeshBuilder> shape) => new(new(0, reach, 0.1f), shape) { IsSwung = true };

    /// <summary>
    /// The hub is moved to Bore first, so that the prongs turn about the barrel's axis and not
    /// about the fist; their outline heights are thus distances from that axis. They reach z 0.53,
    /// a little past the muzzle at 0.5, and enclose the glowing ball at 0.41. The light slab is
    /// 0.116 wide in a casing of 0.11, so it shows on both sides.
    /// </summary>
    static WeaponModel Pronged(uint casing, uint light, int prongs) => Gun(0.5f, 0.22f, m => m
        .Grip().Paint(casing).Slab(-0.1f, 0.16f, 0.055f, 0.19f, 0.11f).Pipe(0.3f, 0.36f, 0.075f)
        .Paint(Iron).Coils(3, 0.17f, 0.045f, 0.066f).Rail(-0.05f, 6, 0.194f)
        .Glow(light).Pipe(0.16f, 0.3f, 0.052f).Sphere(new(0, Bore, 0.41f), 0.036f, 8).Slab(-0.05f, 0.11f, 0.12f, 0.14f, 0.116f)
        .At(new(0, Bore, 0), hub => hub.Around(prongs, Vector3.Forward, prong => prong
            .Paint(Shell).Profile([new(0.3f, 0.06f), new(0.38f, 0.125f), new(0.53f, 0.06f), new(0.39f, 0.085f)], 0.034f, 0.004f))));
}
