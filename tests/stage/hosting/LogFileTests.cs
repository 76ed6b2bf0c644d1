/*
 * Checks that each run writes a log of its own, headed by system and runtime, and that older logs
 * move back a place until they drop out.
 */
using System.Runtime.InteropServices;

namespace Triptych.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheLastRunsLogsAreKeptEachUnderAHeadingThatSaysWhatRanOnWhat()
    {
        // Two runs more than are kept, so runs 1 and 2 must be gone by the end.
        const int runs = LogFile.Kept + 2;
        for (var run = 1; run <= runs; run++)
        {
            // Disposed at the end of each round, so one log is closed before the next opens.
            using var log = new LogFile(folder.Path, TextWriter.Null);
            log.Write(LogLevel.Error, $"run {run}");
        }
        for (var runsAgo = 0; runsAgo < LogFile.Kept; runsAgo++)
        {
            var lines = File.ReadAllLines(Path.Combine(folder.Path, LogFile.NameOf(runsAgo)));
            Assert.Contains(RuntimeInformation.OSDescription, lines[0]);
            Assert.Contains(RuntimeInformation.FrameworkDescription, lines[0]);
            Assert.EndsWith($"Error: run {runs - runsAgo}", Assert.Single(lines[1..]));
        }
        Assert.Equal(LogFile.Kept, Directory.GetFiles(folder.Path).Length);
    }
}
