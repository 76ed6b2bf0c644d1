/*
 * For each standard grid, both jobs are set up once and the mesh is checked against known counts
 * before anything is timed. Compare then warms and times the job and its plain counterpart, and
 * yields a time, a gain and an allocation figure. Only the building has a least gain to reach.
 */
using Shatterline.Data;
using Shatterline.Jobs.Isolator;
using Shatterline.Jobs.Mesher;
using Triptych.Oracles;
using static Shatterline.Settings.IsoSettings;

namespace Triptych.Bench;

/// <summary>The greedy pass and the labelling on one thread, by themselves and against the plain methods.</summary>
sealed class VoxelJobsRun : IBudgetRun
{
    const int Repetitions = 101, PlainRepetitions = 15;
    const double LeastGainOnBuilding = 15;

    /// <summary>
    /// The solid grid shows where the expected counts come from: 62 cubed is 238,328 cells, and six
    /// sides of 62 x 62 make 23,064 faces.
    /// </summary>
    public IEnumerable<Figure> Measure() =>
    [
        .. Measure("solid", BenchGrids.Solid, (238_328, 23_064), meshBudget: 0.2, labelBudget: 0.25),
        .. Measure("building", BenchGrids.Building(), (41_534, 77_892), meshBudget: 0.3, labelBudget: 0.25, LeastGainOnBuilding),
        .. Measure("sphere", BenchGrids.Sphere, (124_800, 18_144), meshBudget: 0.5, labelBudget: 0.25),
        .. Measure("noise", BenchGrids.Noise, (119_147, 363_446), meshBudget: 15, labelBudget: 3),
    ];

    static IEnumerable<Figure> Measure(string name, VoxelData grid, (int Cells, int Faces) expected, double meshBudget, double labelBudget, double? gain = null)
    {
        using var voxels = new JobList<Voxel>();
        voxels.CopyFrom(grid.voxels);
        using var greedy = new GreedyMesherJob(voxels, 1, 0, 3) { inputSize = grid.length, inputPalette = grid.palette };
        using var labelling = new CCL_Job(grid.length, IsolationOrigin.YNeg);
        labelling.inputVoxels.CopyFrom(grid.voxels);
        greedy.Execute();
        // The first run fills the output that is counted here, so a changed grid or mesh stops the
        // run instead of giving timings that can't be compared.
        if ((grid.GetActiveVoxelCount(), FacesOf(greedy.output)) != expected)
            throw new InvalidOperationException($"The grid \"{name}\" is not the standard one, or its mesh is wrong.");

        var labels = new ushort[grid.length.Volume];
        return
        [
            .. Compare($"Greedy pass, {name}", greedy.Execute, new PlainMeshing(grid, 1).Run, meshBudget, gain),
            .. Compare($"Labelling, {name}", labelling.Execute, () => PlainLabelling.Run(grid, IsolationOrigin.YNeg, labels), labelBudget, gain),
        ];
    }

    /// <summary>
    /// The cross product of two edges has the quad's area as its length, so a merged quad of 3 x 2
    /// counts as 6 faces and the sum doesn't depend on how faces were merged.
    /// </summary>
    static int FacesOf(QuadLists quads) => quads.vertices.Span.ToArray().Chunk(QuadLists.Corners)
        .Sum(quad => (int)Vector3.Cross(quad[1] - quad[0], quad[2] - quad[0]).Length());

    static Figure[] Compare(string what, Action job, Action plain, double budget, double? gain)
    {
        var (fast, slow) = (WarmMedian(job, Repetitions), WarmMedian(plain, PlainRepetitions));
        // Measured after the warm-up, so what the job allocates only in its first runs isn't
        // counted; the counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        job();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return
        [
            new(what, fast, "ms", AtMost: budget),
            new($"{what}: gain on the plain method", slow / fast, "x", AtLeast: gain),
            new($"{what}: allocated", allocated, "B", AtMost: 0),
        ];
    }

    // A slow side is timed only as often as it ran while warming.
    static double WarmMedian(Action action, int repetitions) =>
        Timings.Of(Math.Min(repetitions, WarmUp.Run(TimeSpan.FromSeconds(1), action)), action).Median;
}
