/*
 * Holds the recipes for the quay's machines, ships and landmarks, built from simple solids that
 * are mirrored and repeated to save writing out each part. The gantry gives four separate bounds,
 * one around each leg, so that the way between them stays open; other solid props give one size
 * through Standing, and the freighter and lighthouse give none. Cargo is the one colour list for
 * the containers on the quay, on the ship and under the crane. What stands on land starts at
 * height 0, while the freighter is measured from the waterline.
 */
using static Triptych.Content.Prop;

namespace Triptych.Content;

/// <summary>The machines and ships of the container quay.</summary>
static class HarbourProps
{
    /// <summary>
    /// Painted parts are opaque, so windows are boxes in the Pane colour that stick out a little
    /// from the cab or bridge around them.
    /// </summary>
    const uint Iron = 0x3E4456, White = 0xF4F0E6, Red = 0xE0553A, Yellow = 0xF5B830, Pane = 0x3E5E82, Lamplight = 0xFFF0B0;

    /// <summary>
    /// The gantry takes its load's colour by index 3, so the list needs at least four entries. It
    /// should stay above the props that read it, since static fields are filled from top to bottom.
    /// </summary>
    public static readonly uint[] Cargo = [0xD8503C, 0x3F7FD0, 0xF0A830, 0x3AAE8C, 0xE8E0D0, 0x8A68C8];

    /// <summary>A crane that is walked under; its boom reaches out along +z.</summary>
    public static readonly Prop Gantry = new(m => m
        .Mirrored(side => side
            .Repeat(2, Vector3.Forward * 9, leg => leg.Paint(Red).Box(new(6, 10, -4.5f), new(1.1f, 20, 1.1f), 0.1f)
                .Paint(Iron).Box(new(6, 0.6f, -4.5f), new(1.6f, 1.2f, 1.6f), 0.12f))
            .Paint(Red).Box(new(6, 10, 0), new(0.7f, 0.8f, 9)).Strut(new(6, 10, -4.5f), new(6, 19.5f, 4.5f), 0.5f)
            .Strut(new(6, 20, 4.5f), new(0.6f, 31, 2), 0.7f).Strut(new(6, 20, -4.5f), new(0.6f, 31, 2), 0.5f)
            .Paint(White).Box(new(1.5f, 21.2f, 6), new(0.8f, 1.4f, 44), 0.1f)
            .Paint(Iron).Strut(new(0.6f, 31, 2), new(1.5f, 22, 26), 0.16f).Strut(new(0.6f, 31, 2), new(1.5f, 22, -15), 0.16f)
            .Strut(new(1, 20, -12), new(3, 14, -12), 0.12f))
        .Paint(Red).Repeat(2, Vector3.Forward * 9, beam => beam.Box(new(0, 20, -4.5f), new(13.4f, 1.3f, 1.3f), 0.1f))
        .Paint(White).Box(new(0, 23.4f, -5), new(5.5f, 3, 7), 0.2f)
        .Paint(Yellow).Box(new(0, 19.6f, -12), new(3, 2, 2.6f), 0.15f).Box(new(0, 14, -12), new(8, 0.4f, 2))
        .Paint(Pane).Box(new(0, 19.5f, -12), new(2.4f, 0.9f, 2.7f)).Add(Props.Container(Cargo[3]).Mesh, new(0, 10.8f, -12)),
        [.. from x in new[] { -6f, 6f } from z in new[] { -4.5f, 4.5f } select Bounds.Around(new(x, 10, z), new(1.5f, 20, 1.5f))]);

    /// <summary>It lies along x, with its origin on the waterline.</summary>
    public static readonly Prop Freighter = new(m =>
    {
        // The outline seen from above, bow at +x and both ends narrowed. The hull uses it for each
        // of its bands, so a change here keeps them flush.
        Vector2[] deck = [new(-44, -8), new(32, -8), new(42, -5), new(49, 0), new(42, 5), new(32, 8), new(-44, 8), new(-47, 4), new(-47, -4)];
        // The bands follow without a gap, from -1 to 2, to 7.4 and to 8. The lowest reaches below
        // the waterline, so no gap opens between ship and sea.
        m.Paint(0xB8403A).Plan(deck, -1, 2).Paint(0x2C4A7C).Plan(deck, 2, 7.4f).Paint(White).Plan(deck, 7.4f, 8)
            .Box(new(-37, 14, 0), new(10, 12, 13), 0.3f).Box(new(-36, 21.2f, 0), new(8, 2.6f, 17), 0.3f)
            .Paint(Pane).Box(new(-36, 21.5f, 0), new(8.1f, 1, 16)).Box(new(-36, 21.5f, 0), new(7, 1, 17.1f))
            .Repeat(3, Vector3.Up * 3.2f, floor => floor.Repeat(4, Vector3.Right * 2.2f, port => port.Box(new(-40.3f, 11, 0), new(1.1f, 1.2f, 13.1f))))
            .Paint(Yellow).Cylinder(new(-41, 20, 0), new(-42, 28, 0), 2).Cylinder(new(41, 8, 0), new(41, 18, 0), 0.3f);
        // The fixed number settles the load, and it's rolled once for the mesh, not for each ship
        // placed.
        var dice = new Dice(3);
        // 21 slots make 7 rows of 3 across. The division is between whole numbers and must stay
        // so: slot 7 gives row 2 and column 1, which is x -7.4 and z 0.
        for (var slot = 0; slot < 21; slot++)
        {
            // The roll is made once, as the start of the count down to 0, so even a roll of 0
            // leaves one container. The lowest begins at 8.025, just over the deck at 8, and a
            // height of 2.95 in steps of 3 leaves a thin joint.
            for (var level = dice.Range(0, 3); level >= 0; level--)
                m.Paint(dice.Pick(Cargo)).Box(new(-25 + slot / 3 * 8.8f, 9.5f + 3 * level, slot % 3 * 4.4f - 4.4f), new(8.2f, 2.95f, 4), 0.12f);
        }
    });

    /// <summary>
    /// The tower narrows by 0.05 for each unit of height, and the red bands follow it 0.1 further
    /// out: at 10 it measures 3.7 and the band 3.8. If the taper is changed, the radii of the bands
    /// must change with it.
    /// </summary>
    public static readonly Prop Lighthouse = new(m => m
        .Paint(0x8A8694).Rock(Vector3.Zero, new(14, 6, 12), 2).Rock(new(11, 0, -7), new(6, 3, 5), 5)
        .Paint(White).Cylinder(Vector3.Up * 4, Vector3.Up * 32, 4, 2.6f).Paint(Red)
        .Cylinder(Vector3.Up * 10, Vector3.Up * 15, 3.8f, 3.55f)
        .Cylinder(Vector3.Up * 21, Vector3.Up * 26, 3.25f, 3).Cone(Vector3.Up * 36, Vector3.Up * 39.5f, 3)
        .Paint(Iron).Cylinder(Vector3.Up * 32, Vector3.Up * 32.7f, 3.8f).Glow(Lamplight).Cylinder(Vector3.Up * 32.7f, Vector3.Up * 36, 2));

    /// <summary>A bell buoy on a plinth, in the middle of the roundabout.</summary>
    public static readonly Prop Beacon = new(m => m
        .Paint(0xCAC6C0).Cylinder(Vector3.Zero, Vector3.Up * 0.7f, 2.2f, sides: 8).Paint(Red).Cylinder(Vector3.Up * 0.7f, Vector3.Up * 1.9f, 1.5f, 1.9f)
        .Around(4, Vector3.Up, leg => leg.Strut(new(1, 1.9f, 1), new(0.35f, 6, 0.35f), 0.2f))
        .Paint(White).Cylinder(Vector3.Up * 4.6f, Vector3.Up * 5.6f, 1.05f, 0.8f).Paint(Yellow).Dome(Vector3.Up * 3, new(0.6f, 1, 0.6f))
        .Glow(Lamplight).Sphere(Vector3.Up * 6.4f, 0.55f), Standing(3.4f, 6, 3.4f));

    /// <summary>
    /// The forks reach from z 1.05 to 2.55, so it faces +z. Mast, fork, posts and wheels are drawn
    /// for one side and mirrored; the wheels have their centre at 0.4 and that same radius, so they
    /// touch the ground.
    /// </summary>
    public static readonly Prop Forklift = new(m => m
        .Paint(Yellow).Box(new(0, 0.85f, -0.3f), new(1.5f, 1, 2.4f), 0.12f).Box(new(0, 2.6f, 0), new(1.5f, 0.12f, 1.5f))
        .Paint(Iron).Box(new(0, 1.6f, -0.4f), new(0.8f, 0.7f, 0.3f), 0.06f).Mirrored(side => side
            .Repeat(2, Vector3.Forward * 1.3f, post => post.Box(new(0.65f, 1.95f, -0.65f), new(0.1f, 1.3f, 0.1f)))
            .Box(new(0.4f, 1.6f, 1.05f), new(0.16f, 3.1f, 0.16f)).Box(new(0.4f, 0.2f, 1.8f), new(0.16f, 0.08f, 1.5f))
            .Repeat(2, Vector3.Forward * 1.5f, wheel => wheel.Cylinder(new(0.55f, 0.4f, -1), new(0.88f, 0.4f, -1), 0.4f))), Standing(1.7f, 2.6f, 3));

    /// <summary>Loaded and parked, facing +z.</summary>
    public static Prop Truck(uint cab) => new(m => m
        .Paint(Iron).Box(new(0, 0.85f, 0), new(2.4f, 0.4f, 9)).Paint(cab).Box(new(0, 2.1f, 3.4f), new(2.6f, 2.4f, 2.3f), 0.2f)
        .Paint(Pane).Box(new(0, 2.6f, 3.7f), new(2.2f, 0.9f, 1.76f)).Box(new(0, 2.6f, 3.6f), new(2.64f, 0.8f, 1.1f))
        .Paint(White).Box(new(0, 2.5f, -1.2f), new(2.7f, 2.9f, 6.5f), 0.08f).Paint(cab).Box(new(0, 2.1f, -1.2f), new(2.74f, 0.6f, 6.2f))
        .Mirrored(side => side.Glow(Lamplight).Box(new(0.85f, 1.4f, 4.55f), new(0.45f, 0.25f, 0.08f)).Paint(0x2A2C36)
            .Cylinder(new(0.9f, 0.58f, 3.2f), new(1.38f, 0.58f, 3.2f), 0.58f)
            .Repeat(2, Vector3.Back * 1.3f, wheel => wheel.Cylinder(new(0.9f, 0.58f, -2), new(1.38f, 0.58f, -2), 0.58f))), Standing(2.7f, 3.9f, 9));
}
