/*
 * Checks three services on their own: rewards for watched videos, particle effects played from a
 * few copies, and sounds played from a ring of sources. Each test records what comes out, as
 * texts, positions or the sources used, and compares the order.
 */
using Pellam;

namespace Triptych.Tests;

// These services keep their instance in a static, but replace it once it has been destroyed with its world.
public sealed class ServiceTests : WorldTest
{
    [Fact]
    public void AVideoRewardsAtOnceWithoutAServiceAndOnlyTheLatestRequestWithOne()
    {
        List<string> rewards = [];
        Scenes.Add(new SceneObject("Constant", new Constant()));
        Constant.instance.openVideo(() => rewards.Add("at once"));
        var publisher = SlowPublisher.Install();
        Constant.instance.openVideo(() => rewards.Add("replaced"));
        Constant.instance.openVideo(() => rewards.Add("latest"));
        // With a publisher in place a request waits for the video to finish. The second request
        // takes the place of the first, and a second finish finds nothing left to reward.
        Assert.Equal(["at once"], rewards);
        publisher.FinishVideo();
        publisher.FinishVideo();
        Assert.Equal(["at once", "latest"], rewards);
    }

    [Fact]
    public void AnEffectGetsFiveCopiesThatPlayInTurn() => Journey.Play(static game =>
    {
        Resources.Register("Effects", new Template("Spark", () => new SceneObject("Spark", new ParticleEffect())));
        // The sixth effect comes round to the first copy and moves it, so the copies stand at 6,
        // 2, 3, 4, 5.
        for (var x = 1; x <= 6; x++)
            ParticleManager.Instance.PlayOne("Effects/Spark", new Vector3(x, 0, 0), Vector3.Zero);
        game.Step(2);
        Assert.Equal([6, 2, 3, 4, 5], Main.Instance.Owner.Children.Where(child => child.Name.StartsWith("Spark")).Select(copy => copy.Position.X));
    });

    [Fact]
    public void SoundsTakeFiftySourcesInTurnUnlessSwitchedOff()
    {
        List<SoundSource> used = [];
        Speakers.Played += (source, _) => used.Add(source);
        Resources.Register(Folders.Sounds + "Beep", () => new SoundClip("Beep", 1, () => []));
        // The fifty-first sound takes the first source again. The missing clip and the sound after
        // the switch is set to 0 must add nothing to the list.
        for (var i = 0; i < 51; i++)
            AudioManager.PlaySound("Beep");
        AudioManager.PlaySound("Missing");
        SettingsStore.SetText(AudioManager.SoundKey, "0");
        AudioManager.PlaySound("Beep");
        Step();
        Assert.Equal((51, 50, used[0]), (used.Count, used.Distinct().Count(), used[50]));
        Assert.All(used, source => Assert.InRange(source.Pitch, 0.9f, 1.1f));
    }
}
