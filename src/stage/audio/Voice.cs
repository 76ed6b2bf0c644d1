namespace Stage;

/// <summary>One playing of a clip. The game thread steers it and keeps its game time; the device thread renders it.</summary>
sealed class Voice(SoundSource source, SoundClip clip, float loudness, bool isOneShot)
{
    const int OnsetSamples = SoundClip.SampleRate / 12;

    // Single words, each written by the game thread only, so they need no lock.
    volatile float left;
    volatile float right;
    volatile float pitch = 1;
    volatile bool loops;
    volatile bool paused;
    volatile bool stopped;

    double played;
    double cursor;
    Vector2 heardGain;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public Task<float[]>? Samples { get; set; }

    public bool Loops => loops;

    /// <summary>How loud it is while it has only just begun, and 0 afterwards. For the device thread.</summary>
    public float OnsetGain => cursor < OnsetSamples && !stopped && !paused ? MathF.Max(left, right) : 0;

    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>By the game's clock, so that it is the same with and without a sound device.</summary>
    public bool IsOver => stopped || (!loops && played >= clip.Length);

    public void Stop() => stopped = true;

    public void FollowSource(SoundListener? listener)
    {
        var gain = source.GainFor(listener) * loudness;
        left = gain.X;
        right = gain.Y;
        pitch = MathF.Max(0, source.Pitch);
        if (loops && clip.Length > 0)
            played %= clip.Length;
        loops = source.Loops && !isOneShot;
    }

    public void PassFrame() => played += paused ? 0 : Time.RealDelta * pitch;

    /// <summary>Adds itself to a block of stereo frames, and says whether there is more to come.</summary>
    public bool Render(Span<Vector2> block)
    {
        if (Samples is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples })
            return !stopped && Samples is { IsCompleted: false };

        var (ending, looping, step) = (stopped, loops, pitch);
        var wanted = ending || paused ? Vector2.Zero : new Vector2(left, right);
        if (cursor == 0)
            heardGain = wanted;
        if ((ending || paused) && heardGain == Vector2.Zero)
            return !ending;

        // The gain glides over the block, because a jump would click.
        var gain = heardGain;
        var glide = (wanted - gain) / block.Length;
        heardGain = wanted;
        foreach (ref var frame in block)
        {
            if (cursor >= samples.Length && !looping)
                return false;
            if (cursor >= samples.Length)
                cursor %= samples.Length;
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : looping ? samples[0] : 0;
            frame += gain * float.Lerp(samples[index], next, (float)(cursor - index));
            gain += glide;
            cursor += step;
        }
        return !ending;
    }
}
