/*
 * Lays out a village on the island from SkyIslands. Map passes Build on as a delegate; when
 * invoked, Build paints the ground, places the mill, fountain and houses, and lets Furnish add
 * lamps, benches and plants. IsOpen keeps plants off whatever stands at Square, Pond, MillFoot and
 * Houses, so these fields drive both the layout and the clearings. The mill's sails are a separate
 * object because they turn.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The first sandbox map: a village with a windmill round a paved square, high over the clouds.</summary>
static class VillageMap
{
    const uint Turf = 0x7CBC52, Rock = 0x94745A, Stone = 0xD9CDB8;

    /// <summary>
    /// Build must not run during this initializer, since the static fields below it are not set
    /// yet; passing it as a delegate puts that off.
    /// </summary>
    public static readonly SandboxMap Map = new("云端小镇", "SKY VILLAGE", SkyIslands.Clear(Skies.Day), Ostrim.SandboxPlaces.Spawn, Build);

    static readonly Vector3 Square = new(0, 0, 12), MillFoot = new(-17, 0, 56), Pond = new(-38, 0, -26);

    /// <summary>
    /// The shaft ends at (0, 14, -5.3), the point where Build hangs the sails, so change both
    /// together. It has to reach beyond the balcony, whose radius is 5, or the sails would cut
    /// through it.
    /// </summary>
    static readonly Prop Mill = new(m => m
        .Paint(0xB8AC9C).Cylinder(Vector3.Zero, Vector3.Up * 2.5f, 4.6f, 4.3f, 8).Paint(0xF6EEDC).Cylinder(Vector3.Up * 2.5f, Vector3.Up * 15, 4.1f, 2.8f, 8)
        .Paint(0x8A5A36).Cylinder(Vector3.Up * 6, Vector3.Up * 6.4f, 5, sides: 8).Box(new(0, 1.4f, -4.2f), new(1.8f, 2.8f, 0.6f))
        .Strut(new(0, 14, 0), new(0, 14, -5.3f), 0.6f).Paint(0xC8503C).Cone(Vector3.Up * 15, Vector3.Up * 19.5f, 3.7f, 8)
        .Paint(0x4A6A9A).Box(new(0, 9.5f, -3.2f), new(1.1f, 1.5f, 0.6f)), Prop.Standing(7.5f, 15, 7.5f));

    /// <summary>
    /// There are two bounds, a low one for the basin and a narrow one for the pillar, so the air
    /// over the water is not blocked. The water's radius of 3 runs into the wall, whose inner side
    /// is at 2.9.
    /// </summary>
    static readonly Prop Fountain = new(m => m
        .Paint(0xC4BCB4).Tube(Vector3.Zero, Vector3.Up * 0.8f, 3.4f, 2.9f, 12)
        .Lathe(Vector3.Zero, Vector3.Up, [new(0.7f, 0), new(0.4f, 2), new(1.6f, 2.6f), new(0, 2.6f)])
        .Glow(0x5AB8F0, 0.4f).Cylinder(Vector3.Zero, Vector3.Up * 0.6f, 3, sides: 12).Cylinder(Vector3.Up * 2.5f, Vector3.Up * 2.65f, 1.35f)
        .Glow(0xFFCB32, 0.4f).Sphere(Vector3.Up * 3.3f, 0.6f, 6), Prop.Standing(5.6f, 0.8f, 5.6f), Prop.Standing(1.2f, 3, 1.2f));

    /// <summary>
    /// Each yaw turns the house's +Z side to within about 15 degrees of the square's middle: from
    /// (-35, 0, 15) the exact bearing is about 95. IsOpen reads the feet, so a house added here
    /// gets its clearing too.
    /// </summary>
    static readonly (Prop House, Vector3 Foot, float Yaw)[] Houses =
    [
        (Props.House(0xF4E2C0, 0xC8503C), new(-27, 0, 30), 125), (Props.House(0x86C4BC, 0xC8503C), new(-13, 0, 41), 170),
        (Props.House(0xF0B860, 0xE8E0D0, 2), new(13, 0, 42), 190), (Props.House(0xF6EEDC, 0x4A78B8), new(26, 0, 35), 220),
        (Props.House(0xE08A78, 0xE8E0D0, 3), new(35, 0, 21), 255), (Props.House(0xB8A8E0, 0xE8E0D0, 2), new(-35, 0, 15), 95),
        (Props.House(0xF4E2C0, 0x5A9A58), new(24, 0, -18), -40), (Props.House(0xF6D0C0, 0xC8503C), new(-16, 0, -22), 25),
    ];

    /// <summary>
    /// Built on first use and then kept. The hub is at the origin so that the sails spin about it;
    /// arms 9.6 long on a hub 14 high pass 4.4 above the ground. The five ribs, from 2.6 to 9.4,
    /// span just the height of the cloth.
    /// </summary>
    static Mesh Sails => field ??= new MeshBuilder().Paint(0x6A4428).Sphere(Vector3.Zero, 0.7f, 6).Around(4, Vector3.Forward, sail => sail
        .Paint(0x6A4428).Box(new(0, 4.8f, 0), new(0.3f, 9.6f, 0.3f))
        .Repeat(5, Vector3.Up * 1.7f, rib => rib.Box(new(1.1f, 2.6f, -0.1f), new(2.2f, 0.12f, 0.12f)))
        .Paint(0xFFF8E8).Box(new(1.15f, 6, 0), new(2, 6.8f, 0.08f))).Build();

    static SceneObject Build()
    {
        // Layers 1 to 4 stack the discs of the square, so each larger one shows only as a ring:
        // 0.6 wide at the edge, 1.2 wide further in. The strip at Z -78 runs from the island's
        // edge at -70 out to -86, between the two rows of fence.
        var map = SkyIslands.Ground(Turf, Rock)
            .Road(new(7, 2 * SkyIslands.Reach), 0xD2B486, Surfaces.Earth).Road(new(2 * SkyIslands.Reach, 7), 0xD2B486, Surfaces.Earth)
            .Disc(Square, 20.6f, 0x9A8E80, Surfaces.Paving).Disc(Square, 20, Stone, Surfaces.Paving, layer: 2)
            .Disc(Square, 7.6f, 0xC88A6A, Surfaces.Paving, layer: 3).Disc(Square, 6.4f, Stone, Surfaces.Paving, layer: 4)
            .Disc(Pond, 11, 0xE0CC98, Surfaces.Earth, sides: 9).Disc(Pond, 9.5f, 0x48A8E0, Surfaces.Water, layer: 2, sides: 9)
            .Ground(new(0, 0, -78), new(5, 16), 0xB9864C, Surfaces.Paving, thickness: 0.4f)
            .On(Layers.Prop).Place(Mill, MillFoot).Place(Fountain, new(0, 0, 29)).Place(Props.Watchtower, new(16, 0, 60))
            .Place(Props.Car(0xE0453A), new(19, 0, 27), 50).Place(Props.CrateStack, new(-20, 0, 26), 40).Place(Props.Barrel(0x3F7FD0), new(-18, 0, 28.5f))
            .Row(Props.Fence, new(9, 0, -68), new(37, 0, -68), 8).Row(Props.Fence, new(-9, 0, -68), new(-37, 0, -68), 8);
        foreach (var (house, foot, yaw) in Houses)
            map.Place(house, foot, yaw);
        // Furnish goes on using the prop layer chosen above, so it has to come after that call.
        Furnish(map);
        // The sails turn 720 degrees in each loop of twenty seconds; whole turns let the loop
        // restart without a jump.
        return map.Build(nameof(VillageMap)).With(
            SkyIslands.Turning("Sails", Sails, MillFoot + new Vector3(0, 14, -5.3f), new(0, 0, 720)),
            SkyIslands.Armoury(new(15, 0, 5), new(0.4f, 0, 4.5f)),
            SkyIslands.Neighbours(Turf, Rock, Props.Oak, Props.Pine, Props.Blossom),
            Backdrops.Clouds(900, -110));
    }

    static void Furnish(Scenery map)
    {
        // Lamps stand at radius 21, just off the paving, with a bench 10 degrees further round.
        // Adding 180 to a thing's own bearing turns it to the middle, hence 190 for the bench.
        for (var bearing = 22.5f; bearing < 360; bearing += 45)
        {
            map.Place(Props.Lamp, Square + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 21, bearing + 180)
                .Place(Props.Bench, Square + Quaternion.Euler(0, bearing + 10, 0) * Vector3.Forward * 21.6f, bearing + 190);
        }
        map.Strew([Props.Oak, Props.Oak, Props.Pine, Props.Blossom, Props.Maple], 70, place => IsOpen(place, 7) && place.Length() > 34, 1.3f)
            .Strew([Props.Bush, Props.Bush, Props.Rock], 40, place => IsOpen(place, 6))
            .Strew([Props.Grass, Props.Grass, Props.Flowers], 420, place => IsOpen(place, 0), 1.2f);
    }

    /// <summary>
    /// The room widens the clearings for bulky plants. At (30, 0, -18), which is 6 from a house,
    /// grass with room 0 needs only 2 and may grow, while a tree with room 7 needs 9 and is
    /// refused.
    /// </summary>
    static bool IsOpen(Vector3 place, float room) => SkyIslands.Between(0, SkyIslands.Reach - 2)(place)
        && Vector3.Distance(place, Square) > 22 + room / 2 && Vector3.Distance(place, Pond) > 12 && Vector3.Distance(place, MillFoot) > 4 + room
        && Houses.All(house => Vector3.Distance(place, house.Foot) > 2 + room);
}
