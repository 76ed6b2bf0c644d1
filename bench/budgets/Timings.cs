using System.Diagnostics;

namespace Triptych.Bench;

/// <summary>How long each of many repetitions took, in milliseconds.</summary>
public sealed class Timings(IEnumerable<double> milliseconds)
{
    readonly double[] sorted = [.. milliseconds.Order()];

    public double Median => Percentile(50);
    public double Longest => sorted[^1];

    /// <summary>Times an action, such as <c>game.Step</c>; <paramref name="between"/> runs untimed before each repetition.</summary>
    public static Timings Of(int repetitions, Action action, Action<int>? between = null) => new(Enumerable.Range(0, repetitions).Select(i =>
    {
        between?.Invoke(i);
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }));

    public double Percentile(double percent) => sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];

    /// <summary>These timings against the budget that every game's frame has.</summary>
    public IEnumerable<Figure> AsFrames(string scene) =>
        [new($"{scene}: median frame", Median, "ms", AtMost: 3), new($"{scene}: 99th percentile", Percentile(99), "ms", AtMost: 8)];
}
