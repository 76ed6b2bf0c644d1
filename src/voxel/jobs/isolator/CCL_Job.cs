using System.Runtime.CompilerServices;

namespace Shatterline.Jobs.Isolator;

/// <summary>
/// Labels the connected parts of a grid. It works on runs of solid cells along x instead of on cells, and joins runs
/// that touch with union-find. A part's label counts the cells before it that have no solid neighbour towards -x, -y or -z.
/// </summary>
public sealed class CCL_Job(Int3 length, IsoSettings.IsolationOrigin originType) : IJob, IDisposable
{
    public const ushort Anchored = 1;

    public readonly JobList<Voxel> inputVoxels = new();
    public readonly JobList<ushort> labeling = new();

    readonly BitGrid solid = new();
    readonly JobList<WordRuns> wordRuns = new();
    readonly JobList<Run> runs = new();

    int FirstLabel => originType == IsoSettings.IsolationOrigin.None ? Anchored : Anchored + 1;

    public void Execute()
    {
        solid.Load(inputVoxels.Span, length);
        var nextLabel = FindRuns();
        JoinRuns(solid.RowWords, skipsFirstRow: true);
        JoinRuns(solid.LayerWords, skipsFirstRow: false);
        if (nextLabel > ushort.MaxValue)
            NumberPartsDensely();
        Anchor();
        WriteLabels();
    }

    public void Dispose()
    {
        inputVoxels.Dispose();
        labeling.Dispose();
        solid.Dispose();
        wordRuns.Dispose();
        runs.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int FindRuns()
    {
        var words = solid.Words;
        var (rowWords, layerWords, next) = (solid.RowWords, solid.LayerWords, FirstLabel);
        var perWord = wordRuns.Reset(words.Length);
        runs.Clear();
        for (int word = 0, y = 0, rowStart = 0; word < words.Length; y = y + 1 == length.Y ? 0 : y + 1, rowStart += length.X)
        {
            ulong carry = 0;
            for (int row = word, x = 0; x < length.X; x += Bits.PerWord, word++)
            {
                var bits = words[word];
                var starts = bits & ~(bits << 1 | carry);
                var unsupported = ~((y > 0 ? words[word - rowWords] : 0) | (word >= layerWords ? words[word - layerWords] : 0));
                var id = runs.Count;
                perWord[word] = new WordRuns(starts, id);
                carry = bits >> 63;
                foreach (ref var run in runs.Extend(BitOperations.PopCount(starts)))
                {
                    var bit = BitOperations.TrailingZeroCount(starts);
                    run = new Run { Start = rowStart + x + bit, Length = Bits.RunLength(words, row, rowWords, x + bit), Parent = id++, Label = next };
                    next += (int)(unsupported >> bit) & 1;
                    starts &= starts - 1;
                }
            }
        }
        return next;
    }

    // Joins every row with the one that lies so many words before it, once for each stretch in which both are solid.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void JoinRuns(int apart, bool skipsFirstRow)
    {
        var words = solid.Words;
        var perWord = wordRuns.Span;
        var all = runs.Span;
        for (int layerWords = solid.LayerWords, layer = skipsFirstRow ? 0 : apart; layer < words.Length; layer += layerWords)
        {
            for (var word = skipsFirstRow ? layer + apart : layer; word < layer + layerWords; word++)
            {
                var shared = words[word] & words[word - apart];
                for (var starts = shared & ~(shared << 1); starts != 0; starts &= starts - 1)
                {
                    var upToHere = starts ^ (starts - 1);
                    var (a, b) = (Root(all, perWord[word].RunAt(upToHere)), Root(all, perWord[word - apart].RunAt(upToHere)));
                    // The earliest run stays the root, so a part keeps the label of its first cell.
                    all[Math.Max(a, b)].Parent = Math.Min(a, b);
                }
            }
        }
    }

    // For grids so ragged that the count outgrows a label. If even the parts are too many, the last ones share a label.
    void NumberPartsDensely()
    {
        for (int id = 0, next = FirstLabel; id < runs.Count; id++)
        {
            if (runs[id].Parent == id)
                runs[id].Label = Math.Min(next++, ushort.MaxValue);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Anchor()
    {
        if (originType == IsoSettings.IsolationOrigin.None || runs.Count == 0)
            return;
        var all = runs.Span;
        for (int z = 0, word = 0; z < length.Z; z++)
        {
            for (var y = 0; y < length.Y; y++, word += solid.RowWords)
            {
                var rowStart = VoxelData.To1D(0, y, z, length);
                var first = wordRuns[word].First;
                var end = word + solid.RowWords < wordRuns.Count ? wordRuns[word + solid.RowWords].First : all.Length;
                var (from, to) = originType switch
                {
                    _ when first == end => default,
                    IsoSettings.IsolationOrigin.XNeg when all[first].Start == rowStart => (first, first + 1),
                    IsoSettings.IsolationOrigin.XPos when all[end - 1].Start + all[end - 1].Length == rowStart + length.X => (end - 1, end),
                    IsoSettings.IsolationOrigin.YNeg when y == 0 => (first, end),
                    IsoSettings.IsolationOrigin.YPos when y == length.Y - 1 => (first, end),
                    IsoSettings.IsolationOrigin.ZNeg when z == 0 => (first, end),
                    IsoSettings.IsolationOrigin.ZPos when z == length.Z - 1 => (first, end),
                    _ => default,
                };
                for (var id = from; id < to; id++)
                    all[Root(all, id)].Label = Anchored;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void WriteLabels()
    {
        var labels = labeling.Reset(length.Volume);
        labels.Clear();
        var all = runs.Span;
        foreach (ref var run in all)
        {
            // A parent always comes earlier, so its label is final by now.
            run.Label = all[run.Parent].Label;
            labels.Slice(run.Start, run.Length).Fill((ushort)run.Label);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Root(Span<Run> all, int id)
    {
        while (all[id].Parent != id)
            id = all[id].Parent = all[all[id].Parent].Parent;
        return id;
    }

    struct Run
    {
        public int Start;
        public int Length;
        public int Parent;
        public int Label;
    }

    /// <summary>The bits at which runs begin in one word, and the number of the first of them.</summary>
    readonly record struct WordRuns(ulong Starts, int First)
    {
        public int RunAt(ulong upToCell) => First + BitOperations.PopCount(Starts & upToCell) - 1;
    }
}
