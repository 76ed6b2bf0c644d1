namespace Stage;

/// <summary>The measures of the grid on which ground is baked, and of the walker it is baked for.</summary>
static class NavGrid
{
    public const float Cell = 0.5f;

    /// <summary>Cells along a tile's side: one row of them fits the bits of a <see cref="uint"/>.</summary>
    public const int TileCells = 32;

    public const float TileSize = Cell * TileCells;

    /// <summary>The room that the middle of a walkable cell has to every wall.</summary>
    public const float Clearance = 0.6f;

    public const float Headroom = 1.9f;
    public const float StepHeight = 0.75f;

    /// <summary>The least upward part of a floor's normal: slopes of up to 46 degrees.</summary>
    public const float LeastUpright = 0.69f;

    /// <summary>Absorbs rounding, which reaches a thousandth on islands far from the origin.</summary>
    public const float Slack = 0.005f;

    public static (int X, int Z) TileAt(Vector2 place) => (Maths.FloorToInt(place.X / TileSize), Maths.FloorToInt(place.Y / TileSize));

    /// <summary>The tiles on which something of this extent stands in the way.</summary>
    public static ((int X, int Z) First, (int X, int Z) Last) TilesNear(Bounds bounds) =>
        (TileAt(bounds.Grow(Clearance).Min.XZ), TileAt(bounds.Grow(Clearance).Max.XZ));

    /// <summary>The same for the cells of the tile with this lowest corner.</summary>
    public static ((int X, int Z) First, (int X, int Z) Last) CellsNear(Bounds bounds, Vector2 corner)
    {
        var near = bounds.Grow(Clearance);
        var first = Vector2.Max((near.Min.XZ - corner) / Cell, Vector2.Zero);
        var last = Vector2.Min((near.Max.XZ - corner) / Cell, new(TileCells - 1));
        return (((int)first.X, (int)first.Y), (Maths.FloorToInt(last.X), Maths.FloorToInt(last.Y)));
    }

    public static Vector2 CellMiddle(Vector2 corner, int x, int z) => corner + new Vector2(x + 0.5f, z + 0.5f) * Cell;

    /// <summary>Whether something between two heights is too high to step on and too low to pass under.</summary>
    public static bool Obstructs(float bottom, float top, float floor) => top > floor + StepHeight && bottom < floor + Headroom;

    public static uint Run(int first, int count) => (uint)(((1UL << count) - 1) << first);

    /// <summary>Covers the set bits of a tile's rows with few rectangles, and clears the rows.</summary>
    public static void Merge(Span<uint> rows, Vector2 corner, NavSlope slope, List<NavPatch> patches)
    {
        for (var z = 0; z < TileCells; z++)
        {
            while (rows[z] != 0)
            {
                var x = BitOperations.TrailingZeroCount(rows[z]);
                var width = BitOperations.TrailingZeroCount(~(rows[z] >> x));
                var run = Run(x, width);
                var end = z;
                for (; end < TileCells && (rows[end] & run) == run; end++)
                    rows[end] &= ~run;
                patches.Add(new(corner + new Vector2(x, z) * Cell, corner + new Vector2(x + width, end) * Cell, slope));
            }
        }
    }
}
