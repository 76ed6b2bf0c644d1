namespace Shatterline.Jobs.Isolator;

/// <summary>Turns the loose parts of one grid into grids of their own.</summary>
public sealed class IsolationProcessor : VoxelJob
{
    readonly IsolationProcessorJob processorJob;

    public IsolationProcessor(VoxelData data)
    {
        // One copy serves for good: a grid only ever loses voxels, and the loose ones are gone from it when the job runs.
        processorJob = new IsolationProcessorJob(data.length);
        processorJob.voxels.CopyFrom(data.voxels);
    }

    /// <summary>The labels must stay as they are until the fragments have been collected.</summary>
    public void ProcessIsolationData(JobList<ushort> data)
    {
        handle.Complete();
        processorJob.isolationData = data;
        handle.Start(processorJob);
    }

    public bool ProcessorCompleted() => handle.IsFinished;

    /// <summary>Waits until the job no longer reads the labels.</summary>
    public void Complete() => handle.Complete();

    public VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions)
    {
        handle.Complete();
        return processorJob.output.ToGrids(data.palette, out positions);
    }

    protected override void DisposeAll() => processorJob.Dispose();
}
