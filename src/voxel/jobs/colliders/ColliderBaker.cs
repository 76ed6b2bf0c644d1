namespace Shatterline.Jobs.ColliderBaker;

/// <summary>Makes a collider's shape on a worker, from the solid cells of the grid. The collider keeps its old shape until the new one is in.</summary>
public sealed class ColliderBaker : VoxelJob
{
    readonly ColliderBakeJob bakeJob = new();
    BoxSetCollider3D? collider;

    public void BakeCollider(BoxSetCollider3D? mc, VoxelData? data, float voxelSize)
    {
        if (!mc.Exists() || data is null)
            return;
        handle.Complete();
        collider = mc;

        // Most island searches change nothing; keeping the same shape then lets whatever rests on it sleep on.
        var info = new MeshBakeInformation(data.length, voxelSize, mc.Convex);
        if (!bakeJob.Load(data.voxels, data.length) && info == bakeJob.bakeInfo)
            return;
        bakeJob.bakeInfo = info;
        handle.Start(bakeJob);
    }

    public bool isCompleted() => handle.IsFinished;

    public void FinishBaking()
    {
        handle.Complete();
        if (collider.Exists())
            collider.Shape = bakeJob.Shape;
    }

    protected override void DisposeAll() => bakeJob.Dispose();
}
