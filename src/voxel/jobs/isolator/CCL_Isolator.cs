/*
 * Copies a grid's voxels into the labelling job, starts it, and lends out its lists once it has
 * finished.
 */
namespace Shatterline.Jobs.Isolator;

/// <summary>Runs the labelling for one grid.</summary>
public sealed class CCL_Isolator(IsoSettings.IsolationOrigin originType, VoxelData data) : VoxelJob, IVoxIsolation
{
    readonly CCL_Job cclJob = new(data.length, originType);

    public void Begin(VoxelData data)
    {
        if (dataDisposed)
            return;
        // The last run must end before its input is overwritten.
        handle.Complete();
        cclJob.inputVoxels.CopyFrom(data.voxels);
        handle.Start(cclJob);
    }

    public bool IsFinished() => handle.IsFinished;

    public JobList<ushort> GetResults()
    {
        handle.Complete();
        // This is the job's own list, so the next run rewrites it and Release disposes it.
        return cclJob.labeling;
    }

    public JobList<Voxel> GetLabelledCells()
    {
        handle.Complete();
        return cclJob.inputVoxels;
    }

    public void Release()
    {
        // The job may still be using the lists that are disposed next.
        handle.Complete();
        cclJob.Dispose();
    }

    protected override void DisposeAll() => cclJob.Dispose();
}
