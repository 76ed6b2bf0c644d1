using System.Diagnostics;

namespace Triptych.Bench;

/// <summary>From starting the built application until its window has shown the chooser.</summary>
sealed class StartUpRun : IBudgetRun
{
    const int Starts = 7;

    public IEnumerable<Figure> Measure() =>
        [new("Start-up: chooser on screen, median", new Timings(Enumerable.Range(0, Starts).Select(_ => Start())).Median, "ms", AtMost: 1500)];

    static double Start()
    {
        var data = Directory.CreateTempSubdirectory("triptych-");
        var log = Path.Combine(data.FullName, LogFile.Name);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Triptych.dll"), "--data-dir", data.FullName]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var clock = Stopwatch.StartNew();
        using var app = Process.Start(start)!;
        while (!File.Exists(log) || !Read(log).Contains("First picture"))
        {
            if (app.WaitForExit(5))
                throw new InvalidOperationException("The application ended before it showed anything.");
        }
        clock.Stop();
        app.Kill();
        app.WaitForExit();
        data.Delete(recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }

    static string Read(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
