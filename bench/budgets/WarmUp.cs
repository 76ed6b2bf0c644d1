using System.Diagnostics;
using System.Runtime;

namespace Triptych.Bench;

/// <summary>
/// Runs code in turns until the runtime has compiled it with all its optimisations. The runtime waits for a quiet spell
/// before it starts counting calls, and a second of it in a process given one core, then compiles on threads of its own,
/// which on one core run only while the measuring thread waits. So each round waits a moment, and warming lasts until
/// nothing has been compiled for longer than that spell.
/// </summary>
static class WarmUp
{
    static readonly TimeSpan Settled = TimeSpan.FromSeconds(2);

    /// <summary>Warms for at least <paramref name="least"/> and returns how many rounds it took.</summary>
    public static int Run(TimeSpan least, params Action[] sides)
    {
        var (warming, quiet, compiled, rounds) = (Stopwatch.StartNew(), Stopwatch.StartNew(), JitInfo.GetCompiledMethodCount(), 0);
        for (; warming.Elapsed < least || quiet.Elapsed < Settled; rounds++)
        {
            foreach (var side in sides)
                side();
            Thread.Sleep(1);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                compiled = now;
                quiet.Restart();
            }
        }
        return rounds;
    }
}
