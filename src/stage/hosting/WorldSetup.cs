namespace Stage;

/// <summary>Everything that a host hands to a world from outside. The same setup and input give the same game.</summary>
public sealed record WorldSetup
{
    public int Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Date { get; init; } = () => new DateTime(2026, 1, 1, 12, 0, 0);

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Where the settings store keeps its file; without one, it lives in memory only.</summary>
    public string? SaveFolder { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>Where the files that are shipped with the application lie.</summary>
    public string PackedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "packed");

    /// <summary>Whether work on other threads is collected at a fixed frame, however long it takes, so that a run repeats exactly.</summary>
    public bool Repeatable { get; init; } = true;
}
