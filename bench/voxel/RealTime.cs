using System.Diagnostics;

namespace Triptych.Bench;

/// <summary>Plays frames at the pace of the real game, so that workers have the time between two frames, as they do there.</summary>
static class RealTime
{
    public static Timings Frames(int count, Action frame)
    {
        var clock = Stopwatch.StartNew();
        return Timings.Of(count, frame, _ =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Time.RealDelta - clock.Elapsed.TotalSeconds)));
            clock.Restart();
        });
    }
}
