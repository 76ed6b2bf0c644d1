namespace Shatterline.Interfaces;

/// <summary>Finds out which voxels hang together.</summary>
public interface IVoxIsolation : IDisposable
{
    void Begin(VoxelData data);

    bool IsFinished();

    /// <summary>A label for each cell: 0 if empty, 1 if anchored, and one of its own for every other part. Good until the next run.</summary>
    JobList<ushort> GetResults();
}
