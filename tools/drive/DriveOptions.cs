namespace Triptych.Drive;

/// <summary>How a driven game starts.</summary>
public sealed record DriveOptions
{
    /// <summary>Where the saves and the log live; without it the saves are fresh and thrown away.</summary>
    public string? DataDir { get; init; }

    public int Seed { get; init; }
    public string? Scene { get; init; }
    public DateOnly Date { get; init; } = new(2026, 1, 1);
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Cheats { get; init; }

    /// <summary>Without this, jobs finish whenever their threads do, as in the window.</summary>
    public bool Repeatable { get; init; } = true;
}
