namespace Shatterline.Interfaces;

/// <summary>Finds out which voxels hang together.</summary>
public interface IVoxIsolation : IDisposable
{
    void Begin(VoxelData data);

    bool IsFinished();

    /// <summary>A label for each cell: 0 if empty, 1 if anchored, and one of its own for every other part. Good until the next run or <see cref="Release"/>.</summary>
    JobList<ushort> GetResults();

    /// <summary>The cells as they were when they were labelled, good as long as the labels.</summary>
    JobList<Voxel> GetLabelledCells();

    /// <summary>Gives back the labels, the cells and the working memory; the next run borrows again.</summary>
    void Release();
}
