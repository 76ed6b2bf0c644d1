namespace Shatterline.Jobs;

/// <summary>Pieces cut out of a grid by a job, each in a box of its own.</summary>
public sealed class FragmentBoxes : IDisposable
{
    /// <summary>The cells of all boxes, one box after the other.</summary>
    public readonly JobList<Voxel> outputFragments = new();

    /// <summary>Two entries a box: its lowest cell, and the cell past its highest.</summary>
    public readonly JobList<Int3> outputLengths = new();

    public void Clear()
    {
        outputFragments.Clear();
        outputLengths.Clear();
    }

    /// <summary>Appends an empty box and returns its cells.</summary>
    public Span<Voxel> Add(Int3 lowest, Int3 size)
    {
        outputLengths.Add(lowest);
        outputLengths.Add(lowest + size);
        var cells = outputFragments.Extend(size.Volume);
        cells.Clear();
        return cells;
    }

    /// <summary>A grid for each box, or null if there are none.</summary>
    public VoxelData[]? ToGrids(Color[] palette, out Vector3[]? positions)
    {
        positions = null;
        if (outputLengths.Count == 0)
            return null;
        var grids = new VoxelData[outputLengths.Count / 2];
        positions = new Vector3[grids.Length];
        for (int i = 0, offset = 0; i < grids.Length; i++)
        {
            var size = outputLengths[2 * i + 1] - outputLengths[2 * i];
            positions[i] = outputLengths[2 * i].ToVector3();
            grids[i] = new VoxelData(outputFragments.Span.Slice(offset, size.Volume), palette, size);
            offset += size.Volume;
        }
        return grids;
    }

    public void Dispose()
    {
        outputFragments.Dispose();
        outputLengths.Dispose();
    }
}
