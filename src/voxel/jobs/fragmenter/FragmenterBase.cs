namespace Shatterline.Jobs.Fragmenter;

/// <summary>Feeds and polls one fragmenter job.</summary>
public abstract class FragmenterBase<TJob>(TJob job) : VoxelJob, IFragmenter where TJob : FragmenterJob
{
    protected readonly TJob fragmenterJob = job;

    public void StartFragmenting(VoxelData data, JobList<int> _removedVoxels, object? fragmentData)
    {
        handle.Complete();
        Configure(fragmentData);
        fragmenterJob.voxels.CopyFrom(data.voxels);
        fragmenterJob.removedVoxels.CopyFrom(_removedVoxels.Span);
        handle.Start(fragmenterJob);
    }

    public bool IsFinished() => handle.IsFinished;

    public VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions)
    {
        handle.Complete();
        var fragments = Collect(data.palette, out positions);
        // Until the next hit, which borrows again, the copy of the grid and the job's lists are better in the pool.
        fragmenterJob.Dispose();
        return fragments;
    }

    public virtual bool UseVoxelFragments() => false;

    protected static T Expect<T>(object? fragmentData) where T : class =>
        fragmentData as T ?? throw new InvalidOperationException($"This fragmenter needs a {typeof(T).Name}.");

    protected virtual void Configure(object? fragmentData) { }

    protected abstract VoxelData[]? Collect(Color[] palette, out Vector3[]? positions);

    protected override void DisposeAll() => fragmenterJob.Dispose();
}
