/*
 * Builds voxel models of houses, each in a fresh Sculpture with its own dice. A method stacks
 * Storeys from the ground up, then walks the bays that Grid lists to cut windows and add trim, and
 * sets chimneys or tanks on the roof last. Townhouse and MerchantHouse share the ground floor made
 * by Shop, and Sill adds ledges with occasional flowers. Paint sets the colour for the shapes that
 * follow it, and later shapes replace earlier ones, so the order of calls matters. Grid also
 * serves the other building classes.
 */
namespace Triptych.Content;

/// <summary>
/// Places to live in. The seed decides which lamps are on and where flowers grow. In a terrace only walls on a street
/// may have anything sticking out: the front and, on a corner, the side with that index.
/// </summary>
static class Houses
{
    /// <summary>The width and depth of a house in a terrace, in voxels.</summary>
    public const int Side = 28;

    const int ShopHeight = 9;
    const uint Leaves = 0x5E9E46, Timber = 0x6E4630, Brick = 0xA5553F;

    static readonly Color Trim = Color.Hex(0xF1E9DC);
    static readonly uint[] Stripes = [0x1F9E7A, 0xD8433B, 0x3B73C9, 0xE89A2C];
    static readonly uint[] Blossoms = [0xF26D8B, 0xFFD24D, 0xFFFFFF];

    /// <summary>Flats over a shop, under a flat roof.</summary>
    public static VoxelModel Townhouse(uint paint, int floors, int seed, int? corner = null)
    {
        // The dice are drawn from in the order of the calls below, so one more draw changes every
        // later choice for the same seed.
        var (house, dice, wall) = (new Sculpture(), new Dice(seed), Color.Hex(paint));
        Shop(house, wall.Darker(0.16f), dice);
        var flats = new Storeys(house, Side, Side, ShopHeight, floors, wall).FlatRoof(Trim);
        foreach (var (facade, u, y) in Grid(flats, flats.Walls, width: 4, pitch: 8))
            facade.Window(u, y + 2, 4, 3, dice).Paint(Trim).Box(u, y + 1, 4, 1);
        // A second pass over fewer walls: windows go on all four, but a sill on a wall shared with
        // a neighbour would poke into the next house.
        foreach (var (facade, u, y) in Grid(flats, OnStreet(flats, corner), width: 4, pitch: 8))
            Sill(facade, u, y + 1, 4, dice);
        Rooftop.StairHead(house, flats.Top, wall);
        Rooftop.Chimney(house, 7, flats.Top, 6, height: 6);
        return house.Build();
    }

    /// <summary>A shop under shuttered rooms and a steep gable.</summary>
    public static VoxelModel MerchantHouse(uint paint, int floors, int seed, int? corner = null)
    {
        var (house, dice, wall) = (new Sculpture(), new Dice(seed), Color.Hex(paint));
        Shop(house, Trim.Darker(0.14f), dice);
        var rooms = new Storeys(house, Side, Side, ShopHeight, floors, wall).GabledRoof(wall, Color.Hex(dice.Pick([0xB5533Cu, 0x566684u, 0x8E4A3Cu])));
        var shutters = dice.Pick([0x3F7D5Cu, 0x3D5F8Fu, Timber]);
        // The shutters take the columns on either side of a window two wide, so the sill below is
        // four wide and starts at u - 1.
        foreach (var (facade, u, y) in Grid(rooms, rooms.Walls, width: 2, pitch: 8))
            facade.Window(u, y + 2, 2, 3, dice).Paint(shutters).Box(u - 1, y + 2, 1, 3).Box(u + 2, y + 2, 1, 3);
        foreach (var (facade, u, y) in Grid(rooms, OnStreet(rooms, corner), width: 2, pitch: 8))
            Sill(facade, u - 1, y + 1, 4, dice);
        rooms.Band(Trim, rooms.Top - 1);
        // The surround covers columns 11 to 16 of 28, which is the middle, and the window inside
        // it leaves a frame one voxel wide.
        foreach (var gable in new[] { rooms.Front, rooms.Back })
            gable.Paint(Trim).Box(11, rooms.Top + 2, 6, 6).Window(12, rooms.Top + 3, 4, 4, dice);
        Rooftop.Chimney(house, -9, rooms.Top + 5, -5, height: 10);
        return house.Build();
    }

    /// <summary>Balconies over an arcade, and a water tank on the roof.</summary>
    public static VoxelModel Apartments(uint paint, int floors, int seed, int? corner = null)
    {
        var (house, dice, wall) = (new Sculpture(), new Dice(seed), Color.Hex(paint));
        var lobby = new Storeys(house, Side, Side - 8, 0, 1, wall.Darker(0.25f), ShopHeight);
        // On the 28 wide walls the panes cover columns 3 to 10 and 17 to 24, which leaves room for
        // the door at 12. On the 20 wide sides they shrink to 4 columns each.
        foreach (var facade in lobby.Walls)
            facade.ShopWindow(3, 2, facade.Length / 2 - 6, 4).ShopWindow(facade.Length / 2 + 3, 2, facade.Length / 2 - 6, 4);
        lobby.Front.Doorway(12, 0, 4, 6);
        // The flats are 28 deep but the lobby only 20, so 4 voxels stay open at front and back.
        // These pillars stand at the outer edge of that gap, under the slab.
        house.Paint(Trim).Slab(ShopHeight - 1, Side, 1, Side).Mirrored(half =>
        {
            foreach (var x in (int[])[4, 12])
                half.Box((x, 0, 12), (2, ShopHeight, 2)).Box((x, 0, -14), (2, ShopHeight, 2));
        });

        var flats = new Storeys(house, Side, Side, ShopHeight, floors, wall).FlatRoof(Trim);
        foreach (var (facade, u, y) in Grid(flats, flats.Walls, width: 6, pitch: 12))
            facade.Window(u, y + 1, 6, 4, dice).Paint(Trim).Box(u + 2, y + 1, 1, 4, layer: -1);
        var railing = wall.Darker(0.35f);
        foreach (var (facade, u, y) in Grid(flats, OnStreet(flats, corner), width: 6, pitch: 12))
        {
            // The balcony floor fills layers 1 to 3 in front of the wall, and the railing stands
            // on the outermost of them.
            facade.Paint(Trim).Box(u - 1, y, 8, 1, layer: 1, thickness: 3);
            facade.Paint(railing).Box(u - 1, y + 1, 8, 1, layer: 3);
            // The balcony runs from u - 1 to u + 6, so a plant two wide stays on it wherever this
            // range puts it.
            if (dice.Chance(0.45f))
                facade.Paint(Leaves).Box(u + dice.Range(-1, 5), y + 2, 2, 1, layer: 3);
        }
        Rooftop.WaterTank(house, 5, flats.Top, -4);
        Rooftop.Cooler(house, -9, flats.Top, 4);
        return house.Build();
    }

    /// <summary>A detached house with a porch.</summary>
    public static VoxelModel Villa(uint paint, int floors, int seed)
    {
        var (house, dice, wall) = (new Sculpture(), new Dice(seed), Color.Hex(paint));
        var rooms = new Storeys(house, 24, 20, 0, floors, wall).Band(Color.Hex(0x9B948C), 0);
        var tiles = Color.Hex(dice.Pick([0xC25B40u, 0x56709Au, 0x4F8570u]));
        // The roof is built as a side effect and the result is not needed. An even seed gives a
        // hipped roof, any other a gabled one.
        _ = seed % 2 == 0 ? rooms.HippedRoof(tiles, eaves: 2, run: 2) : rooms.GabledRoof(Trim, tiles, run: 2);
        // The window is cut into a 4 by 4 panel of trim, which leaves a frame at both sides and on
        // top; the sill closes the bottom.
        foreach (var (facade, u, y) in Grid(rooms, rooms.Walls, width: 2, pitch: 7))
            Sill(facade.Paint(Trim).Box(u - 1, y + 2, 4, 4).Window(u, y + 2, 2, 3, dice), u - 1, y + 1, 4, dice);
        // Clears the two layers in front of the door, where the loop above may have left a sill
        // and flowers. It has to come after that loop and before the porch is added.
        house.Carve().Box((-2, 1, 10), (4, 2, 2));
        rooms.Front.Paint(Timber).Recess(10, 0, 4, 5).Paint(Trim).Box(7, 0, 1, 6, layer: 4).Box(16, 0, 1, 6, layer: 4)
            .Paint(tiles).Box(6, 6, 12, 1, layer: 1, thickness: 5);
        Rooftop.Chimney(house, 5, rooms.Top + 2, -3, height: 8);
        return house.Build();
    }

    /// <summary>A one-room house, small enough to be carried.</summary>
    public static VoxelModel Cottage()
    {
        var (house, dice, wall) = (new Sculpture(), new Dice(3), Color.Hex(0xF3DFAE));
        var room = new Storeys(house, 12, 12, 0, 1, wall).GabledRoof(wall, Color.Hex(Brick).Lighter(0.1f)).Band(Color.Hex(Timber), 6);
        foreach (var facade in room.Walls)
            facade.Paint(Timber).Box(0, 0, 1, 7).Box(11, 0, 1, 7);
        // The front is left out because the door goes there.
        foreach (var facade in room.Sides.Append(room.Back))
            Sill(facade.ShopWindow(4, 2, 4, 3), 3, 1, 6, dice);
        room.Front.Paint(0x3F7D5C).Recess(4, 0, 4, 5).ShopWindow(5, 8, 2, 2);
        Rooftop.Chimney(house, 2, room.Top + 3, -3, height: 6);
        return house.Build();
    }

    /// <summary>Every bay of every storey on some walls: the wall, the bay's left edge and the storey's lowest layer.</summary>
    public static IEnumerable<(Facade Facade, int U, int Y)> Grid(Storeys storeys, Facade[] walls, int width, int pitch) =>
        from facade in walls from y in storeys.Floors from u in facade.Bays(width, pitch) select (facade, u, y);

    /// <summary>
    /// Null means a house between two others. Zero is a real corner, the first of the sides, and an
    /// index beyond the sides fails.
    /// </summary>
    static Facade[] OnStreet(Storeys storeys, int? corner) => corner is { } side ? [storeys.Front, storeys.Sides[side]] : [storeys.Front];

    static void Shop(Sculpture house, Color wall, Dice dice)
    {
        var shop = new Storeys(house, Side, Side, 0, 1, wall, ShopHeight).Band(wall.Darker(0.2f), 0).Band(Trim, ShopHeight - 1, overhang: 1);
        shop.Front.ShopWindow(3, 1, 7, 5).ShopWindow(18, 1, 7, 5).Doorway(12, 0, 4, 6).Awning(1, 7, 26, dice.Pick(Stripes));
        // The front already has its shop windows. The storey's layer is ignored because this
        // single storey starts at 0, so the heights can be written directly.
        foreach (var (facade, u, _) in Grid(shop, [shop.Back, .. shop.Sides], width: 4, pitch: 8))
            facade.Window(u, 2, 4, 4, dice).Paint(Trim).Box(u, 6, 4, 1);
    }

    /// <summary>
    /// Leaves stop one voxel short of each end of the ledge, so the width must be more than 2. The
    /// blossom's colour is drawn only when there are leaves, so the number of draws varies from
    /// sill to sill.
    /// </summary>
    static void Sill(Facade facade, int u, int y, int width, Dice dice)
    {
        facade.Paint(Trim).Box(u, y, width, 1, layer: 1);
        if (dice.Chance(0.22f))
            facade.Paint(Leaves).Box(u + 1, y, width - 2, 1, layer: 2).Paint(dice.Pick(Blossoms)).Box(u + 1, y + 1, 1, 1, layer: 2);
    }
}
