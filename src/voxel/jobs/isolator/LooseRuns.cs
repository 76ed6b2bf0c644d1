namespace Shatterline.Jobs.Isolator;

/// <summary>Walks the stretches of cells that share a label above 1, skipping the rest of the grid a vector at a time.</summary>
ref struct LooseRuns(ReadOnlySpan<ushort> labels, int rowLength)
{
    readonly ReadOnlySpan<ushort> labels = labels;

    /// <summary>A stretch never leaves its row.</summary>
    public (int Start, int Length, ushort Label) Current { get; private set; }

    public readonly LooseRuns GetEnumerator() => this;

    public bool MoveNext()
    {
        var from = Current.Start + Current.Length;
        var skipped = labels[from..].IndexOfAnyExceptInRange((ushort)0, CCL_Job.Anchored);
        if (skipped < 0)
            return false;
        var start = from + skipped;
        var rest = labels.Slice(start, rowLength - start % rowLength);
        var length = rest.IndexOfAnyExcept(rest[0]);
        Current = (start, length < 0 ? rest.Length : length, rest[0]);
        return true;
    }
}
