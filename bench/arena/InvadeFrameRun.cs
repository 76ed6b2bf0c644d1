using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>What a frame costs in the last invade level, with as many units as it allows.</summary>
sealed class InvadeFrameRun : IBudgetRun
{
    const int Rifleman = 3;
    const int Frames = 6 * Time.FramesPerSecond;

    public IEnumerable<Figure> Measure()
    {
        Timings frames = null!;
        Driver.Run(new DriveOptions { Scene = ArenaScene.Invade }, game =>
        {
            // The first fight warms the code up.
            for (var fight = 0; fight < 2; fight++)
            {
                InvadeBalanceRun.Open(game, InvadeCampaign.LevelCount - 1);
                InvadeBalanceRun.Deploy(Rifleman);
                frames = Timings.Of(Frames, () => game.Step());
            }
        });
        return frames.AsFrames("Invade, level 90");
    }
}
