using System.Diagnostics;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// Plays the game as the desktop window does when it manages only so many pictures a second: each picture owes the
/// frames of the time that it took, a long stall is forgiven beyond a few frames, and catching up stops once it has
/// taken a tenth of a second. The time that the pictures cost is counted, not spent.
/// </summary>
sealed class WindowPace(Driver game, double picturesPerSecond)
{
    const int MostOwed = 15;
    const double EarlyFrame = 0.25;
    const double LongestCatchUp = 0.1;

    double owed = 1;

    /// <summary>Seconds on the wall clock of the emulated window.</summary>
    public double Seconds { get; private set; }

    /// <summary>Pictures until that many seconds have passed on the emulated wall clock; <paramref name="between"/> runs before each frame.</summary>
    public void Play(double seconds, Action? between = null)
    {
        var end = Seconds + seconds;
        while (Seconds < end)
        {
            var due = (int)(owed + EarlyFrame);
            owed -= due;
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < due && Stopwatch.GetElapsedTime(start).TotalSeconds < LongestCatchUp; i++)
            {
                between?.Invoke();
                game.Step();
            }
            // A picture takes its share of the second, or longer when the frames before it took longer still.
            var took = Math.Max(1 / picturesPerSecond, Stopwatch.GetElapsedTime(start).TotalSeconds);
            Seconds += took;
            owed = Math.Min(owed + took * Time.FramesPerSecond, MostOwed);
        }
    }
}
