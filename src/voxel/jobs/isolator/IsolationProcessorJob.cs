namespace Shatterline.Jobs.Isolator;

/// <summary>Cuts every loose part into a box of its own: one pass measures all of them, a second fills the boxes.</summary>
public sealed class IsolationProcessorJob(Int3 indexLength) : IJob, IDisposable
{
    public readonly FragmentBoxes output = new();

    /// <summary>The labels, which stay with their owner.</summary>
    public JobList<ushort> isolationData = null!;

    /// <summary>The cells that were labelled, which stay with their owner too.</summary>
    public JobList<Voxel> voxels = null!;

    readonly Dictionary<ushort, int> checkedLabels = [];
    readonly JobList<Island> islands = new();

    public void Execute()
    {
        Measure();
        output.Clear();
        foreach (ref var island in islands.Span)
        {
            island.Offset = output.outputFragments.Count;
            output.Add(island.Min, island.Size);
        }
        foreach (var (start, length, label) in new LooseRuns(isolationData.Span, indexLength.X))
        {
            var island = islands[checkedLabels[label]];
            var target = island.Offset + island.Size.IndexOf(indexLength.CellAt(start) - island.Min);
            voxels.Span.Slice(start, length).CopyTo(output.outputFragments.Span[target..]);
        }
        islands.Release();
    }

    public void Dispose()
    {
        output.Dispose();
        islands.Dispose();
    }

    void Measure()
    {
        checkedLabels.Clear();
        islands.Clear();
        foreach (var (start, length, label) in new LooseRuns(isolationData.Span, indexLength.X))
        {
            var first = indexLength.CellAt(start);
            if (checkedLabels.TryAdd(label, islands.Count))
                islands.Add(new Island { Min = first });
            ref var island = ref islands[checkedLabels[label]];
            (island.Min, island.End) = (Int3.Min(island.Min, first), Int3.Max(island.End, first + (length, 1, 1)));
        }
    }

    struct Island
    {
        public Int3 Min;
        public Int3 End;
        public int Offset;

        public readonly Int3 Size => End - Min;
    }
}
