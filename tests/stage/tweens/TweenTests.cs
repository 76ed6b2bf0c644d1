/*
 * Checks tweens by letting time pass and comparing where they have got to. Most tests animate the
 * one field through To, which hands the tween a getter and a setter for it.
 */
namespace Triptych.Tests;

public sealed class TweenTests : WorldTest
{
    float value;

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOut()
    {
        var completions = 0;
        To(20, 1).Delayed(0.5f).Then(() => completions++);
        Pass(0.25f);
        // Changed during the delay, so the tween must start from 10 and not from 0.
        value = 10;
        Pass(0.75f);
        // Half of the one-second run has passed; easing out puts it at 0.75 of the way, and 10 +
        // 10 × 0.75 is 17.5.
        Assert.Equal(17.5f, value, 0.01f);
        Pass(2);
        Assert.Equal((20, 1), (value, completions));
    }

    [Fact]
    public void NoDurationCompletesAtTheNextUpdate()
    {
        To(5, 0);
        Assert.Equal(0, value);
        Step();
        Assert.Equal(5, value);
    }

    [Fact]
    public void KillingAllInACallbackDropsTheRestButSparesLaterOnes()
    {
        List<string> calls = [];
        Tween.After(0.1f, () =>
        {
            Tween.KillAll();
            Tween.After(0.1f, () => calls.Add("later"));
        });
        // Due at the same moment as the callback above, which kills it first.
        Tween.After(0.1f, () => calls.Add("dropped"));
        Pass(1);
        Assert.Equal(["later"], calls);
    }

    [Fact]
    public void AYoyoSequenceSwingsThroughItsSteps()
    {
        value = 15;
        Tween.Sequence(To(0, 0.5f), To(-15, 0.5f)).Looping(LoopMode.Yoyo);
        // Each half second is one step: 15 to 0 to -15, then back through 0 to 15, and down again.
        foreach (var expected in new[] { 0, -15, 0, 15, 0, -15 })
        {
            Pass(0.5f);
            Assert.Equal(expected, value, 0.05f);
        }
    }

    [Fact]
    public void AnIncrementalTurnGoesOnAndEndsWithItsObject()
    {
        var wheel = Scenes.Add(new SceneObject("Wheel"));
        var spin = wheel.TweenTurn(new(0, 0, 100), 1).Eased(Ease.Linear).Looping(LoopMode.Incremental);
        Pass(2.5f);
        // Two and a half turns of 100 add up; starting over each time would give 50.
        Assert.Equal(250, wheel.LocalEuler.Z, 0.1f);
        wheel.DestroyNow();
        Step();
        Assert.False(spin.IsAlive);
    }

    [Fact]
    public void AFastPathReportsEveryWaypointWhileStandingOnIt()
    {
        var bolt = Scenes.Add(new SceneObject("Bolt"));
        Vector3[] path = [.. Enumerable.Range(0, 10).Select(i => new Vector3(i, i % 2, 0))];
        List<Vector3> seen = [];
        // Several points can fall within one frame, so the object must be moved to each before its
        // callback.
        bolt.TweenPath(path, 0.05f, _ => seen.Add(bolt.Position));
        Pass(0.05f);
        Assert.Equal(path, seen);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStillAndACompletedOneCanRestart()
    {
        Time.Scale = 0;
        var scaled = Tween.After(0.1f, null);
        var unscaled = To(1, 0.1f).Unscaled();
        Pass(1);
        Assert.True(scaled.IsAlive);
        Assert.Equal(1, value);
        unscaled.Restart();
        Step();
        // The restart goes back to the first start, 0; reading the start anew would leave it at 1.
        Assert.InRange(value, 0.1f, 0.5f);
    }

    Tween To(float end, float seconds) => Tween.To(() => value, next => value = next, end, seconds);
}
