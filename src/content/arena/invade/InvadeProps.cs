/*
 * Models the buildings and furnishings round the field out of simple solids. Most methods return a
 * Prop, a drawing paired with bounds, which InvadeField places, turns and scales; Banner instead
 * draws straight into a mesh, so that Gate and the curtain wall can both use it. Colours come in
 * as parameters where the two sides or the lands differ. Fronts face +z, and the code that places
 * a prop turns it from there.
 */
namespace Triptych.Content;

/// <summary>The stronghold and the camp that stand round the invade field.</summary>
static class InvadeProps
{
    const uint Timber = 0x8A5A36, Canvas = 0xF4ECDC, Gloom = 0x2A2038;

    /// <summary>A round tower 12 high under a pointed roof.</summary>
    public static Prop Tower(uint stone, uint roof) => new(m => m
        .Paint(stone).Cylinder(default, new(0, 7, 0), 2.4f, 2, 10)
        .Paint(Color.Hex(stone).Lighter(0.3f)).Cylinder(new(0, 6.4f, 0), new(0, 7.2f, 0), 2, 2.7f, 10).Cylinder(new(0, 7.2f, 0), new(0, 8.2f, 0), 2.7f)
        .Paint(roof).Cone(new(0, 8.2f, 0), new(0, 12, 0), 3.1f)
        .Paint(Timber).Cylinder(new(0, 11.6f, 0), new(0, 13.6f, 0), 0.06f, sides: 5)
        .Glow(roof, 0.3f).Extrude([new(0, 12.6f), new(1.6f, 13.1f), new(0, 13.6f)], 0.05f)
        .Around(5, Vector3.Up, side => side.Glow(0xFFD88A, 0.8f).Box(new(0, 4.8f, 2.02f), new(0.5f, 1.1f, 0.2f))),
        Prop.Standing(4, 11, 4));

    /// <summary>A gatehouse that opens towards +z.</summary>
    public static Prop Gate(uint stone, uint cloth) => new(m => m
        .Paint(stone).Box(new(0, 4.5f, 0), new(12, 9, 4))
        .Paint(Color.Hex(stone).Lighter(0.3f)).Box(new(0, 9, 0), new(12.8f, 0.7f, 4.8f), 0.1f)
        .At(new(-5.5f, 9.9f, 2), top => top.Repeat(6, new(2.2f, 0, 0), merlon => merlon.Box(default, new(1.3f, 1.2f, 0.8f), 0.08f)))
        .At(new(0, 0, 2), front => front.Extrude(Arch(3.3f, 7), 0.5f)
            .Paint(Gloom).Extrude(Arch(2.6f, 6.3f), 0.6f)
            .Paint(Timber).At(new(-2, 4.2f, 0.34f), bars => bars.Repeat(5, Vector3.Right, bar => bar.Box(default, new(0.18f, 2.2f, 0.1f))))
            .Box(new(0, 3.8f, 0.36f), new(5, 0.18f, 0.1f)).Box(new(0, 4.7f, 0.36f), new(4.6f, 0.18f, 0.1f))
            .Mirrored(side => side.At(new(4.7f, 8, 0.1f), banner => Banner(banner, cloth)))),
        Prop.Standing(12, 10, 4));

    /// <summary>
    /// The dark wedge at z = 2.3 is the entrance, so the tent opens towards +z. The striped bands
    /// are wider than the canvas at the same height, which keeps them outside it.
    /// </summary>
    public static Prop Tent(uint stripe) => new(m => m
        .Paint(Canvas).Cylinder(default, new(0, 2.2f, 0), 2.7f, 2.5f, 8).Cone(new(0, 2.5f, 0), new(0, 4.8f, 0), 2.6f, 8)
        .Paint(stripe).Cylinder(new(0, 2, 0), new(0, 2.7f, 0), 3, 2.5f, 8).Cone(new(0, 3.9f, 0), new(0, 5, 0), 1.15f, 8)
        .Paint(Gloom).Taper(new(0, 0.95f, 2.3f), new(1.5f, 1.9f, 0.8f), new(0.3f, 0.6f)),
        Prop.Standing(5, 4, 5));

    /// <summary>Three benches, 14 long, that rise towards -z under an awning.</summary>
    public static Prop Stand(uint cloth) => new(m =>
    {
        // The benches' tops are at 1.6, 2.6 and 3.6, each 1.6 further back and a little lighter
        // than the last. InvadeField seats its crowd by these numbers, so change both together.
        for (var tier = 0; tier < 3; tier++)
            m.Paint(Color.Hex(Timber).Lighter(0.1f * tier)).Block(new(-7, 0, -1.6f * tier), new(7, 1.6f + tier, -1.6f * (tier + 1)), 0.06f);
        // Each post's centre is at half its height, which stands it on the ground. The rear pair
        // is 8 high and the front pair 7.2, to suit the awning's slope.
        m.Paint(Timber).Mirrored(side => side.Box(new(6.8f, 4, -4.6f), new(0.3f, 8, 0.3f)).Box(new(6.8f, 3.6f, -1.8f), new(0.3f, 7.2f, 0.3f)));
        // Nine stripes of 1.66 cover 14.94, a little more than the 14 of the benches.
        for (var stripe = 0; stripe < 9; stripe++)
        {
            // Stripe 4 lies at x = 0, and as even stripes take the cloth's colour, both outer ones
            // do too. Each stripe is tilted by 16 degrees about its own centre and carries a short
            // flap at its front edge.
            m.Paint(stripe % 2 == 0 ? cloth : Canvas)
                .At(new(1.66f * (stripe - 4), 7.6f, -3.2f), new(16, 0, 0), awning => awning
                    .Box(default, new(1.66f, 0.12f, 4)).Box(new(0, -0.3f, 2), new(1.66f, 0.6f, 0.1f)));
        }
    }, Bounds.Around(new(0, 2, -2.4f), new(14, 4, 4.8f)));

    /// <summary>Hangs from its origin.</summary>
    public static void Banner(MeshBuilder m, uint cloth) => m
        .Paint(cloth).Extrude([new(-0.8f, 0), new(0.8f, 0), new(0.8f, -3.6f), new(0, -2.9f), new(-0.8f, -3.6f)], 0.2f)
        .Glow(0xFFD23C, 0.4f).Box(default, new(2, 0.18f, 0.3f)).Extrude([new(0, -0.8f), new(0.45f, -1.5f), new(0, -2.2f), new(-0.45f, -1.5f)], 0.26f);

    /// <summary>
    /// Outlines an upright opening with a round top, from the right foot over the arc to the left.
    /// The arc's centre is at height - half, so for 3.3 and 7 it begins at 3.7 and its fifth point,
    /// at 90 degrees, reaches 7. The height must be at least half the width, or the arc would start
    /// below the feet.
    /// </summary>
    static Vector2[] Arch(float half, float height) =>
    [
        new(half, 0),
        .. Enumerable.Range(0, 9).Select(step => new Vector2(0, height - half) + Vector2.FromAngle(step * 22.5f) * half),
        new(-half, 0),
    ];
}
