using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Shatterline.Data;
using Shatterline.Jobs.Mesher;

namespace Triptych.Bench;

/// <summary>
/// The greedy pass over all three axes, in copies of a grid: how many warm copies of 786,432 bytes (a grid of 64 cubed)
/// take as long as meshing each standard grid. Both sides run in turns on one core, so a busy machine slows them alike.
/// A fixed piece of arithmetic runs in the same turns: the copy leans on the caches and the meshing on the core, so at
/// times when the core itself runs slower, as a shared machine's does, the meshing slows far more, and that row shows it.
/// </summary>
sealed class VoxelMesherPaceRun : IBudgetRun
{
    const int Rounds = 15, CopyBytes = 786_432;

    // Long enough that the clock's step is lost in it, short enough that a round sees the machine as it is.
    static readonly TimeSpan Batch = TimeSpan.FromMilliseconds(3);

    // The least time that every side is run before it is timed.
    static readonly TimeSpan Warming = TimeSpan.FromSeconds(1.5);

    public IEnumerable<Figure> Measure()
    {
        var core = PinToOneCore();
        (string Name, VoxelData Grid, double MostCopies)[] grids =
            [("solid", BenchGrids.Solid, 3.4), ("building", BenchGrids.Building(), 8.5), ("sphere", BenchGrids.Sphere, 5.4), ("noise", BenchGrids.Noise, 165)];
        var (source, target) = (new byte[CopyBytes], new byte[CopyBytes]);
        new Random(1).NextBytes(source);
        var inputs = grids.Select(_ => new JobList<Voxel>()).ToArray();
        var jobs = grids.Select((entry, i) => Greedy(entry.Grid, inputs[i])).ToArray();
        var (words, sink) = (new ulong[512], new Vector128<float>[WordBits]);
        new Random(2).NextBytes(MemoryMarshal.AsBytes(words.AsSpan()));
        Action[] sides = [() => source.CopyTo(target), () => Arithmetic(words, sink), .. jobs.Select(job => (Action)job.Execute)];

        var times = sides.Select(_ => new List<double>()).ToArray();
        WarmUp.Run(Warming, [.. sides.Select(side => (Action)(() => PerCall(side)))]);
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < sides.Length; i++)
                times[i].Add(PerCall(sides[i]));
        }
        foreach (var job in jobs)
            job.Dispose();
        foreach (var input in inputs)
            input.Dispose();

        var copy = Median(times[0]);
        return
        [
            new($"A warm copy of {CopyBytes:N0} bytes, on core {core}", copy, "µs"),
            new("Bit and vector arithmetic in the first cache, a fixed amount: in grid copies", Median(times[1]) / copy, "copies"),
            .. grids.SelectMany((entry, i) => new Figure[]
            {
                new($"Greedy pass on one core, {entry.Name}", Median(times[i + 2]), "µs"),
                new($"Greedy pass on one core, {entry.Name}: in grid copies", Median(times[i + 2]) / copy, "copies", AtMost: entry.MostCopies),
            }),
        ];
    }

    static GreedyMesherJob Greedy(VoxelData grid, JobList<Voxel> voxels)
    {
        voxels.CopyFrom(grid.voxels);
        return new GreedyMesherJob(voxels, 1, 0, 3) { inputSize = grid.length, inputPalette = grid.palette };
    }

    // The last core that the process may use; the first ones are where the system tends to run its own work.
    static int PinToOneCore()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("This run pins itself to one core, which it knows how to do on Linux.");
        using var self = Process.GetCurrentProcess();
        var core = 63 - BitOperations.LeadingZeroCount((ulong)self.ProcessorAffinity);
        self.ProcessorAffinity = (nint)(1L << core);
        return core;
    }

    const int WordBits = 64;

    // The kind of work that meshing does, without its memory: the set bits of words are walked, and each gives a vector
    // sum that is stored. The words and the stores stay within the first cache.
    static void Arithmetic(ulong[] words, Vector128<float>[] sink)
    {
        var (step, sum) = (Vector128.Create(0.5f), Vector128<float>.Zero);
        for (var round = 0UL; round < 16; round++)
        {
            foreach (var word in words)
            {
                for (var bits = word ^ round; bits != 0; bits &= bits - 1)
                {
                    var bit = BitOperations.TrailingZeroCount(bits);
                    sum += step * bit;
                    sink[bit] = sum;
                }
            }
        }
    }

    // Microseconds a call, over as many calls as fill one batch.
    static double PerCall(Action side)
    {
        var (start, calls) = (Stopwatch.GetTimestamp(), 0);
        do
        {
            side();
            calls++;
        }
        while (Stopwatch.GetElapsedTime(start) < Batch);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / calls;
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
