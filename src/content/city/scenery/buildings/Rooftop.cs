/*
 * Adds small fittings to a Sculpture that the caller is still building, each painted and placed in
 * one chain. Most start at roof + 1 to rest on the roof's layer, but Chimney and Mast start at the
 * given layer itself, so their callers pass the layer where they should begin.
 */
namespace Triptych.Content;

/// <summary>What stands on roofs. Each is given the layer of the roof itself.</summary>
static class Rooftop
{
    const uint Steel = 0xB9C0C9, Iron = 0x4A4E5C;

    public static void Chimney(Sculpture house, int x, int roof, int z, int height) =>
        house.Paint(0xA5553F).Box((x, roof, z), (2, height, 3)).Paint(0xD9D2C6).Box((x, roof + height, z), (2, 1, 3));

    public static void StairHead(Sculpture house, int roof, Color wall) => house
        .Paint(wall).Box((-9, roof + 1, -9), (7, 5, 8)).Paint(0xE4DDD0).Box((-10, roof + 6, -10), (9, 1, 10))
        .Paint(Iron).Box((-7, roof + 1, -2), (3, 4, 1));

    public static void Cooler(Sculpture house, int x, int roof, int z) => house
        .Paint(Steel).Box((x, roof + 1, z), (4, 3, 7)).Paint(Iron).Box((x + 1, roof + 3, z + 1), (2, 1, 2)).Box((x + 1, roof + 3, z + 4), (2, 1, 2));

    public static void WaterTank(Sculpture house, int x, int roof, int z)
    {
        // A box grows from its lowest corner, so offsets of -3 and 2 put legs one voxel thick
        // evenly around x and z.
        foreach (var (across, along) in new[] { (-3, -3), (2, -3), (-3, 2), (2, 2) })
            house.Paint(Iron).Box((x + across, roof + 1, z + along), (1, 3, 1));
        house.Paint(0xA8744A).Drum(new(x, roof + 4, z), 4.2f, 6).Paint(Iron).Drum(new(x, roof + 6, z), 4.2f, 1)
            .Paint(0x7C5236).Drum(new(x, roof + 10, z), 4.6f, 1).Drum(new(x, roof + 11, z), 2.4f, 1);
    }

    /// <summary>
    /// The lamp sits just above the pole, whose lower half is thickened.
    /// </summary>
    public static void Mast(Sculpture house, int roof, int height) =>
        house.Paint(Steel).Slab(roof, 2, height / 2, 2).Box((0, roof, 0), (1, height, 1)).Glow(0xFF5348).Box((0, roof + height, 0), (1, 1, 1));
}
