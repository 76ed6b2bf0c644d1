namespace Triptych.Content;

/// <summary>
/// Raw signals, and levelled clips made of them:
/// <c>Synth.Clip("Zap", 0.3f, Synth.Tone(Wave.Saw, (1800, 200, 0.2f)).Decay(0.25f) + Synth.Noise().HighPass(3000).Decay(0.05f))</c>.
/// </summary>
public static class Synth
{
    const float StandardLevel = 0.2f;
    const float HighestPeak = 0.9f;
    const float LevelWindow = 0.05f;
    const float EndFade = 0.02f;
    const float LoopOverlap = 0.15f;

    static readonly float[] MetalOvertones = [1, 1.51f, 2.32f, 2.76f, 4.07f, 5.4f];

    /// <summary>An oscillator; its pitch may waver by a share, so many times a second.</summary>
    public static Signal Tone(Wave wave, Sweep pitch, float vibrato = 0, float vibratoHertz = 6) => new(count =>
    {
        var samples = new float[count];
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var time = i * Signal.SampleTime;
            var step = pitch.At(time) * (vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * time)) * Signal.SampleTime;
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Wave.Square => Ramp((phase + 0.5f) % 1, step) - Ramp(phase, step),
                _ => Ramp(phase, step),
            };
            phase = (phase + step) % 1;
        }
        return samples;
    });

    public static Signal Noise(int seed = 1) => Random(seed, dice => dice.Range(-1f, 1f));

    /// <summary>Scattered clicks, so many a second: embers, gravel, debris.</summary>
    public static Signal Crackle(float density, int seed = 2) =>
        Random(seed, dice => dice.Chance(density * Signal.SampleTime) ? dice.Range(-8f, 8f) : 0);

    /// <summary>Struck metal: overtones that are out of tune, the high ones dying first.</summary>
    public static Signal Metal(float pitch, float seconds) =>
        Mix(MetalOvertones.Select((ratio, i) => Tone(Wave.Sine, pitch * ratio).Decay(seconds / (1 + i * 0.35f)) * (1f / (2 + i))));

    /// <summary>A soft bell.</summary>
    public static Signal Chime(float pitch, float seconds) =>
        Tone(Wave.Sine, pitch).Decay(seconds) + Tone(Wave.Sine, pitch * 2).Decay(seconds / 2) * 0.35f
        + Tone(Wave.Sine, pitch * 4.01f).Decay(seconds / 5) * 0.2f;

    /// <summary>The low body of a blow.</summary>
    public static Signal Thump(float pitch, float seconds) => Tone(Wave.Sine, (pitch * 2.6f, pitch, seconds / 4)).Decay(seconds);

    /// <summary>Notes such as "C5 E5 G5", one after another, each made by an instrument from its pitch.</summary>
    public static Signal Run(string notes, float interval, Func<float, Signal> instrument) =>
        Mix(notes.Split(' ').Select((note, i) => instrument(Music.Pitch(note)).At(i * interval)));

    public static Signal Mix(IEnumerable<Signal> layers) => layers.Aggregate((sum, layer) => sum + layer);

    /// <summary>A clip that is as loud as every other clip of the same <paramref name="loudness"/>.</summary>
    public static SoundClip Clip(string name, float seconds, Signal signal, float loudness = 1) => new(name, seconds, () =>
    {
        var samples = signal.Render(Signal.CountOf(seconds));
        var fade = Math.Min(samples.Length, Signal.CountOf(EndFade));
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return Level(samples, loudness);
    });

    /// <summary>A steady sound whose end runs into its beginning without a click.</summary>
    public static SoundClip Loop(string name, float seconds, Signal signal, float loudness = 0.6f) => new(name, seconds, () =>
    {
        var (count, overlap) = (Signal.CountOf(seconds), Signal.CountOf(MathF.Min(LoopOverlap, seconds / 2)));
        var samples = signal.Render(count + overlap);
        for (var i = 0; i < overlap; i++)
            samples[i] = float.Lerp(samples[count + i], samples[i], (float)i / overlap);
        return Level(samples[..count], loudness);
    });

    /// <summary>Scales the loudest moment to the standard level, as far as the peaks allow.</summary>
    internal static float[] Level(float[] samples, float loudness)
    {
        var window = Signal.CountOf(LevelWindow);
        var loudest = MathF.Sqrt(samples.Chunk(window).Max(chunk => chunk.Sum(sample => sample * sample)) / window);
        var gain = loudest == 0 ? 0 : MathF.Min(StandardLevel * loudness / loudest, HighestPeak / samples.Max(MathF.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    static Signal Random(int seed, Func<Dice, float> next) => new(count =>
    {
        var dice = new Dice(seed);
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = next(dice);
        return samples;
    });

    // A rising saw whose jump is rounded off over one sample each side; a sharp one would whistle at high pitches.
    static float Ramp(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
