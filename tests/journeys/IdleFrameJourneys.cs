using Triptych.Content;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>
/// A scene at rest makes no garbage in every frame. What one hook allocates each frame piles up for the collector, which
/// then stops the game, and it is easy to miss: a text formatted from a number every frame, a query in a check.
/// </summary>
public sealed class IdleFrameJourneys
{
    const float SettleSeconds = 3;

    // The runtime allocates now and then as it compiles; what a scene allocates every frame shows in all of them.
    const int Frames = 30;

    [Fact]
    public void NoSceneAllocatesInEveryFrameOnceItHasSettled()
    {
        var allocating = FreshProcess.Run(static () =>
        {
            List<string> found = [];
            Driver.Run(new DriveOptions(), game =>
            {
                Travel.SkipTutorials();
                var dice = new Dice(0);
                foreach (var scene in Scenes.Names)
                {
                    game.TravelTo(scene, dice);
                    game.Wait(SettleSeconds);
                    var least = Enumerable.Range(0, Frames).Min(_ =>
                    {
                        var before = GC.GetAllocatedBytesForCurrentThread();
                        game.Step();
                        return GC.GetAllocatedBytesForCurrentThread() - before;
                    });
                    if (least > 0)
                        found.Add($"{scene}: {least} bytes in every frame");
                    new Monkey(game).GoHome();
                }
            });
            return found;
        });
        Assert.True(allocating.Count == 0, string.Join("\n", allocating));
    }
}
