using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>Finds the walkable ground of one tile after another, by sounding the solids at the middle of every cell.</summary>
/// <remarks>
/// A scene bakes its ground once, in the frame in which it opens, while the runtime is still compiling the scene's code
/// for the first time and has not yet begun to replace it with optimised code. The loops that sound every cell are
/// therefore compiled optimised from their first call: left to the tiers, they ran unoptimised throughout and took nearly
/// twice as long.
/// </remarks>
sealed class NavBaker
{
    const int Cells = NavGrid.TileCells;
    const float SameHeight = 0.01f;

    // Every cell has a chain of soundings: the index of its first, and in each the index of the next.
    readonly int[] firstSounding = new int[Cells * Cells];
    readonly List<Sounding> soundings = [];
    readonly OrderedDictionary<NavSlope, uint[]> floors = [];

    // Neighbouring cells nearly always stand on the same floor, and looking it up in the dictionary costs more than all the rest.
    (NavSlope Slope, uint[]? Rows) lastFloor;

    public List<NavPatch> Bake(Vector2 corner, List<NavSolid> solids)
    {
        if (solids is [var only] && FloorUnderWholeTile(corner, only) is { } open)
            return [new(corner, corner + new Vector2(NavGrid.TileSize), open)];

        Array.Fill(firstSounding, -1);
        soundings.Clear();
        floors.Clear();
        lastFloor = default;
        foreach (var solid in solids)
            Sound(corner, solid);
        for (var cell = 0; cell < firstSounding.Length; cell++)
            MarkFloors(cell);

        List<NavPatch> patches = [];
        foreach (var (slope, rows) in floors)
            NavGrid.Merge(rows, corner, slope, patches);
        return patches;
    }

    // A face is convex, so one that lies under the four corner cells lies under them all.
    static NavSlope? FloorUnderWholeTile(Vector2 corner, NavSolid solid)
    {
        var face = FaceAt(0, 0);
        return face == FaceAt(Cells - 1, 0) && face == FaceAt(0, Cells - 1) && face == FaceAt(Cells - 1, Cells - 1) ? solid.FloorOf(face) : null;

        int FaceAt(int x, int z) => solid.Meets(NavGrid.CellMiddle(corner, x, z), 0, out _, out _, out var top) ? top : -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Sound(Vector2 corner, NavSolid solid)
    {
        var (first, last) = NavGrid.CellsNear(solid.Bounds, corner);
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var middle = NavGrid.CellMiddle(corner, x, z);
                if (!solid.Meets(middle, NavGrid.Clearance, out var nearBottom, out var nearTop, out _))
                    continue;
                var under = solid.Meets(middle, 0, out var bottom, out var top, out var face);
                ref var chain = ref firstSounding[z * Cells + x];
                soundings.Add(new(nearBottom, nearTop, bottom, under ? top : float.MinValue, under ? solid.FloorOf(face) : null, chain));
                chain = soundings.Count - 1;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MarkFloors(int cell)
    {
        for (var i = firstSounding[cell]; i >= 0; i = soundings[i].Next)
        {
            if (soundings[i].Floor is not { } slope || !HasRoom(cell, i))
                continue;
            if (lastFloor.Rows is null || lastFloor.Slope != slope)
            {
                if (!floors.TryGetValue(slope, out var found))
                    floors[slope] = found = new uint[Cells];
                lastFloor = (slope, found);
            }
            lastFloor.Rows[cell / Cells] |= 1u << cell % Cells;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool HasRoom(int cell, int candidate)
    {
        var height = soundings[candidate].Top;
        for (var i = firstSounding[cell]; i >= 0; i = soundings[i].Next)
        {
            if (i == candidate)
                continue;
            var other = soundings[i];
            var covers = other.Top > height + SameHeight && other.Bottom < height + NavGrid.Headroom;
            var doubles = i < candidate && other.Floor is not null && MathF.Abs(other.Top - height) <= SameHeight;
            if (covers || doubles || NavGrid.Obstructs(other.NearBottom, other.NearTop, height))
                return false;
        }
        return true;
    }

    // One solid at one cell: its heights within a walker's clearance, and right at the middle.
    readonly record struct Sounding(float NearBottom, float NearTop, float Bottom, float Top, NavSlope? Floor, int Next);
}
