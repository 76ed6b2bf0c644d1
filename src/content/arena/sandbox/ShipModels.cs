/*
 * Models the three hulls as meshes that are built on first use and then kept. Each hull chains its
 * own shapes and finishes with the shared helpers Nacelle, Cannon and Leg, mostly inside Mirrored
 * so that one side gives both. SandboxVehicles hangs plumes and guns at the nozzle and mouth
 * positions given here, and the carrier parks copies of the fighter, so moving those points
 * affects code outside this class.
 */
namespace Triptych.Content;

/// <summary>The hulls of the three ships that the player can fly, centred on their origin with the nose along +z.</summary>
static class ShipModels
{
    const uint White = 0xE9EDF6, Dark = 0x353B55, Grey = 0x8C95B0, Glass = 0x54D8FF;

    /// <summary>
    /// Profile points are (z, y) pairs spread across the width, and Plan points are (x, z) pairs
    /// between a lower and an upper y. The body thus runs from z -2.6 to its nose at 4, and the
    /// wing reaches x 3.3, where the cannon sits. The third leg stands on the middle line, outside
    /// Mirrored, or it would be built twice.
    /// </summary>
    public static Mesh Fighter => field ??= new MeshBuilder()
        .Paint(White).Profile([new(-2.6f, -0.45f), new(1.6f, -0.5f), new(4, -0.15f), new(1.4f, 0.4f), new(-2.6f, 0.6f)], 1.3f, 0.18f)
        .Glow(Glass, 0.45f).Sphere(new(0, 0.42f, 0.7f), new Vector3(0.46f, 0.48f, 1.2f))
        .Paint(0xF0603C).Profile([new(2.5f, -0.4f), new(4.1f, -0.15f), new(2.5f, 0.22f)], 1.36f, 0.1f)
        .Mirrored(m => m
            .Paint(White).Plan([new(0.5f, -2.2f), new(3.3f, -2.5f), new(3.3f, -1.3f), new(0.5f, 1.2f)], -0.22f, -0.02f, 0.05f)
            .Paint(0xF0603C).Plan([new(2.3f, -2.45f), new(2.9f, -2.5f), new(2.9f, -0.9f), new(2.3f, -0.36f)], -0.25f, 0.01f)
            .At(new(0.9f, 0.3f, 0), new(0, 0, -22), fin => fin.Profile([new(-2.7f, 0), new(-1.2f, 0), new(-2.5f, 1.4f), new(-3, 1.4f)], 0.12f))
            .Nacelle(new(0.95f, 0, -2.9f), 0.46f, 2.2f).Cannon(new(3.3f, -0.12f, 0.6f), 2.6f).Leg(1.2f, -1.4f))
        .Leg(0, 2).Build();

    /// <summary>
    /// Lathe points are (radius, height) pairs turned about the vertical axis, so the rim is 3.2
    /// wide at its edge. The legs come from Around, a third of a turn apart, and need no mirroring.
    /// </summary>
    public static Mesh Saucer => field ??= new MeshBuilder()
        .Paint(0xC9D2E8).Lathe(Vector3.Zero, Vector3.Up,
            [new(0, -0.7f), new(1.5f, -0.6f), new(3.2f, -0.05f), new(3.2f, 0.1f), new(1.4f, 0.6f), new(0, 0.6f)], 14)
        .Paint(0x27CDBD).Torus(Vector3.Zero, Vector3.Up, 3.15f, 0.17f).Torus(Vector3.Up * 0.6f, Vector3.Up, 1.3f, 0.13f)
        .Glow(0x9CF5C8, 0.45f).Dome(Vector3.Up * 0.55f, new(1.25f, 1, 1.25f), 12)
        .Around(10, Vector3.Up, m => m.Glow(0xFFE070).Sphere(new(0, 0.33f, 2.3f), 0.18f, 6))
        .Around(3, Vector3.Up, m => m.Leg(0, 1.7f))
        .Mirrored(m => m.Nacelle(new(0.95f, 0, -3.4f), 0.4f, 1.4f).Cannon(new(3.3f, -0.12f, 1.6f), 2)).Build();

    /// <summary>
    /// Each side has two nacelles, but the tail value and EngineOffset in SandboxVehicles follow
    /// the inner one at x 0.95. The dark prongs reach z 5.2, well ahead of the cannon mouths at
    /// 2.6.
    /// </summary>
    public static Mesh Dreadnought => field ??= new MeshBuilder()
        .Paint(Dark).Profile([new(-3.2f, -0.6f), new(2, -0.6f), new(3.6f, 0), new(1, 0.7f), new(-3.2f, 0.85f)], 1.9f, 0.25f)
        .Glow(0xFF6AD0, 0.6f).Taper(new(0, 0.85f, 0.2f), new(1.1f, 0.55f, 2.4f), new(0.6f, 1.2f), 0.06f, -0.3f)
        .Paint(0xFFCB32).Box(new(0, 0.85f, -2.1f), new(0.5f, 0.2f, 2), 0.05f)
        .Mirrored(m => m
            .Paint(0x7A52D8).Plan([new(0.8f, -3), new(3, -2.2f), new(4.4f, 1.6f), new(3.7f, 1.9f), new(2.4f, -0.2f), new(0.8f, 0.6f)], -0.25f, 0.1f, 0.08f)
            .Paint(0xFFCB32).Strut(new(3, -0.06f, -2.2f), new(4.4f, -0.06f, 1.7f), 0.24f, 0.42f)
            .Paint(Dark).Plan([new(0.7f, 1), new(1.4f, 1), new(1, 5.2f), new(0.7f, 5.2f)], -0.35f, 0.05f, 0.06f)
            .Glow(0xFF6AD0).Box(new(0.9f, 0.07f, 3.2f), new(0.1f, 0.05f, 3))
            .Paint(0x7A52D8).At(new(1.2f, 0.4f, 0), new(0, 0, -28), fin => fin.Profile([new(-3.2f, 0), new(-0.8f, 0), new(-3, 1.9f), new(-3.8f, 2.1f)], 0.16f))
            .Nacelle(new(0.95f, 0, -3.7f), 0.58f, 2.4f).Nacelle(new(2.1f, -0.05f, -3.1f), 0.36f, 2).Cannon(new(3.3f, -0.12f, 2.6f), 3).Leg(1.5f, -1.6f))
        .Leg(0, 1.8f).Build();

    /// <summary>
    /// The nozzle is the rear end and the engine grows forward from it. With the fighter's z of
    /// -2.9 and length of 2.2, the casing runs from -2.6 to -0.7. The glowing disc starts 0.15
    /// inside the tube, so it looks recessed.
    /// </summary>
    static MeshBuilder Nacelle(this MeshBuilder m, Vector3 nozzle, float radius, float length) => m
        .Paint(Grey).Cylinder(nozzle + Vector3.Forward * 0.3f, nozzle + Vector3.Forward * length, radius, radius * 0.8f)
        .Paint(Dark).Tube(nozzle, nozzle + Vector3.Forward * 0.5f, radius * 1.12f, radius * 0.8f)
        .Glow(Glass).Cylinder(nozzle + Vector3.Forward * 0.15f, nozzle + Vector3.Forward * 0.3f, radius * 0.8f);

    /// <summary>
    /// The mouth is the front end, with the barrel reaching back from it. The rear half is thick
    /// and the front half thin: a mouth at z 0.6 and a length of 2.6 give a breech from -2 to -0.7.
    /// </summary>
    static MeshBuilder Cannon(this MeshBuilder m, Vector3 mouth, float length) => m
        .Paint(Dark).Cylinder(mouth + Vector3.Back * length, mouth + Vector3.Back * length / 2, 0.17f, sides: 6)
        .Paint(Grey).Cylinder(mouth + Vector3.Back * length / 2, mouth, 0.08f, sides: 6);

    /// <summary>
    /// The foot is centred at -1.14 and 0.12 high, so its sole is at -1.2, the height at which
    /// ships are parked. It splays out by a fifth of x, which leaves a leg at x 0 upright.
    /// </summary>
    static MeshBuilder Leg(this MeshBuilder m, float x, float z) => m
        .Paint(Grey).Strut(new(x, -0.2f, z), new(x * 1.2f, -1.1f, z), 0.14f).Paint(Dark).Box(new(x * 1.2f, -1.14f, z), new(0.4f, 0.12f, 0.8f), 0.04f);
}
