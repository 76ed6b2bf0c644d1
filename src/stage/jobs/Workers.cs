using System.Collections.Concurrent;

namespace Stage;

/// <summary>
/// Runs background work on all cores but one, so that the main thread always has a core to itself: on a machine with
/// few cores, workers on every core would take turns with the frame. Work beyond that waits in line, in order.
/// </summary>
internal static class Workers
{
    static readonly int Most = Math.Max(1, Environment.ProcessorCount - 1);
    static readonly ConcurrentQueue<IThreadPoolWorkItem> Waiting = new();
    static readonly WaitCallback Drain = _ => DrainQueue();
    static int running;

    /// <summary>Allocates nothing, so that a job can be started every frame.</summary>
    public static void Queue(IThreadPoolWorkItem work)
    {
        Waiting.Enqueue(work);
        StartDraining();
    }

    public static Chore<T> Run<T>(Func<T> work)
    {
        var chore = new Chore<T>(work);
        Queue(chore);
        return chore;
    }

    static void StartDraining()
    {
        while (!Waiting.IsEmpty)
        {
            var now = Volatile.Read(ref running);
            if (now >= Most)
                return;
            if (Interlocked.CompareExchange(ref running, now + 1, now) == now)
            {
                ThreadPool.UnsafeQueueUserWorkItem(Drain, null);
                return;
            }
        }
    }

    static void DrainQueue()
    {
        while (Waiting.TryDequeue(out var work))
            work.Execute();
        Interlocked.Decrement(ref running);
        // Work that came in after the queue looked empty, but before this drainer had left, must not be stranded.
        StartDraining();
    }
}
