/*
 * Each grid is computed cell by cell from a fixed rule, anew at every read, so equal sizes give
 * equal contents. VoxelJobsRun relies on that: it compares cell and face counts with constants.
 */
using Shatterline.Data;

namespace Triptych.Bench;

/// <summary>The standard grids. A rule gives each cell its colour, or 0 for an empty one.</summary>
static class BenchGrids
{
    const int Side = 62;

    static readonly Int3 Cube = new(Side, Side, Side);

    public static VoxelData Solid => Of(Cube, _ => 1);

    /// <summary>
    /// Doubling puts the centre between cells 30 and 31 without fractions: coordinates run from -61
    /// to 61, and cell (0, 30, 30) gives 3723, within 3844.
    /// </summary>
    public static VoxelData Sphere => Of(Cube, cell => (cell.ToVector3() * 2 - new Vector3(Side - 1)).LengthSquared() <= Side * Side ? 1 : 0);

    public static VoxelData Noise => Of(Cube, cell =>
    {
        // Adding 1 matters because these steps would leave a zero at zero.
        var hash = (uint)Cube.IndexOf(cell) + 1;
        hash = (hash ^ hash >> 16) * 0x85EBCA6B;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35;
        return (int)((hash ^ hash >> 16) & 1);
    });

    public static VoxelData Building(Int3? measures = null)
    {
        var size = measures ?? Cube;
        return Of(size, cell =>
        {
            var (x, y, z) = cell;
            var (onSide, onFront) = (x == 0 || x == size.X - 1, z == 0 || z == size.Z - 1);
            var isWindow = y % 10 is >= 3 and <= 7 && (onSide ? z : x) % 10 is >= 4 and <= 7;
            // The order decides: roof, floor slabs, walls with windows, then inner pillars.
            return y == size.Y - 1 ? 4 : y % 10 == 0 ? 2 : onSide || onFront ? (isWindow ? 0 : 1) : x % 20 == 10 && z % 20 == 10 ? 3 : 0;
        });
    }

    static VoxelData Of(Int3 size, Func<Int3, int> rule) => new(
        [.. Enumerable.Range(0, size.Volume).Select(i => rule(size.CellAt(i))).Select(color => color == 0 ? default : new Voxel((byte)color, 1))],
        [Color.Black, Color.White, Color.Grey, Color.Blue, Color.Red], size);
}
