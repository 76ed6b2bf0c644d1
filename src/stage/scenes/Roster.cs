namespace Stage;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: whoever leaves is skipped, whoever joins
/// waits for the next walk. Systems keep their running components in one.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (slots.Count > 2 * places.Count)
            CloseGaps();
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            slots[place] = null;
    }

    public Walk GetEnumerator()
    {
        walks++;
        return new Walk(this, slots.Count);
    }

    void CloseGaps()
    {
        if (walks > 0)
            return;
        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    /// <summary>One pass over the members.</summary>
    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        int index = -1;

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.slots[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
