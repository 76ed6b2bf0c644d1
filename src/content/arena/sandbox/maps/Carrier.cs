/*
 * Models the carrier as one piece of scenery centred on its deck, whose surface is at height zero.
 * Build lays the ground, draws the hull and the markings over it, and then switches to the prop
 * layer for the tower and the cargo. Body calls Outrigger inside Mirrored, so one description
 * gives both sides. Most hull sizes derive from Width and Length, but the repeated lights and
 * dashes use fixed counts that must be adjusted by hand.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The space carrier: a flight deck with a tower, between two engines on outriggers.</summary>
static class Carrier
{
    const uint Hull = 0x66729A, Dark = 0x353B55, White = 0xE9EDF6, Stripe = 0xFFB930, Light = 0x54E0FF;
    const float Width = 52, Length = 170;

    /// <summary>
    /// The deck's size with 30 added, which is 15 beyond each edge: 82 by 200, and 90 high.
    /// </summary>
    public static readonly Vector3 Zone = new(Width + 30, 90, Length + 30);

    /// <summary>
    /// The window boxes are a little larger than the bridge, 12.2 against 12 across and 14.2
    /// against 14 along, so the glow shows through on all four sides. The bounds end at 18, which
    /// leaves out the mast.
    /// </summary>
    static readonly Prop Tower = new(m => m
        .Paint(White).Taper(Vector3.Up * 6, new(10, 12, 28), new(8, 22), 0.5f).Box(new(0, 15, 3), new(12, 6, 14), 0.8f)
        .Glow(Light, 0.8f).Box(new(0, 15.6f, 3), new(12.2f, 1.6f, 11)).Box(new(0, 15.6f, 3), new(9, 1.6f, 14.2f))
        .Glow(0xFFE09A).Repeat(6, Vector3.Forward * 3.4f, pane => pane.Box(new(0, 6, -8.5f), new(9.3f, 1, 1.8f)))
        .Paint(Stripe).Box(Vector3.Up * 2, new(9.9f, 1, 27.4f))
        .Paint(Dark).Cylinder(new(0, 18, 1), new(0, 32, 1), 0.8f, 0.2f).Box(new(0, 26, 1), new(8, 0.4f, 0.4f))
        .Paint(White).Sphere(new(0, 14, -8), 3), Prop.Standing(10, 18, 28));

    /// <summary>
    /// Reuses the player's hull, lifted by 1.2 to rest on its feet.
    /// </summary>
    static readonly Prop ParkedFighter = new(m => m.Add(ShipModels.Fighter, Vector3.Up * 1.2f), Prop.Standing(3, 2, 6));

    /// <summary>
    /// The props are centred outside the stripes at x 12 and -12, which keeps the middle of the
    /// deck open. The five fighters stand 12 apart.
    /// </summary>
    public static SceneObject Build() => new Scenery().On(Layers.Terrain, ArenaTag.Concrete)
        .Ground(Vector3.Zero, new(Width, Length), 0x586080, Surfaces.Panels)
        .Draw(Vector3.Zero, Body, Surfaces.Panels).Draw(Vector3.Zero, Markings)
        .On(Layers.Prop).Place(Tower, new(20, 0, 26))
        .Row(ParkedFighter, new(-19, 0, 60), new(-19, 0, 12), 5)
        .Row(Props.Container(0xD8603C), new(20, 0, -12), new(20, 0, -40), 3)
        .Place(Props.CrateStack, new(14, 0, 8), 15).Place(Props.Mast, new(20, 0, 58), 200, 1.5f)
        .Row(Props.Barrier, new(-15, 0, -14), new(-15, 0, -38), 4)
        .Build(nameof(Carrier));

    /// <summary>
    /// The hull is 40 wide, so the stripe at 41 and the lit band at 40.4 stand just proud of it.
    /// Sixteen panes at steps of 8 run from z -64 to 56.
    /// </summary>
    static void Body(MeshBuilder m) => m
        .Paint(Hull).Profile([new(-80, -2), new(-70, -22), new(48, -24), new(104, -6), new(104, -2)], Width - 12, 1.5f)
        .Paint(White).Box(Vector3.Down * 3, new(Width + 2, 3.6f, Length + 2), 0.8f).Paint(Stripe).Box(Vector3.Down * 9, new(Width - 11, 1.6f, 150))
        .Glow(0xFFE09A).Repeat(16, Vector3.Forward * 8, pane => pane.Box(new(0, -14, -64), new(Width - 11.6f, 1.6f, 4)))
        .Mirrored(side => side
            .At(new(Width / 2 + 17, -18, -12), Outrigger)
            .Paint(Dark).Tube(new(10, -12, -92), new(10, -12, -72), 7.5f, 6, 12).Glow(Light).Cylinder(new(10, -12, -90), new(10, -12, -80), 6, sides: 12));

    /// <summary>
    /// Coordinates are relative to the outrigger's own centre. Lathe points are (radius, distance)
    /// from z -52, and both stripes fall between 14 and 78, where the radius stays at 9.5, so their
    /// 9.9 shows evenly all round.
    /// </summary>
    static void Outrigger(MeshBuilder m) => m
        .Paint(Hull).Repeat(2, Vector3.Forward * 44, arm => arm.Strut(new(-22, 8, -20), new(0, 0, -20), 5, 9))
        .Paint(White).Lathe(Vector3.Back * 52, Vector3.Forward, [new(7, 0), new(9.5f, 14), new(9.5f, 78), new(5, 104), new(0, 112)], 8)
        .Paint(Stripe).Repeat(2, Vector3.Forward * 52, band => band.Cylinder(Vector3.Back * 34, Vector3.Back * 28, 9.9f, sides: 8))
        .Paint(Hull).Profile([new(-44, -8), new(-52, -30), new(-40, -28), new(-14, -8)], 1.6f)
        .Glow(Light).Cone(Vector3.Back * 52, Vector3.Back * 84, 6.4f, 8);

    /// <summary>
    /// The patches lie 0.03 above the deck so that they don't flicker against it. Both rows are
    /// symmetrical: 15 dashes at steps of 11 run from z -77 to 77, and 22 lamps at steps of 8 from
    /// -84 to 84.
    /// </summary>
    static void Markings(MeshBuilder m) => m
        .Paint(White).Repeat(15, Vector3.Forward * 11, dash => dash.Patch(new(0, 0.03f, -77), new(0.7f, 6)))
        .Mirrored(side => side.Paint(Stripe).Patch(new(12, 0.03f, 0), new(0.6f, Length - 4))
            .Glow(Light).Repeat(22, Vector3.Forward * 8, lamp => lamp.Box(new(Width / 2 - 0.6f, 0.1f, -84), new(0.5f, 0.3f, 0.5f))))
        .Paint(Stripe).Tube(Vector3.Zero, Vector3.Up * 0.05f, 8, 7.3f, 24);
}
