/*
 * Times how long the application takes from process start until its log reports the first picture.
 * Measure builds and publishes it first, outside the timing, then starts the two versions
 * alternately and compares the medians with the budget. Start gives each launch its own data
 * folder and ends the process once the picture is reported. The published folder is deleted even
 * if a start fails.
 */
using System.Diagnostics;

namespace Triptych.Bench;

/// <summary>
/// From starting the application until its window has shown the chooser: as its release build runs from the build folder,
/// and as published for players.
/// </summary>
sealed class StartUpRun : IBudgetRun
{
    /// <summary>
    /// Odd, so the median is the fourth of seven measured starts.
    /// </summary>
    const int Starts = 7;
    const double Budget = 500;

    public IEnumerable<Figure> Measure()
    {
        var built = Build();
        var published = Publish();
        try
        {
            // Taken in turns, so that a busy moment of the machine falls on both alike.
            List<double> asBuilt = [], ready = [];
            for (var i = 0; i < Starts; i++)
            {
                asBuilt.Add(Start(built));
                ready.Add(Start(published.FullName));
            }
            return
            [
                new("Start-up: chooser on screen, median", new Timings(asBuilt).Median, "ms", AtMost: Budget),
                new("Start-up, published with ReadyToRun: chooser on screen, median", new Timings(ready).Median, "ms", AtMost: Budget),
            ];
        }
        finally
        {
            published.Delete(recursive: true);
        }
    }

    static string Project => Path.Combine(RepositoryRoot(), "src", "app", "Triptych.csproj");

    /// <summary>Builds the application as <c>dotnet run -c Release</c> would, and gives the folder it runs from.</summary>
    static string Build()
    {
        Dotnet("build", Project, "-c", "Release");
        // The bench's own output folder gives the framework's name, so the application must target
        // the same framework. The trailing separator has to go first, or GetFileName would return
        // an empty string.
        var framework = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        return Path.Combine(Path.GetDirectoryName(Project)!, "bin", "Release", framework);
    }

    static DirectoryInfo Publish()
    {
        var folder = Directory.CreateTempSubdirectory("triptych-published-");
        Dotnet("publish", Project, "-c", "Release", "-o", folder.FullName);
        return folder;
    }

    static void Dotnet(params string[] arguments)
    {
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child whose output pipe is full would block and never
        // exit.
        dotnet.StandardOutput.ReadToEnd();
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new InvalidOperationException($"dotnet {arguments[0]} failed for the application.");
    }

    /// <summary>
    /// Climbs from the bench's own folder to the nearest one that holds the solution file, and
    /// throws if it passes the root without finding it.
    /// </summary>
    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Triptych.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("The bench runs from outside the repository.");
    }

    static double Start(string folder)
    {
        // A fresh folder for each start, so a log found there can only come from this process.
        var data = Directory.CreateTempSubdirectory("triptych-");
        var log = Path.Combine(data.FullName, LogFile.Name);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "Triptych.dll"), "--data-dir", data.FullName]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Without a display on Linux, the window is drawn offscreen.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        // Runs before the process is created, so that the runtime's own start counts too.
        var clock = Stopwatch.StartNew();
        using var app = Process.Start(start)!;
        while (!File.Exists(log) || !Read(log).Contains("First picture"))
        {
            // Serves as the pause between two looks at the log as well, so the result can be some
            // 5 ms late. An early exit ends the wait with an exception instead of leaving it to
            // run for ever.
            if (app.WaitForExit(5))
                throw new InvalidOperationException("The application ended before it showed anything.");
        }
        clock.Stop();
        app.Kill();
        // The process must be gone before its data folder is deleted.
        app.WaitForExit();
        data.Delete(recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }

    static string Read(string path)
    {
        // The application still has the log open for writing, so the reader must allow that by
        // sharing.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
