/*
 * Both jobs are built once for each value of Noisy and then executed over and over, so copying the
 * grid stays out of the timings. The mesher works on the list filled here, while the labelling has
 * an input list of its own that needs a separate copy.
 */
using BenchmarkDotNet.Attributes;
using Shatterline.Data;
using Shatterline.Jobs.Isolator;
using Shatterline.Jobs.Mesher;
using static Shatterline.Settings.IsoSettings;

namespace Triptych.Bench;

/// <summary>The two hottest voxel jobs with error bars, for judging a small change to either.</summary>
[MemoryDiagnoser]
public class VoxelJobBenchmarks
{
    readonly JobList<Voxel> voxels = new();
    GreedyMesherJob greedy = null!;
    CCL_Job labelling = null!;

    [Params(false, true)]
    public bool Noisy { get; set; }

    [GlobalSetup]
    public void Prepare()
    {
        var grid = Noisy ? BenchGrids.Noise : BenchGrids.Building();
        voxels.CopyFrom(grid.voxels);
        greedy = new GreedyMesherJob(voxels, 1, 0, 3) { inputSize = grid.length, inputPalette = grid.palette };
        labelling = new CCL_Job(grid.length, IsolationOrigin.YNeg);
        labelling.inputVoxels.CopyFrom(grid.voxels);
    }

    [Benchmark]
    public void GreedyPass() => greedy.Execute();

    [Benchmark]
    public void Labelling() => labelling.Execute();
}
