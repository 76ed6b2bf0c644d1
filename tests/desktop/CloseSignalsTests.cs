using System.Diagnostics;
using System.Runtime.InteropServices;
using Stage.Desktop;

namespace Triptych.Tests;

public sealed class CloseSignalsTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    public void ASignalToEndSavesWhatIsPendingAndClosesWithinASecond(PosixSignal signal)
    {
        var path = folder.Path;
        var milliseconds = FreshProcess.Run(() =>
        {
            using var signals = new CloseSignals();
            var clock = Stopwatch.StartNew();
            using (new World(new WorldSetup { SaveFolder = path }))
            {
                SettingsStore.SetInt("coins", 5);
                Raise(signal);
                while (!signals.Requested && clock.ElapsedMilliseconds < 5000)
                    Thread.Sleep(1);
            }
            return signals.Requested ? clock.ElapsedMilliseconds : -1;
        });
        Assert.InRange(milliseconds, 0, 1000);
        Assert.Contains("\"coins\":5", File.ReadAllText(Path.Combine(path, "settings.json")));
    }

    static void Raise(PosixSignal signal)
    {
        using var kill = Process.Start("kill", ["-s", signal == PosixSignal.SIGTERM ? "TERM" : "INT", $"{Environment.ProcessId}"]);
        kill.WaitForExit();
    }
}
