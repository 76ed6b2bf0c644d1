namespace Stage;

/// <summary>Plays clips from its object. It falls silent when disabled, and plays nothing while it is.</summary>
public sealed class SoundSource : Component
{
    const float StereoWidth = 0.6f;

    Voice? voice;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>How far it carries, fading with distance from the listener. At 0 it has no place and is heard everywhere alike.</summary>
    public float Range { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsOver: false, Paused: false };

    static SoundSystem System => World.System<SoundSystem>();

    /// <summary>Starts <see cref="Clip"/> from its beginning, or goes on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, Paused: true } && voice.Clip == Clip)
        {
            voice.Paused = false;
            return;
        }
        voice?.Stop();
        voice = Start(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing, at a share of <see cref="Volume"/>.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Pause() => voice?.Paused = true;

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        voice?.Stop();
        System.StopAll(this);
    }

    internal Vector2 GainFor(SoundListener? listener)
    {
        if (Range <= 0)
            return new Vector2(Volume);
        if (listener is null)
            return Vector2.Zero;
        var offset = Owner.Position - listener.Owner.Position;
        if (!float.IsFinite(offset.Length()))
            return Vector2.Zero;
        var nearness = Maths.Clamp01(1 - offset.Length() / Range);
        var side = Vector3.Dot(offset.ClampLength(1), listener.Owner.Right) * StereoWidth;
        return Vector2.Min(Vector2.One, new Vector2(1 - side, 1 + side)) * (Volume * nearness * nearness);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // Asked by activity and not by IsRunning, so that a neighbour's enable hook can play before this one's has run.
    Voice? Start(SoundClip? clip, float loudness, bool isOneShot) =>
        clip is not null && Enabled && !IsDestroyed && Owner.ActiveInScene ? System.Start(new Voice(this, clip, loudness, isOneShot)) : null;
}
