using System.Diagnostics;

namespace Triptych.Bench;

/// <summary>Kills a process that saves without a break, at random moments, and reads what it has left behind.</summary>
sealed class KillRun : IBudgetRun
{
    public const string VictimCommand = "--save-until-killed";

    const int Kills = 200;
    const int LongestLifeMilliseconds = 150;
    const string CountKey = "Count";

    /// <summary>About as much as the level tables take.</summary>
    const int Texts = 20, Repeats = 200;

    /// <summary>Saves a rising count, with texts that belong to it, and prints each count that has reached the disk.</summary>
    public static void SaveUntilKilled(string folder)
    {
        using var world = new World(new WorldSetup { SaveFolder = folder });
        for (var count = SettingsStore.GetInt(CountKey) + 1; ; count++)
        {
            SettingsStore.SetInt(CountKey, count);
            for (var text = 0; text < Texts; text++)
                SettingsStore.SetText($"{text}", TextOf(count));
            SettingsStore.SaveNow();
            // One frame starts the writing, and the next waits for its end.
            world.Step();
            world.Step();
            Console.WriteLine(count);
        }
    }

    public IEnumerable<Figure> Measure()
    {
        var (folder, dice) = (Directory.CreateTempSubdirectory("triptych-"), new Dice(0));
        var (lost, damaged, interrupted) = (0, 0, 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            var confirmed = LetSave(folder.FullName, dice.Range(0, LongestLifeMilliseconds));
            interrupted += folder.GetFiles("*.new").Length > 0 ? 1 : 0;
            var complained = false;
            using var world = new World(new WorldSetup { SaveFolder = folder.FullName, Log = (_, _) => complained = true });
            var count = SettingsStore.GetInt(CountKey);
            lost += count < confirmed ? 1 : 0;
            damaged += complained || Enumerable.Range(0, Texts).Any(text => SettingsStore.GetText($"{text}") != TextOf(count)) ? 1 : 0;
        }
        folder.Delete(recursive: true);
        return
        [
            new($"{Kills} kills: in the middle of writing a file", interrupted, "times"),
            new($"{Kills} kills: a finished save was lost", lost, "times", AtMost: 0),
            new($"{Kills} kills: the saves were damaged", damaged, "times", AtMost: 0),
        ];
    }

    static string TextOf(int count) => string.Concat(Enumerable.Repeat($"第{count}", Repeats));

    /// <summary>Returns the last count that the victim is known to have saved.</summary>
    static int LetSave(string folder, int milliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillRun).Assembly.Location, VictimCommand, folder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process ended before it saved anything.");
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        return victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Append(first).Max(int.Parse);
    }
}
