/*
 * Describes the canyon map: its sky, its own props and the layout that Build lays on a floating
 * island. Build paints the ground, raises the temple, sets out props and buttes, and then adds the
 * armoury, the neighbouring islands and the clouds. Court, Temple and Oasis anchor the layout, and
 * the scatter rules measure from the last two, so moving one carries much of its surroundings
 * along.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The second sandbox map: the ruins of a temple on a table of red rock, at sunset.</summary>
static class CanyonMap
{
    const uint Sand = 0xEAC284, Rock = 0xBC6A46, Stone = 0xE6D2AC, Turquoise = 0x36B8B0;
    const int Terraces = 4;
    /// <summary>
    /// Four terraces of 3 put the shrine's floor at 12, and the ramp's height is worked out from
    /// the same two constants.
    /// </summary>
    const float TerraceHeight = 3;

    static readonly Sky Evening = Skies.Sunset with
    {
        Zenith = Color.Hex(0x3C58B8),
        SunHeight = 30,
        Sunlight = Color.Hex(0xFFD898),
        SkyLight = Color.Hex(0x98A0CC),
        Clouds = 0.26f,
    };

    /// <summary>
    /// Static fields are set in textual order, so Evening must stay above this line. Build is only
    /// passed on here, which lets it use the fields declared further down.
    /// </summary>
    public static readonly SandboxMap Map = new("落日遗迹", "SUNSET RUINS", SkyIslands.Clear(Evening), new(0, 0.5f, -10), Build);

    static readonly Vector3 Court = new(0, 0, 4), Temple = new(0, 0, 50), Oasis = new(-35, 0, 18);

    static readonly Prop Butte = new(m =>
    {
        for (var layer = 0; layer < 6; layer++)
        {
            // Odd layers are widened by 0.5, which almost cancels the taper and gives ledges: the
            // radii run 6.5, 6.45, 5.4, 5.35, 4.3 and 4.25.
            var radius = 6.5f - layer * 0.55f + layer % 2 * 0.5f;
            m.Paint(Color.Hex(Rock).Lighter(layer % 3 * 0.12f)).Cylinder(Vector3.Up * layer * 3, Vector3.Up * (layer + 1) * 3, radius, radius - 0.6f, 7);
        }
    })
    { IsRounded = true };

    /// <summary>
    /// The glowing signs are 1.64 deep, slightly more than the shaft at their height, so they show
    /// on its front and back. Its bounds stop at 9, below the tip.
    /// </summary>
    static readonly Prop Obelisk = new(m => m
        .Paint(0xC8A878).Box(Vector3.Up * 0.5f, new(2.6f, 1, 2.6f), 0.1f).Paint(Stone).Taper(Vector3.Up * 5, new(1.7f, 8, 1.7f), new(1.1f, 1.1f))
        .Glow(0xFFCB32, 0.6f).Taper(Vector3.Up * 9.6f, new(1.1f, 1.2f, 1.1f), new(0.02f, 0.02f))
        .Glow(Turquoise, 0.7f).Repeat(4, Vector3.Up * 1.5f, sign => sign.Box(new(0, 2.5f, 0), new(0.4f, 0.7f, 1.64f))), Prop.Standing(2, 9, 2));

    /// <summary>
    /// The bounds cover just the two pillars, which leaves a passage 4.6 wide between them.
    /// </summary>
    static readonly Prop Shrine = new(m => m
        .Mirrored(side => side.Paint(Stone).Box(new(3, 3, 0), new(1.4f, 6, 1.4f), 0.1f))
        .Paint(Turquoise).Box(Vector3.Up * 6.3f, new(8.6f, 0.7f, 2), 0.1f).Paint(Stone).Box(Vector3.Up * 7, new(7.4f, 0.8f, 1.7f), 0.1f)
        .Glow(0xFFD860).Cylinder(new(0, 9.2f, -0.2f), new(0, 9.2f, 0.2f), 1.3f, sides: 14)
        .At(Vector3.Up * 9.2f, sun => sun.Around(10, Vector3.Forward, ray => ray.Cone(Vector3.Up * 1.5f, Vector3.Up * 2.4f, 0.3f, 4))),
        Bounds.Around(new(-3, 3, 0), new(1.4f, 6, 1.4f)), Bounds.Around(new(3, 3, 0), new(1.4f, 6, 1.4f)));

    /// <summary>
    /// The pale stripe is slightly larger than the cloth and the dark doorway slightly longer than
    /// the tent, so their faces don't coincide and flicker.
    /// </summary>
    static readonly Prop Tent = new(m => m
        .Paint(0xD8503C).Extrude([new(-2.6f, 0), new(2.6f, 0), new(0, 3)], 5).Paint(0xFFF0D8).Extrude([new(-2.66f, 0), new(2.66f, 0), new(0, 3.06f)], 1.4f)
        .Paint(0x4A2C28).Extrude([new(-1, 0), new(1, 0), new(0, 2.1f)], 5.06f))
    { IsRounded = true };

    static readonly (Vector3 Foot, float Scale)[] Buttes =
        [(new(-48, 0, 46), 1.5f), (new(-33, 0, 58), 1), (new(42, 0, 50), 1.7f), (new(56, 0, 26), 1.1f), (new(50, 0, -38), 1.3f), (new(-46, 0, -42), 1.2f)];

    static SceneObject Build()
    {
        // Higher layers lie over lower ones, so each smaller disc leaves a rim of the one beneath:
        // the court's stone at 18.6 shows 1.4 of its darker edge.
        var map = SkyIslands.Ground(Sand, Rock)
            .Road(new(9, 2 * SkyIslands.Reach), 0xD8B488, Surfaces.Paving)
            .Disc(Court, 20, 0xC89A6C, Surfaces.Paving, sides: 8).Disc(Court, 18.6f, Stone, Surfaces.Paving, layer: 2, sides: 8)
            .Disc(Court, 6, Turquoise, Surfaces.Paving, layer: 3, sides: 8).Disc(Court, 4.8f, 0xF2D890, Surfaces.Paving, layer: 4, sides: 8)
            .Disc(Oasis, 12, 0x9CBC58, Surfaces.Earth, sides: 9).Disc(Oasis, 8, 0x38BCD0, Surfaces.Water, layer: 2, sides: 9);
        // Comes before the switch to the prop layer, so the terraces are laid under the ground's
        // settings.
        RaiseTemple(map);
        // The palms and plants keep between 8.5 and 12 from the oasis, on the green ring outside
        // the water's radius of 8.
        map.On(Layers.Prop).Place(Shrine, Temple + Vector3.Up * Terraces * TerraceHeight)
            .Place(Obelisk, new(-9, 0, 26)).Place(Obelisk, new(9, 0, 26))
            .Row(Props.Column, new(-22, 0, -8), new(-22, 0, 10), 4).Row(Props.Column, new(22, 0, -8), new(22, 0, 22), 6)
            .Wall(new(-24, 0, 32), new(-14, 0, 29), 2.6f, 0xD09A66).Wall(new(15, 0, 30), new(25, 0, 28), 1.6f, 0xD09A66)
            .Place(Tent, new(33, 0, 12), 70).Place(Tent, new(34, 0, -12), 110)
            .Place(Props.CrateStack, new(29, 0, 17), 20).Place(Props.Flag(0xD8503C), new(29, 0, 7))
            .Scatter([Props.Palm], 11, Oasis, new(24), place => Vector3.Distance(place, Oasis) is > 8.5f and < 12, 1.35f)
            .Scatter([Props.Grass, Props.Bush], 30, Oasis, new(24), place => Vector3.Distance(place, Oasis) is > 8.5f and < 12)
            .Strew([Props.Cactus, Props.Cactus, Props.Sandstone, Props.Sandstone, Props.DeadTree], 64, IsOpen, 1.2f);
        // The foot's x also serves as the angle, so the repeated buttes face different ways
        // without a further column in the table.
        foreach (var (foot, scale) in Buttes)
            map.Place(Butte, foot, foot.X * 7, scale, Surfaces.Earth);
        return map.Build(nameof(CanyonMap)).With(
            SkyIslands.Armoury(new(10, 0, -4), new(0.6f, 0, 4.5f)),
            SkyIslands.Neighbours(Sand, Rock, Props.Cactus, Props.Sandstone, Props.Palm, Props.Column),
            Backdrops.Clouds(900, -110, 0xFFD0B8));
    }

    static void RaiseTemple(Scenery map)
    {
        for (var level = 0; level < Terraces; level++)
        {
            // The sides are 30, 24, 18 and 12, so each terrace leaves a ledge 3 wide around the
            // next.
            var (foot, side) = (Temple + Vector3.Up * level * TerraceHeight, 30f - level * 6);
            map.Block(foot, new(side, TerraceHeight, side), 0xDCB07A, Surfaces.Bricks)
                .Draw(foot, m => m.Paint(level % 2 == 0 ? Stone : Turquoise).Box(Vector3.Up * (TerraceHeight - 0.4f), new(side + 0.3f, 0.5f, side + 0.3f)));
        }
        // The ramp's centre is at z 35 and its length 18, so it climbs from z 26 to 44, the front
        // edge of the top terrace.
        map.Ramp(Temple + Vector3.Back * 15, new(6, Terraces * TerraceHeight, 18), Stone, Surfaces.Paving);
    }

    /// <summary>
    /// The lowest terrace's corners are about 21.2 from its centre and the oasis ends at 12, so 23
    /// and 14 keep the strewn props off both.
    /// </summary>
    static bool IsOpen(Vector3 place) => SkyIslands.Between(28, SkyIslands.Reach - 2)(place)
        && Vector3.Distance(place, Temple) > 23 && Vector3.Distance(place, Oasis) > 14;
}
