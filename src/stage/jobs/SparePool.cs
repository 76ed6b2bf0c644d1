namespace Stage;

/// <summary>
/// Spare arrays for job lists, by length. A length is rounded up to the next quarter of the way from one power of two to
/// the next, and not to the next power of two: a list that is filled once and kept, such as a mesh's, then holds at most a
/// quarter more than its entries for as long as it lives, where a power of two would hold up to twice as much.
/// </summary>
sealed class SparePool<T>(int longestKept, int keptOfEachLength) where T : unmanaged
{
    const int StepsPerDoubling = 4;
    const int Shortest = 16;

    readonly Lock gate = new();
    readonly Stack<T[]>?[] spares = new Stack<T[]>?[StepsPerDoubling * 32];

    /// <summary>The length that an array is given for at least this many entries.</summary>
    public static int Rounded(int length)
    {
        if (length <= Shortest)
            return Shortest;
        var step = 1 << (BitOperations.Log2((uint)length - 1) - 2);
        return (length + step - 1) & -step;
    }

    public T[] Rent(int length)
    {
        if (length > longestKept)
            return new T[length];
        var rounded = Rounded(length);
        lock (gate)
        {
            if (spares[Place(rounded)] is { Count: > 0 } kept)
                return kept.Pop();
        }
        return new T[rounded];
    }

    /// <summary>Keeps an array that this pool gave out, unless as many of its length are kept already.</summary>
    public void Return(T[] array)
    {
        if (array.Length > longestKept)
            return;
        ArgumentOutOfRangeException.ThrowIfNotEqual(array.Length, Rounded(array.Length));
        lock (gate)
        {
            var kept = spares[Place(array.Length)] ??= new();
            if (kept.Count < keptOfEachLength)
                kept.Push(array);
        }
    }

    // Each doubling has its steps one after the other; a rounded length is 5 to 8 steps of a quarter of the power below it.
    static int Place(int rounded)
    {
        var doubling = BitOperations.Log2((uint)rounded - 1);
        return doubling * StepsPerDoubling + (rounded >> (doubling - 2)) - 5;
    }
}
