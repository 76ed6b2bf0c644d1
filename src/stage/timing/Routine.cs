/*
 * Steps an iterator across frames: the scheduler calls Advance at the start and again whenever
 * IsDue holds, and drops the routine once IsDone. Each Advance runs to the next yield and stores
 * that Wait with its due time. An exception from a step or a condition is logged and stops the
 * routine.
 */
namespace Stage;

/// <summary>A piece of work spread over frames, written as an iterator that yields <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared with the owner's current count, so that hiding and showing it again between two
    /// checks still ends the routine.
    /// </summary>
    readonly int hostDeactivations;
    readonly bool runsWhileHidden;
    Wait wait;
    double due;
    long waitingSince;
    bool stopped;

    internal Routine(IEnumerator<Wait> steps, Component host, bool runsWhileHidden)
    {
        this.steps = steps;
        this.runsWhileHidden = runsWhileHidden;
        Host = host;
        hostDeactivations = host.Owner.Deactivations;
    }

    public bool IsDone => stopped || Host.IsDestroyed || (!runsWhileHidden && HostWasHidden(Host.Owner));

    internal Component Host { get; }

    public void Stop() => stopped = true;

    // The compiler names an iterator's class after its method: "<Reload>d__3", or "<<Fire>g__Reload|4_0>d" for a local one.
    internal bool IsNamed(string method) => steps.GetType().Name is var name && (name.StartsWith($"<{method}>") || name.Contains($"__{method}|"));

    internal bool IsDue(Clock clock) => clock.Frame > waitingSince && wait.Kind switch
    {
        WaitKind.Seconds => clock.Now + Clock.Tolerance >= due,
        WaitKind.RealSeconds => clock.Real + Clock.Tolerance >= due,
        WaitKind.Condition => ConditionHolds(),
        _ => true,
    };

    internal void Advance(Clock clock)
    {
        // Counts on from the time that was due, not from the frame that noticed it, but carries
        // one frame at most. Waits of 0.025 s resume at 0.0333, and the next is due at 0.05, not
        // 0.0583.
        var realStart = wait.Kind == WaitKind.RealSeconds ? Math.Max(due, clock.Real - Time.RealDelta) : clock.Real;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        if (stopped)
            return;
        wait = steps.Current;
        waitingSince = clock.Frame;
        due = (wait.Kind == WaitKind.RealSeconds ? realStart : clock.Now) + wait.Duration;
    }

    bool HostWasHidden(SceneObject host) => !host.ActiveInScene || host.Deactivations != hostDeactivations;

    bool ConditionHolds()
    {
        try
        {
            return wait.Condition!();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    void Fail(Exception exception)
    {
        Log.Exception(exception, Host);
        Stop();
    }
}
