/*
 * Draws cells without replacement from the active part of a hit set, either as single cells or as
 * boxes holding part of a ball. Both iterators consume the same list and the same random state,
 * and they run lazily, so results depend on the order in which callers enumerate them.
 */
using Shatterline.Data;

namespace Triptych.Oracles;

/// <summary>The fragmenters' draws the slow and obvious way: from a list that entries are searched in and removed from.</summary>
sealed class PlainFragmenting(VoxelData grid, IEnumerable<int> hit, uint seed)
{
    readonly List<int> left = [.. hit.Where(index => grid.voxels[index].active != 0)];
    uint state = Step(seed);

    public IEnumerable<Int3> Crumbs(float cover)
    {
        for (var count = (int)MathF.Round(cover * left.Count); count > 0; count--)
        {
            var index = left[Draw(left.Count)];
            left.Remove(index);
            yield return grid.length.CellAt(index);
        }
    }

    public IEnumerable<(Int3 Lowest, Voxel[] Box)> Chunks(int least, int most, float cover)
    {
        // The divisor is the mean radius: cover 0.5 of 100 cells with radii 2 and 4 gives 50 / 3,
        // so at most 16 chunks.
        for (var budget = (int)(cover * left.Count / ((least + most) * 0.5f)); budget > 0 && left.Count > 0; budget--)
        {
            var centre = grid.length.CellAt(left[Draw(left.Count)]);
            var radius = least + Draw(most - least);
            var size = new Int3(radius + 1, radius + 1, radius + 1);
            var box = new Voxel[size.Volume];
            for (var i = 0; i < box.Length; i++)
            {
                var cell = centre + size.CellAt(i);
                // Removal comes last because it claims the cell; a cell outside the grid or
                // already taken leaves a default voxel.
                if (size.CellAt(i).ToVector3().LengthSquared() <= radius * radius && grid.length.Contains(cell) && left.Remove(grid.length.IndexOf(cell)))
                    box[i] = grid.voxels[grid.length.IndexOf(cell)];
            }
            yield return (centre, box);
        }
    }

    static uint Step(uint value)
    {
        value ^= value << 13;
        value ^= value >> 17;
        return value ^ value << 5;
    }

    int Draw(int count)
    {
        var drawn = state;
        state = Step(state);
        // Scales 32 bits to 0 up to count - 1: a state of 2^31 with count 10 gives 5.
        return (int)((ulong)drawn * (ulong)count >> 32);
    }
}
