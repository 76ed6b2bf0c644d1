namespace Shatterline.Jobs.Fragmenter;

/// <summary>
/// Finds the n-th entry that is left of a list from which entries are struck out, without moving any: a binary indexed
/// tree counts the survivors.
/// </summary>
sealed class ShrinkingRanks : IDisposable
{
    readonly JobList<int> tree = new();

    public int Remaining { get; private set; }

    public void Reset(int count)
    {
        Remaining = count;
        var counts = tree.Reset(count + 1);
        for (var i = 0; i < counts.Length; i++)
            counts[i] = i & -i;
    }

    /// <summary>The place in the original list of the survivor with this rank.</summary>
    public int Find(int rank)
    {
        var counts = tree.Span;
        var place = 0;
        for (var step = 1 << BitOperations.Log2((uint)counts.Length); step > 0; step >>= 1)
        {
            if (place + step < counts.Length && counts[place + step] <= rank)
            {
                place += step;
                rank -= counts[place];
            }
        }
        return place;
    }

    public void Strike(int place)
    {
        Remaining--;
        var counts = tree.Span;
        for (var i = place + 1; i < counts.Length; i += i & -i)
            counts[i]--;
    }

    public void Dispose() => tree.Dispose();
}
