namespace Stage;

/// <summary>Work that <see cref="Workers"/> runs once, and whose result can be waited for or, if no worker has begun it, done in place.</summary>
internal sealed class Chore<T>(Func<T> work) : IThreadPoolWorkItem
{
    readonly TaskCompletionSource<T> result = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int taken;

    public Task<T> Task => result.Task;

    /// <summary>Returns the result, or throws what the work threw. Work still in line is done here, so the caller never waits on the line.</summary>
    public T Finish()
    {
        Execute();
        return result.Task.GetAwaiter().GetResult();
    }

    public void Execute()
    {
        if (Interlocked.Exchange(ref taken, 1) != 0)
            return;
        try
        {
            result.SetResult(work());
        }
        catch (Exception exception)
        {
            result.SetException(exception);
        }
    }
}
