namespace Triptych.Tests;

public class WorkersTests
{
    [Fact]
    public void WorkRunsOnceWhoeverComesFirstAndNeverOnEveryCore()
    {
        var most = Math.Max(1, Environment.ProcessorCount - 1);
        var (running, peak, runs) = (0, 0, 0);
        int Busy()
        {
            // Only workers count: a caller that does a chore itself is not one of them.
            var onWorker = Thread.CurrentThread.IsThreadPoolThread;
            var now = onWorker ? Interlocked.Increment(ref running) : 0;
            for (var seen = Volatile.Read(ref peak); now > seen && Interlocked.CompareExchange(ref peak, now, seen) != seen; seen = Volatile.Read(ref peak))
            {
            }
            Thread.Sleep(1);
            if (onWorker)
                Interlocked.Decrement(ref running);
            return Interlocked.Increment(ref runs);
        }

        // A chore that no worker has begun is done by the caller that needs it, and then by nobody else.
        var unqueued = new Chore<int>(() => Environment.CurrentManagedThreadId);
        Assert.Equal(Environment.CurrentManagedThreadId, unqueued.Finish());

        var chores = Enumerable.Range(0, 60).Select(_ => Workers.Run(Busy)).ToList();
        foreach (var chore in chores.Where((_, i) => i % 3 == 0))
            chore.Finish();
        Assert.True(SpinWait.SpinUntil(() => chores.All(chore => chore.Task.IsCompletedSuccessfully), TimeSpan.FromSeconds(60)));
        Assert.Equal(chores.Count, runs);
        Assert.InRange(peak, 1, most);
    }
}
