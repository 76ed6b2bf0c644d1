namespace Triptych.Tests;

/// <summary>A test that runs in an empty world of its own. A process holds one world, so these take turns.</summary>
[Collection(nameof(WorldTest))]
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World = new World(new WorldSetup { Log = (level, message) => Logged.Add((level, message)) });

    protected World World { get; }

    /// <summary>What the world has logged. A test that expects an exception takes it out; one left in fails the test.</summary>
    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        if (Logged.Find(line => line.Level == LogLevel.Exception).Message is { } thrown)
            Assert.Fail(thrown);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void Pass(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));
}
