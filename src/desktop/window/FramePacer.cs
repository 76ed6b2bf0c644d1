namespace Stage.Desktop;

/// <summary>Turns real time into whole game frames.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down instead of racing to catch up.</summary>
    public const int MaxCatchUp = 15;

    // A frame may be played this much early, so that the jitter of a 60 Hz display never yields none and then two.
    const double Tolerance = 0.25;

    double owed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.FramesPerSecond);

    /// <summary>Lets time pass and returns how many frames are due.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.FramesPerSecond, MaxCatchUp);
        var due = (int)(owed + Tolerance);
        owed -= due;
        return due;
    }
}
