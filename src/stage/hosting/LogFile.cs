namespace Stage;

/// <summary>The log of one run: every line goes to a file in the data folder, and the serious ones to the console too.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    readonly Lock gate = new();
    readonly TextWriter console;
    StreamWriter? file;

    public LogFile(string folder, TextWriter console)
    {
        this.console = console;
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            // Unbuffered, so that the last lines before a crash are there.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
            file = new StreamWriter(Path.Combine(folder, Name), options) { AutoFlush = true };
        });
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
