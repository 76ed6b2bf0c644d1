/*
 * Worker threads take seeds from one counter, and each plays its seed in a child process running
 * SoakSitting. The child's lines of scene and seconds are added to a shared table, whose sum
 * decides whether another seed is handed out. Table, counter and failure tally change only under
 * the gate; the final report reads them after the workers have ended.
 */
using System.Diagnostics;

namespace Triptych.Bench;

/// <summary>Lets the monkey play for hours of game time, one process a seed, and tallies where it was and what went wrong.</summary>
sealed class Soak(double hours, int firstSeed, string[] scenes)
{
    public const string Command = "soak";

    const double SecondsAnHour = 3600;
    const int MostLines = 60;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    readonly Lock gate = new();
    readonly SortedDictionary<string, double> seconds = [];
    int seedsTaken, failures;

    double Hours => seconds.Values.Sum() / SecondsAnHour;

    /// <summary>Says whether nothing went wrong.</summary>
    public bool Run(int processes)
    {
        Parallel.For(0, processes, _ =>
        {
            while (NextSeed() is { } seed)
                Play(seed);
        });
        foreach (var (scene, played) in seconds)
            Console.WriteLine($"{scene,-20}{played / SecondsAnHour,8:0.00} h");
        Console.WriteLine($"{Hours:0.00} h of game time with {seedsTaken} seeds, of which {failures} failed");
        return failures == 0;
    }

    int? NextSeed()
    {
        // Hours counts finished sittings only, so those still running when the target is reached
        // carry the total past it.
        lock (gate)
            return Hours < hours ? firstSeed + seedsTaken++ : null;
    }

    void Play(int seed)
    {
        string[] arguments = [SoakSitting.Command, $"{seed}", .. scenes];
        var start =
            new ProcessStartInfo("dotnet", [typeof(Soak).Assembly.Location, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var child = Process.Start(start)!;
        // Both pipes are drained while the child runs; a child that filled an unread one would
        // block and look like a hang.
        var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        var hangs = !child.WaitForExit(Patience);
        if (hangs)
            child.Kill();
        child.WaitForExit();
        lock (gate)
        {
            var stays = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')).ToList();
            // A line such as "Hub 42" adds 42 seconds to Hub. Failed sittings print their lines
            // too, so their time counts.
            foreach (var stay in stays)
                seconds[stay[0]] = seconds.GetValueOrDefault(stay[0]) + double.Parse(stay[1]);
            var verdict = hangs ? "HANGS" : child.ExitCode != 0 ? "FAILED" : "ok";
            var visited = string.Join(", ", stays.Select(stay => string.Join(' ', stay)));
            Console.WriteLine($"{string.Join(' ', arguments)}: {verdict}, {Hours:0.00} h so far ({visited})");
            // Repeats are dropped before the cut, so one recurring message can't use up the 60
            // lines.
            foreach (var line in errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct().TakeLast(MostLines))
                Console.WriteLine($"    {line}");
            failures += child.ExitCode == 0 ? 0 : 1;
        }
    }
}
