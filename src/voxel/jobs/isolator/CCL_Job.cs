using System.Runtime.CompilerServices;

namespace Shatterline.Jobs.Isolator;

/// <summary>
/// Labels the connected parts of a grid. What plainly hangs on the origin face is settled at once; the rest is cut into runs along x,
/// and runs that touch are joined with union-find. A part's label counts the cells before it that have no solid neighbour towards -x, -y or -z.
/// </summary>
public sealed class CCL_Job(Int3 length, IsoSettings.IsolationOrigin originType) : IJob, IDisposable
{
    public const ushort Anchored = 1;

    public readonly JobList<Voxel> inputVoxels = new();
    public readonly JobList<ushort> labeling = new();

    readonly BitGrid solid = new();
    readonly AnchoredCells anchored = new();
    readonly JobList<ulong> undecided = new();
    readonly JobList<WordRuns> wordRuns = new();
    readonly JobList<Run> runs = new();

    int FirstLabel => originType == IsoSettings.IsolationOrigin.None ? Anchored : Anchored + 1;

    public void Execute()
    {
        solid.Load(inputVoxels.Span, length);
        var anyUndecided = anchored.Sweep(solid, originType);
        WriteAnchoredLabels();
        if (!anyUndecided)
            return;
        var nextLabel = FindRuns();
        JoinRuns(solid.RowWords, skipsFirstRow: true);
        JoinRuns(solid.LayerWords, skipsFirstRow: false);
        if (nextLabel > ushort.MaxValue)
            NumberPartsDensely();
        if (originType != IsoSettings.IsolationOrigin.None)
            AssureOrigin();
        WriteRunLabels();
    }

    /// <summary>Gives back all memory, what the job answers included; the lists borrow again at the next run.</summary>
    public void Dispose()
    {
        inputVoxels.Dispose();
        labeling.Dispose();
        solid.Dispose();
        anchored.Dispose();
        undecided.Dispose();
        wordRuns.Dispose();
        runs.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int FindRuns()
    {
        var (rowWords, layerWords, next) = (solid.RowWords, solid.LayerWords, FirstLabel);
        var words = solid.Words;
        var held = anchored.Words;
        var open = undecided.Reset(words.Length);
        for (var word = 0; word < open.Length; word++)
            open[word] = words[word] & ~held[word];
        var perWord = wordRuns.Reset(words.Length);
        runs.Clear();
        for (int word = 0, y = 0, rowStart = 0; word < words.Length; y = y + 1 == length.Y ? 0 : y + 1, rowStart += length.X)
        {
            ulong carry = 0, openCarry = 0;
            for (int row = word, x = 0; x < length.X; x += Bits.PerWord, word++)
            {
                var supported = words[word] << 1 | carry | (y > 0 ? words[word - rowWords] : 0) | (word >= layerWords ? words[word - layerWords] : 0);
                var (counted, starts, id) = (words[word] & ~supported, open[word] & ~(open[word] << 1 | openCarry), runs.Count);
                perWord[word] = new WordRuns(starts, id);
                (carry, openCarry) = (words[word] >> 63, open[word] >> 63);
                foreach (ref var run in runs.Extend(BitOperations.PopCount(starts)))
                {
                    var from = x + BitOperations.TrailingZeroCount(starts);
                    var label = next + BitOperations.PopCount(counted & (starts - 1) & ~starts);
                    run = new Run { Start = rowStart + from, Length = Bits.RunLength(open, row, rowWords, from), Parent = id++, Label = label };
                    starts &= starts - 1;
                }
                next += BitOperations.PopCount(counted);
            }
        }
        return next;
    }

    // Joins every row with the one that lies so many words before it, once for each stretch in which both are undecided.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void JoinRuns(int apart, bool skipsFirstRow)
    {
        var words = undecided.Span;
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

    // A part that touches an anchored cell is anchored too. The sweeps have left none beside one in the same word.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AssureOrigin()
    {
        var (rowWords, layerWords) = (solid.RowWords, solid.LayerWords);
        var open = undecided.Span;
        var held = anchored.Words;
        var all = runs.Span;
        for (int word = 0, y = 0; word < open.Length; y = y + 1 == length.Y ? 0 : y + 1)
        {
            for (var column = 0; column < rowWords; column++, word++)
            {
                var beside = held[word] >> 1 | (column + 1 < rowWords ? held[word + 1] << 63 : 0) | (column > 0 ? held[word - 1] >> 63 : 0);
                var beyond = (y + 1 < length.Y ? held[word + rowWords] : 0) | (word + layerWords < held.Length ? held[word + layerWords] : 0)
                    | (y > 0 ? held[word - rowWords] : 0) | (word >= layerWords ? held[word - layerWords] : 0);
                var touching = open[word] & (beside | beyond);
                for (var starts = touching & ~(touching << 1); starts != 0; starts &= starts - 1)
                    all[Root(all, wordRuns[word].RunAt(starts ^ (starts - 1)))].Label = Anchored;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void WriteAnchoredLabels()
    {
        // Each word is written whole: what spills over its row's end is overwritten by the next row, or cut off.
        var labels = labeling.Reset(length.Volume + Bits.PerWord);
        var held = anchored.Words;
        for (int word = 0, rowStart = 0, width = length.X; word < held.Length; rowStart += width)
        {
            for (var x = 0; x < width; x += Bits.PerWord)
                Bits.Spread(held[word++], labels.Slice(rowStart + x, Bits.PerWord));
        }
        labeling.Truncate(length.Volume);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void WriteRunLabels()
    {
        var labels = labeling.Span;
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
