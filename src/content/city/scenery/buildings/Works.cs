/*
 * Builds industrial and roadside structures as voxel models, with no seed from the caller.
 * Factory, Warehouse and FillingStation start from Storeys and dress the walls, while WaterTower
 * and CarPark are put together from beams, drums and slabs. Several shapes are made by painting a
 * large body and then overpainting or carving its inside, so those calls cannot be reordered.
 * Mirrored draws one half on both sides of the middle, which is why its shapes have positive x.
 */
namespace Triptych.Content;

/// <summary>The buildings of trade and traffic.</summary>
static class Works
{
    const uint Iron = 0x4A4E5C, Warning = 0xF2C230;

    static readonly Color Concrete = Color.Hex(0xCFCCC6), Red = Color.Hex(0xD8433B), White = Color.Hex(0xF4F1EA);

    /// <summary>A brick hall with a saw-tooth roof and a tall chimney.</summary>
    public static VoxelModel Factory()
    {
        var (factory, dice, brick) = (new Sculpture(), new Dice(9), Color.Hex(0xB25B43));
        var hall = new Storeys(factory, 48, 32, 0, 2, brick, height: 9).Band(Concrete.Darker(0.2f), 0, 2).Band(Concrete, 9).Band(Concrete, 17);
        foreach (var (facade, u, y) in Houses.Grid(hall, hall.Walls, width: 4, pitch: 7))
            facade.Window(u, y + 3, 4, 4, dice);
        // The doorway is one voxel smaller than the yellow panel at both sides and at the top,
        // which leaves a frame.
        hall.Front.Paint(Warning).Box(18, 0, 12, 9).Doorway(19, 0, 10, 8);
        for (var x = -24; x < 24; x += 12)
        {
            // The left edge stays at x while the width falls from 12 to 2, so each tooth has an
            // upright left face for the glazing and slopes down to the right.
            for (var step = 0; step < 6; step++)
                factory.Paint(0x6F7C92).Box((x, hall.Top + step, -16), (12 - 2 * step, 1, 32));
            factory.Glow(0x9CC8E8, 0.4f).Box((x, hall.Top + 1, -14), (1, 4, 28));
        }
        // Nine rings of 6 layers make 54. The first four are wider as a base, the first five are
        // brick, and the rest alternate white and red.
        for (var ring = 0; ring < 9; ring++)
            factory.Paint(ring < 5 ? brick : ring % 2 == 0 ? Red : White).Drum(new(16, ring * 6, -18), ring < 4 ? 4.4f : 3.4f, 6);
        // Hollows out the topmost ring, which begins at layer 8 * 6 = 48.
        return factory.Carve().Drum(new(16, 48, -18), 2, 6).Build();
    }

    /// <summary>A ribbed shed full of crates.</summary>
    public static VoxelModel Warehouse(uint paint)
    {
        var (shed, wall) = (new Sculpture(), Color.Hex(paint));
        var hall = new Storeys(shed, 32, 34, 0, 1, wall, height: 14).GabledRoof(White, Color.Hex(0x8D97A6), run: 3);
        foreach (var facade in hall.Walls)
        {
            foreach (var u in facade.Bays(width: 1, pitch: 4, margin: 1))
                facade.Paint(wall.Darker(0.18f)).Box(u, 0, 1, 14);
            facade.Paint(0x4F7199).Recess(3, 11, facade.Length - 6, 1);
        }
        // Comes after the ribs, so the base and the gate cover them.
        hall.Band(Concrete, 0, 2).Front.Paint(Warning).Box(8, 0, 16, 10).Doorway(9, 0, 14, 9).Paint(Iron).Box(7, 10, 18, 1, layer: 1, thickness: 3);
        return shed.Paint(0xC69A5B).Box((-13, 0, -13), (6, 8, 12)).Box((8, 0, -13), (5, 4, 20)).Build();
    }

    /// <summary>A tank on four braced legs.</summary>
    public static VoxelModel WaterTower()
    {
        var tower = new Sculpture().Paint(0x6C7B8E).Mirrored(half =>
        {
            // The legs lean inwards, and the braces start on them: at height 12 a leg has come in
            // from 9 to 8. A brace ends at the opposite z, so the two signs together make a cross.
            foreach (var side in (int[])[-1, 1])
                half.Beam(new(9, 1, 9 * side), new(6, 34, 6 * side), 2).Beam(new(8, 12, 8 * side), new(7, 24, -7 * side), 2)
                    .Beam(new(8, 12, 8 * side), new(0, 12, 8 * side), 2);
        });
        // The smaller blue ball replaces the core of the white one and leaves a shell 2.5 thick,
        // so the blue shows only where the tank is broken open.
        return tower.Paint(White).Ball(new(0, 42, 0), new(11, 9, 11)).Paint(Red).Drum(new(0, 40, 0), 11.4f, 4)
            .Paint(0x4FA8E0).Ball(new(0, 42, 0), new(8.5f, 6.5f, 8.5f)).Paint(Iron).Drum(new(0, 34, 0), 10.5f, 1).Paint(Red).Slab(51, 2, 3, 2).Build();
    }

    /// <summary>Open decks on pillars, with cars on them.</summary>
    public static VoxelModel CarPark()
    {
        const int Width = 44, Depth = 34, Decks = 4;
        uint[] paints = [0xE0483C, 0x3B82D6, 0xF2C230, 0xF4F1EA, 0x3FA672];
        var (park, dice) = (new Sculpture(), new Dice(4));
        // Starts one storey up, so the ground level stays open between the pillars.
        for (var y = Storeys.Height; y <= Decks * Storeys.Height; y += Storeys.Height)
        {
            // The carving removes the upper two layers inside the edge, which leaves the floor at
            // y and a rim two high around it.
            park.Paint(Concrete).Slab(y, Width, 2, Depth).Paint(0xE8923A).Slab(y + 2, Width, 1, Depth).Carve().Slab(y + 1, Width - 2, 2, Depth - 2);
            park.Paint(0x8B8C96).Slab(y, Width - 2, 1, Depth - 2);
            // The query is lazy, so the draw for each space alternates with the draw for the
            // colour of a parked car. Collecting the spaces first would change the whole layout.
            foreach (var (x, z) in from x in (int[])[-17, -11, -4, 2, 9, 15] from z in (int[])[-15, 7] where dice.Chance(0.55f) select (x, z))
            {
                var paint = dice.Pick(paints);
                park.Paint(Iron).Box((x, y + 1, z + 1), (4, 1, 1)).Box((x, y + 1, z + 6), (4, 1, 1)).Paint(paint).Box((x, y + 2, z), (4, 1, 8))
                    .Paint(0x35507A).Box((x, y + 3, z + 2), (4, 1, 4)).Paint(paint).Box((x, y + 4, z + 2), (4, 1, 4));
            }
        }
        foreach (var (x, z) in from x in (int[])[-22, -7, 6, 20] from z in (int[])[-17, -1, 15] select (x, z))
            park.Paint(Concrete.Darker(0.1f)).Box((x, 0, z), (2, Decks * Storeys.Height, 2));
        // There are no Storeys to supply a wall here, so a facade is made by hand along the front
        // edge. The letter is 3 by 5 on a board of 7 by 9, with two voxels free all round.
        new Facade(park, (Width / 2 - 1, 0, Depth / 2 - 1), (0, 0, 1), Width).Glow(0x2F6FD0, 0.4f).Box(2, 13, 7, 9, layer: 1)
            .Glow(0xFFFFFF).Stamp(4, 15, layer: 1, "###", "# #", "###", "#  ", "#  ");
        return park.Build();
    }

    /// <summary>A shop, and a wide canopy over the pumps.</summary>
    public static VoxelModel FillingStation()
    {
        var station = new Sculpture();
        var shop = new Storeys(station, 28, 12, 0, 1, White, height: 10).Band(Red, 0);
        shop.Front.ShopWindow(3, 2, 8, 4).ShopWindow(17, 2, 8, 4).Doorway(12, 0, 4, 6);
        // Three boxes in one another's space: red for the whole canopy, a white stripe through its
        // middle layer, and a concrete top set in by one so that a red rim remains.
        station.Paint(Red).Box((-18, 10, -7), (36, 3, 32)).Paint(White).Box((-18, 11, -7), (36, 1, 32)).Paint(Concrete).Box((-17, 12, -6), (34, 1, 30));
        // The lamps at layer 10 replace part of the canopy's underside, so the canopy has to be
        // there first. The pillars are 10 high and end right below it.
        return station.Mirrored(half => half
            .Paint(Concrete).Box((9, 0, 11), (2, 1, 12)).Paint(White).Box((9, 0, 16), (2, 10, 2)).Glow(0xFFF6DC).Box((3, 10, 14), (3, 1, 6))
            .Paint(Red).Box((9, 1, 12), (2, 4, 2)).Box((9, 1, 20), (2, 4, 2)).Glow(0xBFF0FF).Box((9, 3, 12), (2, 1, 2)).Box((9, 3, 20), (2, 1, 2))).Build();
    }
}
