namespace Stage;

/// <summary>Resumes routines and makes delayed calls, each in the order of asking.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    static Clock Clock => World.Current.Clock;

    public Routine Start(Routine routine)
    {
        if (!routine.IsDone)
        {
            // Listed first, so that the first step can already stop its own routine by name.
            routines.Add(routine);
            routine.Advance(Clock);
        }
        return routine;
    }

    public void Add(DelayedCall call) => calls.Add(call);

    public void StopRoutines(Component host, string? method)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host && (method is null || routine.IsNamed(method)))
                routine.Stop();
        }
    }

    public void Run()
    {
        var clock = Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].IsDone && routines[i].IsDue(clock))
                routines[i].Advance(clock);
        }
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(clock);
        routines.RemoveAll(static routine => routine.IsDone);
        calls.RemoveAll(static call => call.IsDone);
    }
}
