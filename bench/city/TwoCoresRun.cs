using System.Diagnostics;
using System.Globalization;

namespace Triptych.Bench;

/// <summary>
/// The city's frames and the building of every scene again, with the whole process held to two cores, where the workers
/// compete with the main thread for time. The rows are those of the runs named, under a prefix. Needs Linux and taskset.
/// </summary>
sealed class TwoCoresRun : IBudgetRun
{
    const int Cores = 2;

    static readonly string[] Reruns = [nameof(CityRun), nameof(StarFrameRun), nameof(SceneBuildRun)];

    public IEnumerable<Figure> Measure()
    {
        var cores = string.Join(",", IdlestCores().Take(Cores));
        return Reruns.SelectMany(run => Rerun(run, cores));
    }

    static IEnumerable<Figure> Rerun(string run, string cores)
    {
        // The runtime sizes its thread pool by the cores that it may use when it starts, so the limit must be there from the start.
        var start = new ProcessStartInfo("taskset", ["-c", cores, "dotnet", typeof(TwoCoresRun).Assembly.Location, BudgetTable.ChildCommand, run])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var rows = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        return rows.Select(row => Parse(row, $"On {Cores} cores: "));
    }

    /// <summary>Reads back a row as <see cref="BudgetTable.PrintRows"/> writes it.</summary>
    static Figure Parse(string row, string prefix)
    {
        var cells = row.Trim().Trim('|').Split('|').Select(cell => cell.Trim()).ToArray();
        var (value, unit) = Split(cells[1]);
        var (limit, _) = cells[2] == "" ? (0, "") : Split(cells[2][2..]);
        return new(prefix + cells[0], value, unit,
            AtMost: cells[2].StartsWith('≤') ? limit : null, AtLeast: cells[2].StartsWith('≥') ? limit : null);

        static (double, string) Split(string amount) => amount.Split(' ', 2) is [var number, var rest]
            ? (double.Parse(number, CultureInfo.InvariantCulture), rest)
            : (double.Parse(amount, CultureInfo.InvariantCulture), "");
    }

    /// <summary>On a shared machine, the cores that were least busy over the last moment.</summary>
    static IEnumerable<int> IdlestCores()
    {
        static Dictionary<int, long> Idle() => File.ReadLines("/proc/stat")
            .Where(line => line.StartsWith("cpu") && char.IsDigit(line[3]))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(fields => int.Parse(fields[0][3..], CultureInfo.InvariantCulture), fields => long.Parse(fields[4], CultureInfo.InvariantCulture));
        var before = Idle();
        Thread.Sleep(1000);
        return Idle().OrderByDescending(core => core.Value - before.GetValueOrDefault(core.Key)).Select(core => core.Key);
    }
}
