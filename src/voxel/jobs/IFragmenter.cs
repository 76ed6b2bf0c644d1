namespace Shatterline.Interfaces;

/// <summary>Cuts the voxels that a hit removes into debris.</summary>
public interface IFragmenter : IDisposable
{
    /// <summary>Call this before the cells are cleared. The indices are in ascending order.</summary>
    void StartFragmenting(VoxelData data, JobList<int> _removedVoxels, object? fragmentData);

    bool IsFinished();

    /// <summary>New grids, which the caller owns, and the lowest cell of each.</summary>
    VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions);

    /// <summary>Whether the result is positions of single voxels, without grids.</summary>
    bool UseVoxelFragments();
}
