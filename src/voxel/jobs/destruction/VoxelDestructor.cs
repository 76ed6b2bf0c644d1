/*
 * Keeps three jobs that append to one shared list; Prepare copies the request into the one that
 * fits and starts it. Callers may poll isFinished, while GetData waits for the job and returns the
 * list itself, so the next Prepare empties what they still hold.
 */
namespace Shatterline.Jobs.Destruction;

/// <summary>Runs the search that fits a request's shape.</summary>
public sealed class VoxelDestructor : VoxelJob, IDestructor
{
    readonly JobList<int> outputIndex = new();
    readonly SphereDestructorJob sphereJob;
    readonly CubeDestructorJob cubeJob;
    readonly LineDestructorJob lineJob;

    public VoxelDestructor(Int3 length) =>
        (sphereJob, cubeJob, lineJob) = (new(length, outputIndex), new(length, outputIndex), new(length, outputIndex));

    public void Prepare(DestructionData data)
    {
        // Going through GetData waits for a search still running, which would otherwise append to
        // the list while it is cleared.
        GetData().Clear();
        switch (data.destructionType)
        {
            case DestructionData.DestructionType.Sphere:
                (sphereJob.targetPoint, sphereJob.getRadiusSqr) = (data.start, data.range * data.range);
                handle.Start(sphereJob);
                break;
            case DestructionData.DestructionType.Line:
                (lineJob.startPoint, lineJob.endPoint, lineJob.radiusSqr) = (data.start, data.end, data.range * data.range);
                handle.Start(lineJob);
                break;
            // The range is half an edge and stays unsquared: 2 round a cell's centre covers up to
            // 5 cells along each axis.
            case DestructionData.DestructionType.Cube:
                (cubeJob.targetPoint, cubeJob.cubeHalfExtend) = (data.start, data.range);
                handle.Start(cubeJob);
                break;
        }
    }

    public JobList<int> GetData()
    {
        handle.Complete();
        return outputIndex;
    }

    public bool isFinished() => handle.IsFinished;

    protected override void DisposeAll() => outputIndex.Dispose();
}
