namespace Shatterline.Jobs;

/// <summary>
/// The owner of one kind of job for one grid. It copies what the job reads before starting it, so the grid may change
/// meanwhile, and it waits for the job before giving up its buffers.
/// </summary>
public abstract class VoxelJob : IDisposable
{
    protected readonly JobHandle handle = new();
    protected bool dataDisposed;

    public void Dispose()
    {
        if (dataDisposed)
            return;
        dataDisposed = true;
        handle.Complete();
        DisposeAll();
    }

    protected virtual void DisposeAll() { }
}
