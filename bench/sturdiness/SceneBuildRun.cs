using System.Diagnostics;
using Pellam;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>The work of opening each scene for the first time, in a process that has seen only the menus before it.</summary>
sealed class SceneBuildRun : IBudgetRun
{
    public const string SceneCommand = "--time-to-open";

    /// <summary>Start hooks and the first jobs finish within these.</summary>
    const int FramesToSettle = 5;

    /// <summary>Prints the milliseconds from the end of the frame before the scene opens until it has settled.</summary>
    public static void PrintTime(string scene) => Driver.Run(new DriveOptions(), game =>
    {
        var (clock, opening) = (new FrameClock(), 0L);
        Scenes.Add(new SceneObject(nameof(FrameClock), clock) { Persistent = true });
        Scenes.Loaded += name => opening = name == scene ? clock.LastFrameEnd : opening;
        game.TravelTo(scene, new Dice(0));
        game.Step(FramesToSettle);
        Console.WriteLine(Stopwatch.GetElapsedTime(opening).TotalMilliseconds);
    });

    public IEnumerable<Figure> Measure()
    {
        string[] scenes = [];
        Driver.Run(new DriveOptions(), _ => scenes = [.. Scenes.Names]);
        // The way to the main menu has fixed waits after its scene has opened; like the chooser, it is part of start-up.
        foreach (var scene in scenes.Where(name => name is not (SceneName.Main or SceneName.MainMenu)))
        {
            var start = new ProcessStartInfo("dotnet", [typeof(SceneBuildRun).Assembly.Location, SceneCommand, scene]) { RedirectStandardOutput = true };
            using var child = Process.Start(start)!;
            yield return new($"Building the scene {scene}", Math.Round(double.Parse(child.StandardOutput.ReadToEnd())), "ms", AtMost: 1000);
        }
    }

    sealed class FrameClock : Component
    {
        public long LastFrameEnd { get; private set; }

        protected override void OnAfterFrame() => LastFrameEnd = Stopwatch.GetTimestamp();
    }
}
