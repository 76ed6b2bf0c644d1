namespace Stage;

/// <summary>
/// A growing list for a job's input or output. Its memory is borrowed from a pool and goes back on disposal, so
/// short-lived owners leave no garbage. New entries hold whatever was there before.
/// </summary>
public sealed class JobList<T> : IDisposable where T : unmanaged
{
    T[] items = [];
    bool borrowed;

    /// <summary>
    /// A list of exactly these entries in memory of its own, for contents that are made once and kept: memory from the pool
    /// is rounded up, and would be up to a quarter larger for as long as they are kept.
    /// </summary>
    public static JobList<T> Of(ReadOnlySpan<T> entries) => new() { items = entries.ToArray(), Count = entries.Length };

    public int Count { get; private set; }

    /// <summary>The entries; good until the list next grows.</summary>
    public Span<T> Span => items.AsSpan(0, Count);

    public ref T this[int index] => ref Span[index];

    public void Add(T item) => Extend(1)[0] = item;

    /// <summary>Appends entries and returns them to be filled.</summary>
    public Span<T> Extend(int count)
    {
        var start = Count;
        if (start + count > items.Length)
            Grow(start + count);
        Count = start + count;
        return items.AsSpan(start, count);
    }

    /// <summary>Drops the content, and returns this many entries to be filled.</summary>
    public Span<T> Reset(int count)
    {
        Clear();
        return Extend(count);
    }

    public void CopyFrom(ReadOnlySpan<T> source) => source.CopyTo(Reset(source.Length));

    public void Truncate(int count) => Count = Math.Min(Count, count);

    public void Clear() => Count = 0;

    public void Dispose() => Release();

    /// <summary>Drops the content and gives the memory back to the pool; the list borrows again when it is next filled.</summary>
    public void Release()
    {
        Clear();
        Replace([], borrowing: false);
    }

    // A list that is filled from empty takes about what it asks for; one that is added to doubles, so that growing a few
    // entries at a time copies each of them only once or twice.
    void Grow(int capacity)
    {
        var larger = JobMemory.Rent<T>(Count == 0 ? capacity : Math.Max(capacity, 2 * items.Length));
        Span.CopyTo(larger);
        Replace(larger, borrowing: true);
    }

    void Replace(T[] memory, bool borrowing)
    {
        if (borrowed)
            JobMemory.Return(items);
        (items, borrowed) = (memory, borrowing);
    }
}
