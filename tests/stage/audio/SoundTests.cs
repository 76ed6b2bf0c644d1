/*
 * Checks sound playback by rendering blocks of samples through Speakers.Connect and looking at
 * their values. The clips hold one constant level, so a sample shows directly how many voices
 * sound and how loudly. The first test never connects: there, time passes through Pass and the
 * clip's samples must not be made.
 */
namespace Triptych.Tests;

public sealed class SoundTests : WorldTest
{
    [Fact]
    public void WithoutADeviceSoundsKeepTimeAndAreNeverSynthesised()
    {
        var made = false;
        var lazy = new SoundClip("Lazy", 1, () =>
        {
            made = true;
            return [0];
        });
        // At pitch 2 the one-second clip lasts 0.5 s, so it plays at 0.4 s and has ended at 0.6 s.
        var source = Place(new SoundSource { Clip = lazy, Pitch = 2 });
        source.Play();
        Pass(0.4f);
        Assert.True(source.IsPlaying);
        Pass(0.2f);
        Assert.False(source.IsPlaying);

        source.Loops = true;
        source.Play();
        Pass(5);
        Assert.True(source.IsPlaying);
        source.Owner.Active = false;
        Assert.False(source.IsPlaying || made);
    }

    [Fact]
    public void ACrowdOfOneClipDoesNotDuckTheRestAndLaterCopiesAreHeard()
    {
        var source = Place(new SoundSource());
        var blow = Audible(0.1f);
        for (var i = 0; i < 30; i++)
            source.PlayOnce(blow);
        source.PlayOnce(Audible(0.3f));
        // Of thirty equal blows started together two are heard, beside the other clip at its full
        // level: 0.2 + 0.3.
        Assert.Equal(2 * 0.1f + 0.3f, Listen()[0], 0.001f);

        // Once some of the sound has been rendered, a further blow counts as a new one and adds
        // its 0.1, while the earlier voices still sound.
        Speakers.Connect().Render(new float[SoundClip.SampleRate / 2]);
        source.PlayOnce(blow);
        Assert.Equal(3 * 0.1f + 0.3f, Listen()[0], 0.001f);
    }

    [Fact]
    public void FiftyVoicesDoNotClipAndFallSilentWithTheirSource()
    {
        // Each call of Audible makes a clip of its own, so the limit on copies of one clip does
        // not thin these out. Fifty levels of 0.5 must still stay within 1.
        var source = Place(new SoundSource());
        for (var i = 0; i < 50; i++)
            source.PlayOnce(Audible());
        Assert.All(Listen(), sample => Assert.InRange(sample, 0.9f, 1));
        source.Enabled = false;
        // The block right after the change is rendered but not checked; silence is required from
        // the next one on.
        Listen();
        Assert.All(Listen(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesWithDistance()
    {
        Place(new SoundListener());
        var source = Place(new SoundSource { Clip = Audible(), Range = 20 }, x: 5);
        source.Play();
        var near = Listen();
        // Samples of the two channels alternate. The source stands at x = 5, so the second channel
        // is louder, though the first still hears it.
        Assert.True(near[1] > near[0] && near[0] > 0);
        // 25 lies beyond the range of 20.
        source.Owner.Position = new(25, 0, 0);
        Step();
        Listen();
        Assert.Equal(0, Listen().Max());
    }

    static T Place<T>(T component, float x = 0) where T : Component => Scenes.Add(new SceneObject("Thing") { Position = new(x, 0, 0) }).Add(component);

    static float[] Listen()
    {
        var block = new float[512];
        Speakers.Connect().Render(block);
        return block;
    }

    static SoundClip Audible(float level = 0.5f)
    {
        var steady = new SoundClip("Steady", 1, () => [.. Enumerable.Repeat(level, SoundClip.SampleRate)]);
        // The speakers are connected before the samples are asked for, and the check makes sure
        // that they exist before a test plays the clip.
        Speakers.Connect();
        Assert.NotEmpty(steady.Samples);
        return steady;
    }
}
