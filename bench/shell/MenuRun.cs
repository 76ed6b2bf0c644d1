/*
 * Opens a game's menu, lets it settle and counts draw calls and allocated bytes while it idles.
 * Idle runs twice: the first pass takes the allocations that happen only once, the second is
 * counted.
 */
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>What the main menu costs while nothing happens.</summary>
sealed class MenuRun : IBudgetRun
{
    const int Frames = 120;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions(), game =>
        {
            game.Tap("GotoPellam");
            game.Until(Sight.Control("sandBoxMockBtn"));
            game.Wait(3);
            game.Stroke(Key.Escape);
            game.Until(Sight.Reachable("sandBoxMockBtn"));
            Idle(game);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Idle(game);
            // Covers this thread only, over 120 steps and drawings: 12,000 bytes would show as 100
            // a frame.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            figures.Add(new("Main menu: draw calls", game.Renderer.DrawCalls, "calls", AtMost: 10));
            figures.Add(new("Main menu: allocated in an idle, drawn frame", (double)allocated / Frames, "bytes", AtMost: 0));
        });
        return figures;
    }

    static void Idle(Driver game)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            game.Renderer.Draw();
        }
    }
}
