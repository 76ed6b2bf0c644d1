using Stage.Desktop;
using Triptych.Content;

namespace Triptych.Drive;

/// <summary>The whole application without window or sound card, on a clock that runs as fast as it is stepped.</summary>
public sealed partial class Driver : IDisposable
{
    /// <summary>How many seconds a step waits for something, unless it is told otherwise.</summary>
    public const float Patience = 30;

    readonly World world;
    readonly LogFile? logFile;
    readonly List<(LogLevel Level, string Message)> log = [];
    OffscreenRenderer? renderer;
    string? fault;

    Driver(DriveOptions options)
    {
        Options = options;
        logFile = options.DataDir is null ? null : new LogFile(options.DataDir, Console.Error);
        var noon = options.Date.ToDateTime(new TimeOnly(12, 0));
        world = new World(new WorldSetup
        {
            Seed = options.Seed, SaveFolder = options.DataDir, Date = () => noon.AddSeconds(Time.Real), Log = Record, Repeatable = options.Repeatable,
        });
    }

    public DriveOptions Options { get; }

    /// <summary>Everything that the game has logged.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Logged => log;

    /// <summary>Draws frames on request; it needs OpenGL, but no display.</summary>
    public OffscreenRenderer Renderer => renderer ??= new OffscreenRenderer();

    /// <summary>Boots the application, plays, and shuts it down. An exception that the game logs at any point fails the run.</summary>
    /// <exception cref="StepFailedException">A step failed, or the game logged an exception.</exception>
    public static void Run(DriveOptions options, Action<Driver> play)
    {
        var game = new Driver(options);
        using (game)
        {
            Screen.Resize(options.Width, options.Height);
            Game.Start(options.Scene, options.Cheats);
            game.UntilTrue("the first scene", () => Scenes.Current == (options.Scene ?? Game.FirstScene));
            game.Step();
            play(game);
        }
        game.ThrowIfFaulted();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    public void Until(Sight sight, float within = Patience) => UntilTrue(sight.Description, sight.Shows, within);

    /// <summary>Plays on until a condition holds; the description names it if it never does.</summary>
    public void UntilTrue(string description, Func<bool> condition, float within = Patience)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= within * Time.FramesPerSecond)
                throw Failure($"still waiting for {description} after {within} s");
            Step();
        }
    }

    public void Expect(Sight sight)
    {
        if (!sight.Shows())
            throw Failure($"there is no {sight.Description}");
    }

    public void ExpectNo(Sight sight)
    {
        if (sight.Shows())
            throw Failure($"{sight.Description} shows");
    }

    public void ExpectSaved(string key, string value)
    {
        if (SettingsStore.Describe(key) is var saved && saved != value)
            throw Failure($"\"{key}\" is saved as {saved ?? "nothing"}, not as {value}");
    }

    public void Shot(string file)
    {
        Renderer.Save(file);
        ThrowIfFaulted();
    }

    public void Dispose()
    {
        renderer?.Dispose();
        world.Dispose();
        logFile?.Dispose();
    }

    static StepFailedException Failure(string reason) => new($"{reason} (scene {Scenes.Current}, at {Time.Real:0.0} s)");

    void Record(LogLevel level, string message)
    {
        log.Add((level, message));
        logFile?.Write(level, message);
        if (level == LogLevel.Exception)
            fault ??= message;
        else if (level != LogLevel.Info && logFile is null)
            Console.Error.WriteLine($"{level}: {message}");
    }

    void ThrowIfFaulted()
    {
        if (fault is not null)
            throw new StepFailedException($"the game logged an exception: {fault}");
    }
}
