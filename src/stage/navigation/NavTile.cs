/*
 * Turns a tile's scenery into walkable patches in three steps that build on each other: Bake lays
 * the ground without obstacles, Carve cuts the obstacles out of it into Patches, and Join gives
 * those patches their doors. Carving starts from the baked ground each time, so ground comes back
 * once its obstacle is gone. Doors lead one way, so after a change the neighbouring tiles must
 * join again too.
 */
using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>A square of the ground on all its levels: what was baked, and what the obstacles leave of it.</summary>
/// <remarks>Every tile is carved and joined in the frame in which a scene opens, so, like the baker, that is optimised from the first call.</remarks>
sealed class NavTile((int X, int Z) index)
{
    List<NavPatch> baked = [];

    public Vector2 Corner { get; } = new Vector2(index.X, index.Z) * NavGrid.TileSize;
    public List<NavSolid> Scenery { get; } = [];
    public List<NavSolid> Obstacles { get; } = [];
    public List<NavPatch> Patches { get; } = [];

    /// <summary>This tile and those that share a side with it.</summary>
    public List<NavTile> Neighbourhood { get; } = [];

    public void Bake(NavBaker baker) => baked = baker.Bake(Corner, Scenery);

    /// <summary>
    /// Whoever still holds an old patch can tell from IsGone that it was replaced; the baked ground
    /// stays.
    /// </summary>
    public void Clear()
    {
        foreach (var patch in Patches)
            patch.IsGone = true;
        Patches.Clear();
    }

    /// <summary>Answers whether the ground has changed. A hole high up in a wall leaves it, and all paths over it, as they are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Carve()
    {
        using var carved = Scratch<NavPatch>.Rent();
        // One entry per row of cells, one bit per cell: x = 3 is 1u << 3, or 8.
        Span<uint> rows = stackalloc uint[NavGrid.TileCells];
        foreach (var patch in baked)
        {
            var first = (patch.Min - Corner) / NavGrid.Cell;
            var size = (patch.Max - patch.Min) / NavGrid.Cell;
            rows.Slice((int)first.Y, (int)size.Y).Fill(NavGrid.Run((int)first.X, (int)size.X));
            foreach (var obstacle in Obstacles)
            {
                if (obstacle.Filling is { } filling)
                    CutBoxes(rows, patch, filling);
                else
                    Cut(rows, patch.Slope, obstacle);
            }
            NavGrid.Merge(rows, Corner, patch.Slope, carved.Items);
        }
        // Equal outlines in the same order keep the old patch objects, and with them their doors.
        if (carved.Items.Select(Outline).SequenceEqual(Patches.Select(Outline)))
            return false;
        Clear();
        Patches.AddRange(carved.Items);
        return true;

        static (Vector2, Vector2, NavSlope) Outline(NavPatch patch) => (patch.Min, patch.Max, patch.Slope);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Join()
    {
        foreach (var patch in Patches)
        {
            patch.Doors.Clear();
            // The neighbourhood includes this tile, so a patch also meets itself; that overlap,
            // say 4 by 2, has no zero side and opens no door.
            foreach (var tile in Neighbourhood)
            {
                foreach (var other in tile.Patches)
                    patch.Join(other);
            }
        }
    }

    void CutBoxes(Span<uint> rows, NavPatch patch, NavFilling filling)
    {
        // A plane is highest and lowest at the corners of a rectangle, so these four bound the
        // floor; the headroom added below takes in what hangs over it.
        var floor = new Bounds(patch.Slope.PointAt(patch.Min), patch.Slope.PointAt(patch.Min)).Including(patch.Slope.PointAt(patch.Max))
            .Including(patch.Slope.PointAt(new(patch.Min.X, patch.Max.Y))).Including(patch.Slope.PointAt(new(patch.Max.X, patch.Min.Y)));
        using var boxes = Scratch<Bounds>.Rent();
        filling.Gather(new Bounds(floor.Min, floor.Max + Vector3.Up * NavGrid.Headroom).Grow(NavGrid.Clearance), boxes.Items);
        foreach (var box in boxes.Items)
        {
            var (first, last) = NavGrid.CellsNear(box, Corner);
            for (var z = first.Z; z <= last.Z; z++)
            {
                for (var x = first.X; x <= last.X && rows[z] != 0; x++)
                {
                    if (Blocks(box, NavGrid.CellMiddle(Corner, x, z), patch.Slope))
                        rows[z] &= ~(1u << x);
                }
            }
        }

        // The box's own bottom is passed as the height, so Contains decides in plan only and
        // Obstructs judges the levels.
        static bool Blocks(Bounds box, Vector2 middle, NavSlope slope) =>
            box.Grow(NavGrid.Clearance).Contains(new(middle.X, box.Min.Y, middle.Y)) && NavGrid.Obstructs(box.Min.Y, box.Max.Y, slope.HeightAt(middle));
    }

    void Cut(Span<uint> rows, NavSlope slope, NavSolid obstacle)
    {
        var (first, last) = NavGrid.CellsNear(obstacle.Bounds, Corner);
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X && rows[z] != 0; x++)
            {
                var middle = NavGrid.CellMiddle(Corner, x, z);
                // Cells already cut skip the plane tests. The clearance widens the column, so
                // ground is lost beside an obstacle too.
                if ((rows[z] >> x & 1) != 0 && obstacle.Meets(middle, NavGrid.Clearance, out var bottom, out var top, out _)
                    && NavGrid.Obstructs(bottom, top, slope.HeightAt(middle)))
                    rows[z] &= ~(1u << x);
            }
        }
    }
}
