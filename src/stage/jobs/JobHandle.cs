using System.Runtime.ExceptionServices;

namespace Stage;

/// <summary>
/// Runs one job at a time on a worker thread and lets the main thread ask how far it is. A handle is reused from run
/// to run, so starting a job allocates nothing.
/// </summary>
public sealed class JobHandle : IThreadPoolWorkItem
{
    readonly Lock running = new();
    IJob? job;
    volatile bool waiting;
    ExceptionDispatchInfo? failure;
    long startFrame;
    bool held;

    /// <summary>
    /// Whether the result is ready; true when nothing was started. In a repeatable world that is always one frame after
    /// the start, at the price of waiting for a slow worker. Elsewhere this never blocks.
    /// </summary>
    public bool IsFinished
    {
        get
        {
            if (job is null)
                return true;
            if (held && World.System<JobBrake>().Holds(job))
                return false;
            if (World.Current.Setup.Repeatable ? Time.Frame == startFrame : waiting && !held)
                return false;
            Complete();
            return true;
        }
    }

    /// <summary>Hands a job to a worker and returns at once. An earlier run is completed first.</summary>
    public void Start(IJob work)
    {
        Complete();
        (job, startFrame, held) = (work, Time.Frame, World.System<JobBrake>().Holds(work));
        waiting = true;
        if (!held)
            Workers.Queue(this);
    }

    /// <summary>Returns when the job has run, and throws what it threw. One that no worker has taken yet is run here.</summary>
    public void Complete()
    {
        if (job is null)
            return;
        RunIfWaiting();
        var thrown = failure;
        (job, failure) = (null, null);
        thrown?.Throw();
    }

    void IThreadPoolWorkItem.Execute() => RunIfWaiting();

    // Whichever thread comes first does the work; the other waits at the lock and finds nothing left to do.
    void RunIfWaiting()
    {
        lock (running)
        {
            if (!waiting)
                return;
            try
            {
                job!.Execute();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            waiting = false;
        }
    }
}
