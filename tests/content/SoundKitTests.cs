/*
 * Checks the sample data of the stock sounds, the seams of loops and the pitch of written notes.
 */
using Triptych.Content;

namespace Triptych.Tests;

public sealed class SoundKitTests
{
    /// <summary>
    /// The clips are found by reflection, so a new public field of Sfx is tested without being
    /// listed here.
    /// </summary>
    [Fact]
    public void EveryStockSoundIsAudibleUnclippedAndAsLongAsItSays() =>
        Assert.All(typeof(Sfx).GetFields().Select(field => (SoundClip)field.GetValue(null)!), clip =>
        {
            Assert.Equal(clip.Length, (float)clip.Samples.Length / SoundClip.SampleRate, 0.001f);
            Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample)));
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.91f);
        });

    [Fact]
    public void LoopsHaveNoJumpAtTheirSeam()
    {
        // In 0.5 seconds 100.5 Hz makes 50.25 cycles, so a plain cut would end at the crest of the
        // wave.
        SoundClip[] loops = [Synth.Loop("Drone", 0.5f, Synth.Tone(Wave.Sine, 100.5f)), Music.Loop("Tune", 120, new Track(Music.Pad, "C3 - - G2+D3"))];
        Assert.All(loops, loop => Assert.InRange(loop.Samples[0] - loop.Samples[^1], -0.02f, 0.02f));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb2", 116.54f)]
    public void NotesAreInTune(string note, float hertz) => Assert.Equal(hertz, Music.Pitch(note), 0.01f);
}
