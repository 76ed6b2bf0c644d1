namespace Shatterline.Jobs.Fragmenter;

/// <summary>What all fragmenter jobs start from: a copy of the grid and the solid cells among those that were hit.</summary>
public abstract class FragmenterJob(Int3 indexLength) : IJob, IDisposable
{
    public readonly JobList<int> removedVoxels = new();
    public readonly JobList<Voxel> voxels = new();

    protected readonly Int3 indexLength = indexLength;

    public void Execute()
    {
        var removed = removedVoxels.Span;
        var solid = 0;
        foreach (var index in removed)
        {
            if (voxels[index].active != 0)
                removed[solid++] = index;
        }
        removedVoxels.Truncate(solid);
        Cut(removedVoxels.Span);
    }

    public virtual void Dispose()
    {
        removedVoxels.Dispose();
        voxels.Dispose();
    }

    protected abstract void Cut(ReadOnlySpan<int> removed);
}
