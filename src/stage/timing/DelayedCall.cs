/*
 * Makes a callback once its due time on the scaled clock has come; the scheduler polls RunIfDue
 * and drops the call when IsDone.
 */
namespace Stage;

/// <summary>A call that a component has asked for, once or again and again.</summary>
sealed class DelayedCall(Component host, Action callback, double due, float? interval)
{
    bool finished;
    bool running;

    public Action Callback => callback;
    public bool IsDone => finished || host.IsDestroyed;
    public bool IsPending => !IsDone && !running;

    public void Cancel() => finished = true;

    public void RunIfDue(Clock clock)
    {
        if (IsDone || clock.Now + Clock.Tolerance < due)
            return;
        finished = interval is null;
        // An interval shorter than a frame gives one call a frame at most, with no backlog.
        due = Math.Max(due + (interval ?? 0), clock.Now);
        running = true;
        Log.Guard(host, callback);
        running = false;
    }
}
