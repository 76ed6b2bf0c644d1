using System.Diagnostics;
using System.Runtime.InteropServices;
using Stage.Desktop;

namespace Triptych.Tests;

public sealed class CloseSignalsTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A shell that starts a program in the background without job control tells it to ignore Ctrl+C, and the runtime then
    // leaves SIGINT ignored, as a program should: so the child reports how it found its signal and the test expects that.
    [Theory]
    [InlineData(PosixSignal.SIGTERM, 15)]
    [InlineData(PosixSignal.SIGINT, 2)]
    public void ASignalToEndSavesWhatIsPendingAndClosesWithinASecond(PosixSignal signal, int number)
    {
        var path = folder.Path;
        var (ignored, milliseconds) = FreshProcess.Run(() =>
        {
            var ignored = IgnoredOnEntry(number);
            using var signals = new CloseSignals();
            var clock = Stopwatch.StartNew();
            using (new World(new WorldSetup { SaveFolder = path }))
            {
                SettingsStore.SetInt("coins", 5);
                Raise(signal);
                while (!signals.Requested && clock.ElapsedMilliseconds < (ignored ? 1000 : 5000))
                    Thread.Sleep(1);
            }
            return (ignored, signals.Requested ? clock.ElapsedMilliseconds : -1);
        });
        if (ignored)
            Assert.Equal(-1, milliseconds);
        else
            Assert.InRange(milliseconds, 0, 1000);
        Assert.Contains("\"coins\":5", File.ReadAllText(Path.Combine(path, "settings.json")));
    }

    static bool IgnoredOnEntry(int number)
    {
        var mask = File.ReadLines("/proc/self/status").First(line => line.StartsWith("SigIgn:", StringComparison.Ordinal))["SigIgn:".Length..].Trim();
        return ((Convert.ToUInt64(mask, 16) >> (number - 1)) & 1) == 1;
    }

    static void Raise(PosixSignal signal)
    {
        using var kill = Process.Start("kill", ["-s", signal == PosixSignal.SIGTERM ? "TERM" : "INT", $"{Environment.ProcessId}"]);
        kill.WaitForExit();
    }
}
