using Stage.Desktop;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// Plays a driven game as the window does when it draws only so many pictures a second: before each picture the frames
/// that its pacer finds due, so that input comes in once a picture and slow pictures are caught up on.
/// </summary>
sealed class DrawnPictures(Driver game, double perSecond)
{
    /// <summary>The rates at which damage must come out the same.</summary>
    public static readonly int[] Rates = [10, 30, 60, 144];

    /// <summary>How far the largest of the figures at those rates lies above the smallest, in per cent of the smallest.</summary>
    public static double Spread(IReadOnlyCollection<double> figures) =>
        figures.Min() > 0 ? 100 * (figures.Max() / figures.Min() - 1) : double.PositiveInfinity;

    const float HalfFrame = 0.5f / Time.FramesPerSecond;

    readonly FramePacer pacer = new();
    readonly TimeSpan between = TimeSpan.FromSeconds(1 / perSecond);

    /// <summary>Seconds on the wall clock of the imitated window: more than the game's own when its pacer gave up frames.</summary>
    public double Seconds { get; private set; }

    /// <summary>Plays the frames before the next picture, and looks at the game after each if asked to.</summary>
    public void Next(Action? afterFrame = null)
    {
        Seconds += between.TotalSeconds;
        for (var due = pacer.Advance(between); due > 0; due--)
        {
            game.Step();
            afterFrame?.Invoke();
        }
    }

    /// <summary>Plays pictures for that many seconds of game time, acting on each before its frames are played.</summary>
    public void Play(float seconds, Action? beforeEach = null, Action? afterFrame = null)
    {
        var end = Time.Now + seconds - HalfFrame;
        while (Time.Now < end)
        {
            beforeEach?.Invoke();
            Next(afterFrame);
        }
    }
}
