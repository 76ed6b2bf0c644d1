namespace Triptych.Content;

/// <summary>A recipe for samples. Shaping one gives another; nothing is computed until a clip made of it is heard.</summary>
public sealed class Signal(Func<int, float[]> render)
{
    internal const float SampleTime = 1f / SoundClip.SampleRate;

    const float DecayToSilence = 6.9f;

    public static Signal operator +(Signal a, Signal b) => new(count =>
    {
        var (sum, other) = (a.Render(count), b.Render(count));
        for (var i = 0; i < count; i++)
            sum[i] += other[i];
        return sum;
    });

    public static Signal operator *(Signal signal, float gain) => signal.Shaped((sample, _) => sample * gain);

    public float[] Render(int count) => render(count);

    /// <summary>Starts it later.</summary>
    public Signal At(float seconds) => new(count =>
    {
        var start = Math.Min(count, CountOf(seconds));
        return [.. new float[start], .. Render(count - start)];
    });

    /// <summary>Strikes it and lets it die away over that many seconds.</summary>
    public Signal Decay(float seconds, float attack = 0.002f) =>
        Shaped((sample, time) => sample * (time < attack ? time / attack : MathF.Exp((attack - time) / seconds * DecayToSilence)))
            .EndingAt(attack + seconds * 1.2f);

    /// <summary>Swells, holds and fades, each for some seconds.</summary>
    public Signal Swell(float attack, float hold, float release) =>
        Shaped((sample, time) => sample * Maths.SmoothStep(0, 1, time / attack) * Maths.SmoothStep(1, 0, (time - attack - hold) / release))
            .EndingAt(attack + hold + release);

    /// <summary>Makes the loudness throb; depth runs from 0 to 1.</summary>
    public Signal Tremolo(float hertz, float depth) =>
        Shaped((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Overdrives it: 2 is warm, 8 is harsh.</summary>
    public Signal Drive(float amount) => Shaped((sample, _) => MathF.Tanh(sample * amount));

    public Signal LowPass(Sweep cutoff, float resonance = 0.7f) => Filtered(cutoff, resonance, Vector3.UnitX);

    public Signal BandPass(Sweep centre, float resonance = 1.5f) => Filtered(centre, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(Sweep cutoff, float resonance = 0.7f) => Filtered(cutoff, resonance, Vector3.UnitZ);

    public Signal Echo(float delay, float feedback) => new(count =>
    {
        var samples = Render(count);
        var gap = CountOf(delay);
        for (var i = gap; i < count; i++)
            samples[i] += samples[i - gap] * feedback;
        return samples;
    });

    /// <summary>Plays it several times, an interval apart.</summary>
    public Signal Repeated(int times, float interval) => Synth.Mix(Enumerable.Range(0, times).Select(i => At(i * interval)));

    internal static int CountOf(float seconds) => Maths.RoundToInt(seconds * SoundClip.SampleRate);

    Signal Shaped(Func<float, float, float> shape) => new(count =>
    {
        var samples = Render(count);
        for (var i = 0; i < count; i++)
            samples[i] = shape(samples[i], i * SampleTime);
        return samples;
    });

    // Silence need not be synthesised.
    Signal EndingAt(float seconds) => new(count =>
    {
        var samples = Render(Math.Min(count, CountOf(seconds)));
        Array.Resize(ref samples, count);
        return samples;
    });

    // A state-variable filter, which stays stable while its frequency sweeps. The blend picks low, band and high.
    Signal Filtered(Sweep frequency, float resonance, Vector3 blend) => new(count =>
    {
        var samples = Render(count);
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0;
        for (var i = 0; i < count; i++)
        {
            var gain = MathF.Tan(MathF.PI * MathF.Min(frequency.At(i * SampleTime) * SampleTime, 0.45f));
            var high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (gain * high + band, gain * band + low);
            samples[i] = Vector3.Dot(blend, new Vector3(low, band, high));
        }
        return samples;
    });
}
