namespace Triptych.Tests;

/// <summary>An empty folder that goes away again, for saves that must outlive one start of the game.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("triptych-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
