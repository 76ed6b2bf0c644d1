namespace Triptych.Tests;

public class WorkersTests
{
    static readonly int Most = Math.Max(1, Environment.ProcessorCount - 1);

    [Fact]
    public void AllWorkIsDoneWithACoreLeftOverAndNothingWaitsBehindTheLine()
    {
        using var gate = new ManualResetEventSlim();
        var (running, peak) = (0, 0);
        int Busy(bool waits)
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref peak, now);
            if (waits)
                gate.Wait();
            else
                Thread.Sleep(1);
            Interlocked.Decrement(ref running);
            return now;
        }

        // Every worker is held up, so the last chore is still in line: finishing it does it here rather than wait.
        var held = Enumerable.Range(0, Most).Select(_ => Workers.Run(() => Busy(waits: true))).ToList();
        var inLine = Workers.Run(() => Environment.CurrentManagedThreadId);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) == Most, TimeSpan.FromSeconds(10)));
        Assert.Equal(Environment.CurrentManagedThreadId, inLine.Finish());
        gate.Set();

        var many = Enumerable.Range(0, 50).Select(_ => Workers.Run(() => Busy(waits: false))).ToList();
        Assert.True(SpinWait.SpinUntil(() => held.Concat(many).All(chore => chore.Task.IsCompletedSuccessfully), TimeSpan.FromSeconds(30)));
        Assert.InRange(peak, 1, Most);
    }

    static void InterlockedMax(ref int target, int value)
    {
        for (var seen = Volatile.Read(ref target); value > seen; seen = Volatile.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }
}
