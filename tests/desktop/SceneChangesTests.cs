/*
 * Drives SceneChanges by hand with frame numbers, through a first scene, a change to a second and
 * the photographs taken after it, to find the frame at which it reports the scene as settled.
 */
using Stage.Desktop;

namespace Triptych.Tests;

public class SceneChangesTests : WorldTest
{
    const int Second = Time.FramesPerSecond;

    /// <summary>The frames after the opening at which photographs are taken, and the frame after it at which the scene settles.</summary>
    public static TheoryData<int[], int> Photographs => new()
    {
        { [], 2 * Second },
        { [Second / 2], 2 * Second },
        { [Second, 2 * Second - 1], 2 * Second + Second / 2 - 1 },
        { [.. Enumerable.Range(0, 3 * Second)], 3 * Second - 1 + Second / 2 },
        { [.. Enumerable.Range(0, 20 * Second)], 10 * Second },
    };

    /// <summary>
    /// A scene settles half a second after its last photograph, but no sooner than 2 seconds after
    /// opening and no later than 10, even if photographs go on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Photographs))]
    public void ASceneSettlesOnceItHasBeenDrawnAWhileAndHasStoppedTakingPhotographs(int[] photographs, int settles)
    {
        Scenes.Register("first", () => []);
        Scenes.Register("second", () => []);
        var changes = new SceneChanges();
        Scenes.Load("first");
        Step();
        // The first scene does not count as a change, so nothing settles after it.
        Assert.False(changes.Opened(0));
        Assert.Null(changes.Settled(1));

        Scenes.Load("second");
        Step();
        // Not zero, so that frames counted from the start instead of from the opening would show.
        const long opened = 100;
        Assert.True(changes.Opened(opened));
        var taken = photographs.ToHashSet();
        long? settled = null;
        for (var frame = 0; settled is null && frame < 30 * Second; frame++)
        {
            if (taken.Contains(frame))
                changes.Photographed(opened + frame);
            if (changes.Settled(opened + frame) is { } since)
            {
                Assert.Equal(opened, since);
                settled = frame;
            }
        }
        Assert.Equal(settles, settled);
        // Settling is reported once only.
        Assert.Null(changes.Settled(opened + 40 * Second));
    }
}
