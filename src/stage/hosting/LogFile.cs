using System.Reflection;
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// The log of one run: every line goes to a file in the data folder, and the serious ones to the console too. The logs
/// of the runs before it are kept beside it, so that the one of a run that crashed outlives the next start.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    /// <summary>How many runs' logs are kept, this one included: log.txt, log.1.txt and so on.</summary>
    public const int Kept = 5;

    readonly Lock gate = new();
    readonly TextWriter console;
    StreamWriter? file;

    public LogFile(string folder, TextWriter console)
    {
        this.console = console;
        // Should the older logs refuse to move, this run's is still worth writing over the last one.
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            for (var run = Kept - 1; run > 0; run--)
            {
                var older = Path.Combine(folder, NameOf(run - 1));
                if (File.Exists(older))
                    File.Move(older, Path.Combine(folder, NameOf(run)), overwrite: true);
            }
        });
        Try(() =>
        {
            // Unbuffered, so that the last lines before a crash are there.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
            file = new StreamWriter(Path.Combine(folder, Name), options) { AutoFlush = true };
        });
        Write(LogLevel.Info, Heading());
    }

    /// <summary>The name of the log of the run that many starts ago.</summary>
    public static string NameOf(int runsAgo) => runsAgo == 0 ? Name : $"log.{runsAgo}.txt";

    /// <summary>What runs, and on what: the first thing to know about a log that someone sends in.</summary>
    static string Heading()
    {
        var program = Assembly.GetEntryAssembly()?.GetName();
        var version = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? $"{program?.Version}";
        return $"{program?.Name} {version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}";
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level > LogLevel.Info)
                console.WriteLine($"{level}: {message}");
            Try(() => file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}"));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Try(() => file?.Dispose());
            file = null;
        }
    }

    void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"{LogLevel.Warning}: The log cannot be written: {fault.Message}");
            file = null;
        }
    }
}
