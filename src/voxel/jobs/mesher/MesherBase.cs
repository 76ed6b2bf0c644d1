namespace Shatterline.Jobs.Mesher;

/// <summary>
/// Runs greedy jobs side by side over one copy of a grid, and then the job that fills the mesh. Between builds it holds no
/// working memory: a scene has hundreds of meshers, and most of them build once.
/// </summary>
public abstract class MesherBase : VoxelJob, IVoxMesher
{
    protected readonly JobList<Voxel> inputVoxels = new();

    readonly List<(GreedyMesherJob Job, JobHandle Handle)> passes = [];
    bool isEmpty;

    protected abstract MeshJob meshJob { get; }

    public void Prepare(VoxelData data)
    {
        isEmpty = data.length == default;
        if (!isEmpty && !dataDisposed)
            PrepareMesher(data);
    }

    public bool IsGreedyJobFinished() => passes.TrueForAll(static pass => pass.Handle.IsFinished);

    public void StartBuildMesh()
    {
        if (dataDisposed || isEmpty)
            return;
        CompleteJobs();
        meshJob.target ??= new Mesh();
        handle.Start(meshJob);
    }

    public bool IsMeshJobFinished() => handle.IsFinished;

    public Mesh? CompleteMeshBuilding() => isEmpty ? null : GetMeshFromJob();

    public Mesh CreateMeshInstantly()
    {
        CompleteJobs();
        meshJob.target ??= new Mesh();
        meshJob.Execute();
        return GetMeshFromJob();
    }

    /// <summary>Adds a greedy job for the axes from <paramref name="startD"/> up to, but not including, <paramref name="endD"/>.</summary>
    protected QuadLists AddPass(float objScale, VoxelData data, int startD, int endD)
    {
        var job = new GreedyMesherJob(inputVoxels, objScale, startD, endD) { inputSize = data.length };
        passes.Add((job, new JobHandle()));
        return job.output;
    }

    protected override void DisposeAll()
    {
        CompleteJobs();
        foreach (var pass in passes)
            pass.Job.Dispose();
        meshJob.Dispose();
        inputVoxels.Dispose();
    }

    void PrepareMesher(VoxelData data)
    {
        CompleteJobs();
        inputVoxels.CopyFrom(data.voxels);
        foreach (var (greedyJob, greedyJobHandle) in passes)
        {
            (greedyJob.inputSize, greedyJob.inputPalette) = (data.length, data.palette);
            greedyJobHandle.Start(greedyJob);
        }
    }

    Mesh GetMeshFromJob()
    {
        handle.Complete();
        var mesh = meshJob.target ?? new Mesh();
        meshJob.target = null;
        inputVoxels.Release();
        foreach (var pass in passes)
            pass.Job.Release();
        meshJob.Release();
        return mesh;
    }

    void CompleteJobs()
    {
        handle.Complete();
        foreach (var pass in passes)
            pass.Handle.Complete();
    }
}
