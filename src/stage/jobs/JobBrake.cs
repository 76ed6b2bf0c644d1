namespace Stage;

/// <summary>Keeps chosen jobs from running, so that a test can act while they are unfinished.</summary>
sealed class JobBrake : WorldSystem
{
    readonly HashSet<Type> kinds = [];

    public void Hold<T>() where T : IJob => kinds.Add(typeof(T));

    public void Release() => kinds.Clear();

    public bool Holds(IJob job) => kinds.Count > 0 && kinds.Contains(job.GetType());
}
