namespace Shatterline.Jobs.Isolator;

/// <summary>Turns the loose parts of one grid into grids of their own.</summary>
public sealed class IsolationProcessor : VoxelJob
{
    readonly IsolationProcessorJob processorJob;

    public IsolationProcessor(VoxelData data) => processorJob = new IsolationProcessorJob(data.length);

    /// <summary>
    /// The loose cells are gone from the grid by the time the job runs, so their colours are read from the cells that
    /// were labelled. Labels and cells must stay as they are until the fragments have been collected.
    /// </summary>
    public void ProcessIsolationData(JobList<ushort> data, JobList<Voxel> labelled)
    {
        handle.Complete();
        (processorJob.isolationData, processorJob.voxels) = (data, labelled);
        handle.Start(processorJob);
    }

    public bool ProcessorCompleted() => handle.IsFinished;

    /// <summary>Waits until the job no longer reads the labels.</summary>
    public void Complete() => handle.Complete();

    public VoxelData[]? CreateFragments(VoxelData data, out Vector3[]? positions)
    {
        handle.Complete();
        var grids = processorJob.output.ToGrids(data.palette, out positions);
        processorJob.output.Dispose();
        return grids;
    }

    protected override void DisposeAll() => processorJob.Dispose();
}
