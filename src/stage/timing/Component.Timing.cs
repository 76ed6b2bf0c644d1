namespace Stage;

// A component's routines and delayed calls.
public abstract partial class Component
{
    List<DelayedCall>? delayedCalls;

    /// <summary>
    /// Runs the first step at once. The routine ends when the object is deactivated, and does not start on an inactive
    /// one, unless it is to run <paramref name="whileHidden"/>.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, bool whileHidden = false) =>
        World.Current.Scheduler.Start(new Routine(steps, this, whileHidden));

    /// <summary>Stops this component's routines that were made by one method: <c>StopRoutine(nameof(Reload))</c>.</summary>
    public void StopRoutine(string method) => World.Current.Scheduler.StopRoutines(this, method);

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this, null);

    /// <summary>Calls back after a delay, even if the object is inactive by then, but not if it is destroyed.</summary>
    public void CallAfter(float delay, Action callback) => Schedule(delay, null, callback);

    public void CallEvery(float interval, Action callback, float firstDelay) => Schedule(firstDelay, interval, callback);

    /// <summary>Whether a call of this method is waiting; the call that is running now does not count.</summary>
    public bool IsCallPending(Action callback)
    {
        for (var i = 0; i < delayedCalls?.Count; i++)
        {
            if (delayedCalls[i].IsPending && delayedCalls[i].Callback == callback)
                return true;
        }
        return false;
    }

    /// <summary>Cancels the waiting calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? callback = null)
    {
        for (var i = 0; i < delayedCalls?.Count; i++)
        {
            if (callback is null || delayedCalls[i].Callback == callback)
                delayedCalls[i].Cancel();
        }
    }

    void Schedule(float delay, float? interval, Action callback)
    {
        var world = World.Current;
        var call = new DelayedCall(this, callback, world.Clock.Now + delay, interval);
        (delayedCalls ??= []).RemoveAll(static old => old.IsDone);
        delayedCalls.Add(call);
        world.Scheduler.Add(call);
    }
}
