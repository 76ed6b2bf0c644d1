using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Adds up the playing voices for a sound device, through a limiter so that no number of them clips.</summary>
public sealed class Mixer
{
    public const int Channels = 2;

    const float Ceiling = 0.95f;
    const float LoudestUnison = 2;
    const float RecoveryPerSample = 4f / SoundClip.SampleRate;

    readonly ConcurrentQueue<Voice> arriving = [];
    readonly List<Voice> voices = [];
    float limiterGain = 1;

    internal Mixer() { }

    /// <summary>Fills a buffer with left and right samples at <see cref="SoundClip.SampleRate"/>. Any one thread may call it.</summary>
    public void Render(Span<float> interleaved)
    {
        var block = MemoryMarshal.Cast<float, Vector2>(interleaved);
        if (block.IsEmpty)
            return;
        block.Clear();
        while (arriving.TryDequeue(out var voice))
        {
            if (!IsDrownedOut(voice))
                voices.Add(voice);
        }
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Render(block))
                voices.RemoveAt(i);
        }
        Limit(block);
    }

    internal void Add(Voice voice)
    {
        voice.Samples = voice.Clip.Prepare();
        arriving.Enqueue(voice);
    }

    // Copies of a clip that start together add up in step. Two dozen blows in one frame would sound like one, only loud
    // enough to make the limiter duck everything else.
    bool IsDrownedOut(Voice newcomer)
    {
        if (newcomer.Loops)
            return false;
        var unison = 0f;
        foreach (var voice in voices)
        {
            if (voice.Clip == newcomer.Clip)
                unison += voice.OnsetGain;
        }
        return unison >= LoudestUnison;
    }

    void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * RecoveryPerSample;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
