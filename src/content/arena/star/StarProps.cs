/*
 * Holds the shapes of the star arena's own props, which StarMap places and scatters. Each is drawn
 * by a delegate around an upright axis, with the ground at y = 0. Lathe outlines are pairs of
 * radius and height, and stacked sections repeat the pair where they meet, such as 2.9 at 22 on
 * the rocket, so that no gap opens. Props that block carry bounds, while the crater and the reeds
 * are given none. The dome has a second one with the centre and size of its airlock's box, so the
 * two must change together.
 */
namespace Triptych.Content;

/// <summary>What stands in the star arena and nowhere else.</summary>
static class StarProps
{
    const uint Hull = 0xEEF0F8, Trim = 0xF08A30, Steel = 0x4A5470, Light = 0x5AE8FF, Stone = 0x8A5A9E;

    /// <summary>The rocket that brought the expedition, 30 high.</summary>
    public static readonly Prop Lander = new(m => m
        .Paint(Steel).Lathe(default, Vector3.Up, [new(2.4f, 1), new(1.5f, 3.5f), new(2.8f, 4)], 12)
        .Paint(Hull).Lathe(default, Vector3.Up, [new(2.8f, 4), new(3.6f, 9), new(3.6f, 16), new(2.9f, 22)], 12)
        .Paint(Trim).Lathe(default, Vector3.Up, [new(2.9f, 22), new(1.7f, 26.5f), new(0, 30)], 12).Cylinder(new(0, 10, 0), new(0, 11.4f, 0), 3.68f, sides: 12)
        .Around(4, Vector3.Up, side => side
            .Paint(Steel).Cylinder(new(0, 17.5f, 3), new(0, 17.6f, 3.6f), 1.1f).Glow(Light).Cylinder(new(0, 17.5f, 3), new(0, 17.6f, 3.68f), 0.8f)
            .Paint(Trim).Profile([new(2.6f, 4.5f), new(6.4f, 0), new(7, 0), new(6.6f, 5.5f), new(3.4f, 10)], 0.5f)
            .Paint(Steel).Cylinder(new(0, 0, 6.7f), new(0, 0.3f, 6.7f), 0.9f)), Prop.Standing(5.5f, 28, 5.5f));

    /// <summary>A dome to live in, with its airlock towards +z.</summary>
    public static readonly Prop Habitat = new(m => m
        .Paint(Steel).Cylinder(default, Vector3.Up, 6.4f, sides: 12).Paint(Hull).Cylinder(Vector3.Up, new(0, 3.4f, 0), 6, sides: 12)
        .Dome(new(0, 3.8f, 0), new(6, 4, 6), 12).Paint(Trim).Cylinder(new(0, 3.4f, 0), new(0, 3.9f, 0), 6.2f, sides: 12)
        .Glow(Light, 0.5f).Dome(new(0, 7.2f, 0), new(2.4f, 1.3f, 2.4f), 12)
        .Around(6, Vector3.Up, side => side.Glow(0xFFE09A).Box(new(0, 2.3f, 5.85f), new(1.8f, 0.9f, 0.4f), 0.1f))
        .Paint(Hull).Box(new(0, 1.7f, 6), new(3.4f, 3.4f, 3), 0.5f).Paint(Steel).Box(new(0, 1.4f, 7.5f), new(2, 2.6f, 0.2f), 0.08f)
        .Glow(Light).Box(new(0, 2, 7.6f), new(1.1f, 0.5f, 0.1f)), Prop.Standing(10.4f, 6.5f, 10.4f), Bounds.Around(new(0, 1.7f, 6), new(3.4f, 3.4f, 3)));

    /// <summary>
    /// The four cells stand 1.25 apart from x = -1.87 to 1.88 and are 1.12 wide, so gaps of 0.13
    /// stay between them and the outer edges, at about 2.44, keep inside the frame's 2.6. The
    /// bounds cover the post only, and the panel overhangs them.
    /// </summary>
    public static readonly Prop SolarPanel = new(m => m
        .Paint(Steel).Cylinder(default, new(0, 2.6f, 0), 0.2f, sides: 6).At(new(0, 2.7f, 0), new(32, 0, 0), panel => panel
            .Paint(Hull).Box(default, new(5.2f, 0.14f, 3.2f))
            .Glow(0x3558C8, 0.3f).Repeat(4, new(1.25f, 0, 0), cell => cell.Box(new(-1.87f, 0.06f, 0), new(1.12f, 0.1f, 2.9f)))),
                Prop.Standing(0.5f, 2.6f, 0.5f));

    /// <summary>A pillar of rock in layers, with turf on its cap.</summary>
    public static readonly Prop Spire = new(m => m
        .Paint(Stone).Lathe(default, Vector3.Up, [new(3.6f, 0), new(2.4f, 3), new(2, 6)], 6)
        .Paint(0xC078A8).Lathe(default, Vector3.Up, [new(2, 6), new(2.3f, 6.4f), new(1.6f, 9.5f)], 6)
        .Paint(0xE8A0A8).Lathe(default, Vector3.Up, [new(1.6f, 9.5f), new(1.5f, 11.5f), new(3.2f, 13.5f)], 6)
        .Paint(0x52D0B4).Lathe(default, Vector3.Up, [new(3.2f, 13.5f), new(3.3f, 14), new(0, 14.6f)], 6)
        .Paint(Stone).Rock(new(3, 0.3f, 1), new(1.3f, 1, 1.1f), 3), Prop.Standing(4.4f, 14, 4.4f));

    /// <summary>Low enough to be walked through.</summary>
    public static readonly Prop Crater = new(m => m
        .Paint(0xD8A0C4).Lathe(default, Vector3.Up, [new(4.4f, 0), new(3.5f, 0.32f), new(3.1f, 0.3f)], 11)
        .Paint(0x80508E).Lathe(default, Vector3.Up, [new(3.1f, 0.3f), new(2.4f, 0.09f), new(0, 0.09f)], 11));

    /// <summary>
    /// Makes a new prop on each call, so Wilds calls it once per colour and scatters the results
    /// many times over. Each of the three stalks leans outward and carries a glowing cube at its
    /// tip.
    /// </summary>
    public static Prop GlowReed(uint rgb) => new(m => m.Around(3, Vector3.Up, stalk => stalk
        .Paint(0x2E9E94).Cone(new(0, 0, 0.1f), new(0.1f, 1, 0.4f), 0.08f, 3).Glow(rgb).Box(new(0.1f, 1, 0.4f), new(0.18f))));
}
