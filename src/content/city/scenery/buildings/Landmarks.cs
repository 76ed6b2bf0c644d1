/*
 * Builds one-off buildings, each with fixed measurements and no arguments, so a method gives the
 * same model on every call. Most raise Storeys, dress the walls through their facades and finish
 * with a roof; the lookout is made of bare boxes and slabs. TownHall and ClockTower both end in
 * Belfry, which puts a shaft with four clock faces on whatever layer it is given. Heights are
 * chained from the Top of the part below, so a change low down carries the rest with it.
 */
namespace Triptych.Content;

/// <summary>Buildings of which a town has one.</summary>
static class Landmarks
{
    const uint Gold = 0xE8B84A, Timber = 0x8A5A38;

    static readonly Color Marble = Color.Hex(0xF4EEE2), Copper = Color.Hex(0x58A596);

    /// <summary>A portico of columns under a clock tower.</summary>
    public static VoxelModel TownHall()
    {
        var (hall, dice, wall) = (new Sculpture(), new Dice(5), Color.Hex(0xE5C795));
        var offices = new Storeys(hall, 48, 26, 0, 2, wall, height: 10).Band(wall.Darker(0.25f), 0, 2).Band(Marble, 10).Band(Marble, 19, overhang: 1);
        foreach (var (facade, u, y) in Houses.Grid(offices, offices.Walls, width: 2, pitch: 6))
            facade.Window(u, y + 3, 2, 5, dice).Paint(Marble).Box(u - 1, y + 8, 4, 1);
        offices.HippedRoof(Copper, run: 2, layers: 4).Front.Doorway(20, 0, 8, 9);
        // The columns mirror each other about the middle of the 48 wide front and leave 20 to 27
        // free for the door. They end at layer 16, just under the gable.
        foreach (var u in (int[])[11, 17, 29, 35])
            offices.Front.Paint(Marble).Box(u, 0, 2, 17, layer: 5, thickness: 2).Box(u - 1, 0, 4, 1, layer: 4, thickness: 4);
        // Each step is 4 narrower and starts 2 further in, from 30 wide at column 9 to 6 wide at
        // column 21. The negative layer carries the gable back into the building, and the
        // thickness brings it out over the columns.
        for (var step = 0; step < 7; step++)
            offices.Front.Paint(step == 0 ? wall : Marble).Box(9 + 2 * step, 17 + step, 30 - 4 * step, 1, layer: -4, thickness: 12);
        // The roof has four layers, so the belfry starts on top of them.
        Belfry(hall, offices.Top + 4, floors: 3, wall);
        return hall.Build();
    }

    /// <summary>A slender tower with a clock on every side.</summary>
    public static VoxelModel ClockTower()
    {
        var tower = new Sculpture();
        var foot = new Storeys(tower, 18, 18, 0, 1, Color.Hex(0xB9B2A6), height: 10).FlatRoof(Marble);
        // The second, narrower opening sits on the first and rounds it into an arch.
        foreach (var facade in foot.Walls)
            facade.Doorway(6, 0, 6, 6).Doorway(7, 6, 4, 1);
        Belfry(tower, foot.Top + 1, floors: 5, Color.Hex(0xC46A4C));
        return tower.Build();
    }

    /// <summary>Four tiers under wide eaves.</summary>
    public static VoxelModel Pagoda()
    {
        var (pagoda, top) = (new Sculpture(), 0);
        // The sides are 22, 18, 14 and 10.
        for (var side = 22; side >= 10; side -= 4)
        {
            var tier = new Storeys(pagoda, side, side, top, 1, Color.Hex(0xF3E6CC)).HippedRoof(Color.Hex(0x3E7F86), eaves: 4, run: 2, layers: 3);
            foreach (var facade in tier.Walls)
            {
                facade.Paint(0xC8392F).Box(0, top, 2, 7).Box(side - 2, top, 2, 7).Box(0, top + 6, side, 1).ShopWindow(side / 2 - 2, top + 1, 4, 4);
                // With eaves of 4, this point is the tip of one roof corner. Each wall decorates
                // one corner, so four walls cover them all.
                facade.Paint(Gold).Box(-4, tier.Top + 1, 1, 1, layer: 4).Glow(0xFF6A4A).Box(-2, tier.Top - 2, 1, 2, layer: 2);
            }
            // Skips the three layers of this tier's roof, so the next tier stands on it.
            top = tier.Top + 3;
        }
        return pagoda.Paint(Gold).Slab(top, 6, 1, 6).Slab(top, 2, 7, 2).Slab(top + 3, 4, 1, 4).Build();
    }

    /// <summary>A newspaper stand.</summary>
    public static VoxelModel Kiosk()
    {
        var kiosk = new Sculpture();
        var booth = new Storeys(kiosk, 10, 8, 0, 1, Color.Hex(0x3E9C86)).HippedRoof(Color.Hex(0xD8433B), run: 2).Band(Marble, 0);
        booth.Front.ShopWindow(2, 2, 6, 3).Paint(Timber).Box(1, 1, 8, 1, layer: 1).Awning(0, 6, 10, 0xD8433B);
        foreach (var facade in booth.Sides.Append(booth.Back))
            facade.Paint(0xFFD24D).Box(2, 2, 2, 3).Paint(0xF26D8B).Box(facade.Length - 3, 2, 2, 3);
        return kiosk.Build();
    }

    /// <summary>A wooden lookout on stilts.</summary>
    public static VoxelModel WatchTower()
    {
        var tower = new Sculpture().Paint(Timber).Mirrored(half => half.Box((3, 0, 3), (2, 21, 2)).Box((3, 0, -5), (2, 21, 2)));
        // Carving a smaller slab out of a larger one leaves a ring of braces at layer 6 and, at
        // 13, a floor with a parapet two high.
        tower.Paint(0xB98553).Slab(6, 10, 1, 10).Carve().Slab(6, 8, 1, 8).Paint(0xB98553).Slab(13, 12, 3, 12).Carve().Slab(14, 10, 2, 10);
        // The carving above also cut through the legs, so they are drawn a second time.
        tower.Paint(Timber).Mirrored(half => half.Box((3, 0, 3), (2, 21, 2)).Box((3, 0, -5), (2, 21, 2)));
        for (var step = 0; step < 4; step++)
            tower.Paint(step % 2 == 0 ? 0x4F8570u : 0x487A67u).Slab(21 + step, 14 - 4 * step, 1, 14 - 4 * step);
        return tower.Glow(0xFFDF8A).Slab(19, 2, 2, 2).Build();
    }

    /// <summary>A keep with battlements and a flag.</summary>
    public static VoxelModel Fort()
    {
        var (fort, stone) = (new Sculpture(), Color.Hex(0xAEB2BC));
        var keep = new Storeys(fort, 14, 14, 0, 2, stone).Band(stone.Darker(0.25f), 0, 2).FlatRoof(stone.Lighter(0.25f));
        foreach (var facade in keep.Walls)
        {
            facade.Paint(0x2E3348).Recess(3, 9, 1, 3).Recess(10, 9, 1, 3).Paint(0xC8392F).Box(6, 8, 2, 5, layer: 1).Paint(stone.Lighter(0.25f));
            // The outer blocks reach one voxel past each end of the wall, so those of neighbouring
            // walls meet at the corners.
            foreach (var u in (int[])[-1, 3, 9, 13])
                facade.Box(u, keep.Top + 2, 2, 2, thickness: 2);
        }
        keep.Front.Paint(Timber).Recess(5, 0, 4, 6);
        return fort.Paint(Timber).Box((0, keep.Top, 0), (1, 11, 1)).Paint(Gold).Box((1, keep.Top + 8, 0), (4, 3, 1)).Build();
    }

    /// <summary>
    /// Needs at least three floors to show slits, since the top two storeys are kept for the dial.
    /// The town hall's three give one row, the clock tower's five give three.
    /// </summary>
    static void Belfry(Sculpture tower, int bottom, int floors, Color wall)
    {
        var shaft = new Storeys(tower, 14, 14, bottom, floors, wall).HippedRoof(Copper);
        var dial = shaft.Top - 11;
        foreach (var facade in shaft.Band(Marble, shaft.Top - 1, overhang: 1).Band(Marble, dial - 2, overhang: 1).Walls)
        {
            // Three overlapping boxes make a rounded dial 9 by 9, from column 2 to 10. Both hands
            // start at its centre, column 6 and layer dial + 4, one going up and one sideways.
            facade.Glow(0xFFF6DC, 0.6f).Box(2, dial + 2, 9, 5).Box(4, dial, 5, 9).Box(3, dial + 1, 7, 7)
                .Paint(0x2E3348).Box(6, dial + 4, 1, 4).Box(6, dial + 4, 3, 1);
            foreach (var y in shaft.Floors.SkipLast(2))
                facade.Paint(0x35507A).Recess(6, y + 1, 2, 4);
        }
        tower.Paint(Gold).Slab(shaft.Top + 8, 2, 4, 2);
    }
}
