/*
 * Describes a moon base as props modelled in code and a Build method that lays them out on the
 * island from SkyIslands. Map hands Build over as a delegate, so nothing is placed until a caller
 * such as SandboxMap.Cover invokes it. Build paints the ground first, then places the fixed props,
 * then strews craters, boulders and crystals where IsOpen allows. Apron, LaunchPad and Habitats
 * serve both the layout and IsOpen, so moving one moves its clearing too.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The third sandbox map: a base with domes and a rocket, on a splinter of a moon among the stars.</summary>
static class MoonBaseMap
{
    const uint Dust = 0x9A94B8, Rock = 0x5C5478, Deck = 0x7884A8, White = 0xE9EDF6, Dark = 0x353B55, Orange = 0xFF8A33, Light = 0x54E0FF;

    /// <summary>
    /// Static fields are set in the order written, so the positions and props below are still unset
    /// here. That does no harm because Build is only passed on; calling it in this initializer
    /// would find them empty.
    /// </summary>
    public static readonly SandboxMap Map = new("月球基地", "MOON BASE", Skies.Space, new(-3, 0.5f, -6), Build);

    static readonly Vector3 Apron = new(0, 0, 8), LaunchPad = new(-16, 0, 50);

    /// <summary>
    /// The airlock and its lit door are on the +Z side, which Build turns towards the apron.
    /// </summary>
    static readonly Prop Habitat = new(m => m
        .Paint(Dark).Cylinder(Vector3.Zero, Vector3.Up * 0.8f, 7.4f, sides: 12).Paint(White).Cylinder(Vector3.Up * 0.8f, Vector3.Up * 3.4f, 7, sides: 12)
        .Glow(0xFFE09A).Around(12, Vector3.Up, pane => pane.Box(new(0, 2.2f, 6.85f), new(1.6f, 0.8f, 0.4f)))
        .Paint(Orange).Torus(Vector3.Up * 3.4f, Vector3.Up, 6.9f, 0.35f, 12).Glow(0x58B8E8, 0.35f).Dome(Vector3.Up * 3.4f, new(6.7f, 5, 6.7f), 12)
        .Paint(White).Cylinder(Vector3.Up * 8, Vector3.Up * 8.7f, 1.5f).Box(new(0, 1.6f, 7.4f), new(3.6f, 3.2f, 2.4f), 0.4f)
        .Glow(Light, 0.8f).Box(new(0, 1.3f, 8.6f), new(1.8f, 2.4f, 0.1f)))
    { IsRounded = true };

    /// <summary>
    /// The lathe starts at height 3 and ends 19 further up with radius 1.9, just where the nose
    /// cone begins. Each port is one cylinder through the whole hull, 2.85 to either side, so it
    /// shows front and back. The tower at X 7.5 has its own bounds, written apart from its mesh;
    /// move both together.
    /// </summary>
    static readonly Prop Rocket = new(m => m
        .Paint(White).Lathe(Vector3.Up * 3, Vector3.Up, [new(0, 0), new(2.2f, 0), new(2.9f, 6), new(2.7f, 15), new(1.9f, 19)], 12)
        .Paint(Orange).Cone(Vector3.Up * 22, Vector3.Up * 27, 1.9f, 12).Cylinder(Vector3.Up * 10, Vector3.Up * 11.4f, 2.93f, sides: 12)
        .Around(4, Vector3.Up, fin => fin.Profile([new(2, 3.4f), new(5.4f, 0), new(5.2f, 5), new(2.6f, 9)], 0.5f))
        .Paint(Dark).Cylinder(Vector3.Up * 1.4f, Vector3.Up * 3, 1.9f, 1.2f)
        .Glow(Light).Repeat(2, Vector3.Up * 2.6f, port => port.Cylinder(new(0, 14.4f, -2.85f), new(0, 14.4f, 2.85f), 0.7f))
        .Paint(0xC8503C).At(new(7.5f, 0, 0), tower => tower.Around(4, Vector3.Up, side => side.Strut(new(1, 0, 1), new(1, 20, 1), 0.3f)
            .Repeat(8, Vector3.Up * 2.5f, brace => brace.Strut(new(1, 0, 1), new(-1, 2.5f, 1), 0.16f))).Box(new(-2, 18, 0), new(6.4f, 0.5f, 1.6f))),
        Prop.Standing(5, 24, 5), Bounds.Around(new(7.5f, 10, 0), new(2.3f, 20, 2.3f)));

    /// <summary>
    /// Cells 0.95 wide at steps of 1.05 leave gaps of 0.1, and their tops at 0.11 stand clear of
    /// the frame's at 0.07.
    /// </summary>
    static readonly Prop SolarPanel = new(m => m.Paint(Dark).Cylinder(Vector3.Zero, Vector3.Up * 2, 0.2f).At(Vector3.Up * 2.2f, new(-35, 0, 0), panel => panel
        .Paint(White).Box(Vector3.Zero, new(4.4f, 0.14f, 3))
        .Glow(0x2C54C0, 0.4f).Repeat(4, Vector3.Right * 1.05f, cell => cell.Box(new(-1.58f, 0.05f, 0), new(0.95f, 0.12f, 2.7f)))),
            Prop.Standing(0.5f, 2.2f, 0.5f));

    /// <summary>
    /// The floor disc, radius 2.4 and 0.05 high, overlaps the lathe's inner end at 2.3 and 0.03, so
    /// no crack opens between them.
    /// </summary>
    static readonly Prop Crater = new(m => m
        .Paint(0xACA6C8).Lathe(Vector3.Zero, Vector3.Up, [new(3.6f, 0), new(2.9f, 0.3f), new(2.3f, 0.03f)], 9)
        .Paint(0x746E96).Cylinder(Vector3.Zero, Vector3.Up * 0.05f, 2.4f, sides: 9));

    static readonly Vector3[] Habitats = [new(13, 0, 42), new(32, 0, 27), new(-34, 0, 22)];

    static SceneObject Build()
    {
        // A disc's top lies at 0.02 times its layer, and roads lie at 0.015. The Deck disc on
        // layer 2 therefore covers the dark one on layer 1 except for a border 1 wide, and both
        // cover the roads.
        var map = SkyIslands.Ground(Dust, Rock)
            .Road(new(7, 2 * SkyIslands.Reach), 0x565E80, Surfaces.Panels).Road(new(2 * SkyIslands.Reach, 7), 0x565E80, Surfaces.Panels)
            .Disc(Apron, 22, Dark, null, sides: 8).Disc(Apron, 21, Deck, Surfaces.Panels, layer: 2, sides: 8)
            .Disc(LaunchPad, 11, 0xFFB930, null, sides: 8).Disc(LaunchPad, 10, Dark, Surfaces.Panels, layer: 2, sides: 8)
            .Draw(Apron, m => m.Glow(Light, 0.8f).Tube(Vector3.Zero, Vector3.Up * 0.07f, 7, 6.7f, 32)
                .Glow(0xFFB930, 0.5f).Around(8, Vector3.Up, mark => mark.Patch(new(0, 0.07f, 10), new(0.5f, 3.5f))))
            .On(Layers.Prop).Place(Rocket, LaunchPad).Place(Props.Mast, new(-25, 0, 35), 150, 1.7f)
            .Row(SolarPanel, new(14, 0, -24), new(39, 0, -24), 6).Row(SolarPanel, new(14, 0, -31), new(39, 0, -31), 6)
            .Place(Props.Container(Orange), new(-26, 0, -14), 70)
            .Place(Props.Container(0x7A52D8), new(-31, 0, -13), 80).Place(Props.CrateStack, new(-14, 0, 29), 20)
            .Strew([Crater], 16, IsOpen, 1.3f)
            .Strew([Props.Boulder(0x7A7498), Props.Boulder(0x686288, 3), Props.Crystal(0xB070FF), Props.Crystal(Light)], 70, IsOpen, 1.5f);
        // The yaw looks from the dome to the apron: from (13, 0, 42) the way is (-13, 0, -34), a
        // bearing of about 201 degrees.
        foreach (var foot in Habitats)
            map.Place(Habitat, foot, Quaternion.Looking(Apron - foot).EulerAngles.Y);
        // One prop serves eight pylons, at 22.5, 67.5 and so on to 337.5 degrees. Their radius of
        // 22.5 is just outside the apron's 22.
        var pylon = Props.Pylon(Light);
        for (var bearing = 22.5f; bearing < 360; bearing += 45)
            map.Place(pylon, Apron + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 22.5f, bearing);
        return map.Build(nameof(MoonBaseMap)).With(
            SkyIslands.Armoury(new(8, 0, 0), new(1.2f, 0, 4.5f)),
            Backdrops.Asteroids(330, 16, Rock),
            Backdrops.Planet(new(500, 250, 2600), 620, 0x3A78D8, 0x8AD8E8, seed: 4));
    }

    /// <summary>
    /// Each limit is larger than what it protects: 29 for the apron and its pylons at 22.5, 15 for
    /// the pad of 11, 12 for domes whose airlocks reach about 8.7.
    /// </summary>
    static bool IsOpen(Vector3 place) => SkyIslands.Between(0, SkyIslands.Reach - 5)(place) && Vector3.Distance(place, Apron) > 29
        && Vector3.Distance(place, LaunchPad) > 15 && Habitats.All(foot => Vector3.Distance(place, foot) > 12);
}
