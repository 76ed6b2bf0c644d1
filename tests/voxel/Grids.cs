/*
 * Builds voxel grids from a rule per cell or from a numbered seed, and answers simple questions
 * about them the slow way, for tests to compare with. Cells are taken in index order throughout,
 * which fixes both the random draws of a seed and the order of the parts.
 */
using Shatterline.Data;

namespace Triptych.Tests;

/// <summary>Grids for the voxel engine's tests.</summary>
static class Grids
{
    public static readonly Int3[] Neighbours = [(1, 0, 0), (-1, 0, 0), (0, 1, 0), (0, -1, 0), (0, 0, 1), (0, 0, -1)];

    static readonly Color[] Palette = [Color.Red, Color.Green, Color.Blue];

    /// <summary>
    /// A colour is asked for at solid cells only, so a random source advances with those alone.
    /// </summary>
    public static VoxelData Of(Int3 size, Func<Int3, bool> solid, Func<byte>? color = null) =>
        new([.. Enumerable.Range(0, size.Volume).Select(i => solid(size.CellAt(i)) ? new Voxel(color?.Invoke() ?? 0, 1) : default)], Palette, size);

    public static VoxelData Solid(int x, int y, int z) => Of((x, y, z), _ => true);

    /// <summary>From nearly empty to nearly full, some with a side that is longer than one or two words of bits.</summary>
    public static IEnumerable<(VoxelData Grid, Dice Dice)> Random(int count) => Enumerable.Range(0, count).Select(seed =>
    {
        var dice = new Dice(seed);
        var (density, colors) = (dice.Pick([0.05f, 0.3f, 0.5f, 0.8f, 0.98f, 1]), dice.Range(1, Palette.Length + 1));
        return (Of((Side(0), Side(1), Side(2)), _ => dice.Chance(density), () => (byte)dice.Range(0, colors)), dice);

        // Seeds 0, 1 and 2 modulo 5 stretch x, y and z in turn; 3 and 4 stretch none.
        int Side(int axis) => seed % 5 == axis ? dice.Pick([63, 64, 65, 128, 131]) : dice.Range(1, 9);
    });

    public static bool Has(this VoxelData grid, Int3 cell) => grid.length.Contains(cell) && grid.voxels[grid.length.IndexOf(cell)].active != 0;

    public static IEnumerable<Int3> SolidCells(this VoxelData grid) => Enumerable.Range(0, grid.length.Volume).Select(grid.length.CellAt).Where(grid.Has);

    /// <summary>The connected parts by flood fill, in the order of their first cells.</summary>
    public static List<List<Int3>> Parts(this VoxelData grid)
    {
        var (parts, seen) = (new List<List<Int3>>(), new bool[grid.length.Volume]);
        // Where is lazy, so cells that an earlier part took are already seen when their turn
        // comes.
        foreach (var first in grid.SolidCells().Where(Visit))
        {
            List<Int3> part = [first];
            // The part is its own queue and grows while the index walks it.
            for (var i = 0; i < part.Count; i++)
            {
                foreach (var step in Neighbours)
                {
                    // Has goes first because Visit indexes without a bounds check.
                    if (grid.Has(part[i] + step) && Visit(part[i] + step))
                        part.Add(part[i] + step);
                }
            }
            parts.Add(part);
        }
        return parts;

        bool Visit(Int3 cell) => !seen[grid.length.IndexOf(cell)] && (seen[grid.length.IndexOf(cell)] = true);
    }
}
