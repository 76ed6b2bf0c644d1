namespace Stage;

/// <summary>
/// The arrays that job lists borrow, kept for reuse until a scene opens. A pool shared by the whole process would hold on
/// to the largest lists every scene has built, one set for each core, for the rest of the run.
/// </summary>
internal static class JobMemory
{
    static readonly Lock gate = new();
    static readonly List<Action> forgetters = [];
    static int generation;

    /// <summary>Forgets the spare arrays, so that the next collection takes them; lists still in use return theirs to a fresh pool.</summary>
    public static void LetGo()
    {
        Interlocked.Increment(ref generation);
        // Each pool is dropped now, and not at its next use: a screen that borrows nothing would keep the last scene's spares.
        lock (gate)
        {
            foreach (var forget in forgetters)
                forget();
        }
    }

    public static T[] Rent<T>(int length) where T : unmanaged => Pool<T>.Current.Rent(length);

    public static void Return<T>(T[] array) where T : unmanaged => Pool<T>.Current.Return(array);

    static class Pool<T> where T : unmanaged
    {
        // Lengths above this are allocated and dropped.
        const int LongestKept = 1 << 24;
        const int KeptOfEachLength = 32;

        static Kept current = new(0);

        static Pool()
        {
            lock (gate)
                forgetters.Add(static () => current = new Kept(Volatile.Read(ref generation)));
        }

        // Two threads may both replace a stale pool: one replacement is lost, with the few arrays returned to it.
        public static SparePool<T> Current
        {
            get
            {
                var now = Volatile.Read(ref generation);
                var kept = current;
                if (kept.Generation != now)
                    current = kept = new Kept(now);
                return kept.Arrays;
            }
        }

        sealed class Kept(int generation)
        {
            public int Generation => generation;
            public SparePool<T> Arrays { get; } = new(LongestKept, KeptOfEachLength);
        }
    }
}
