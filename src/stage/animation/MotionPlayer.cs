namespace Stage;

/// <summary>Plays its motions by name, without a state machine. A motion that ends leaves its last pose.</summary>
public sealed class MotionPlayer(params Motion[] motions) : Animated
{
    const float QueueFade = 0.3f;

    readonly Playhead playhead = new();
    Motion? queued;

    /// <summary>Whether the first motion starts whenever the player is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Plays a motion, by default the first. One that is playing already just goes on.</summary>
    public void Play(string? name = null)
    {
        var motion = name is null ? motions[0] : Named(name);
        queued = null;
        if (playhead.Motion != motion)
            playhead.Start(motion);
    }

    /// <summary>Cross-fades to a motion when the present one has ended.</summary>
    public void PlayNext(string name) => queued = Named(name);

    public void Stop()
    {
        queued = null;
        playhead.Start(null);
    }

    /// <summary>Whether that motion, or by default any, is playing.</summary>
    public bool IsPlaying(string? name = null) => playhead.Motion is { } motion && (name is null || motion.Name == name);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !IsPlaying())
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Advance(float seconds, List<Action<SceneObject>> passed)
    {
        if (playhead.Motion is { } motion)
        {
            playhead.Advance(seconds, passed);
            Rig.Lay(playhead, additive: false);
            Rig.Apply();
            if (!playhead.ReachedEnd || (motion.Loops && queued is null))
                return;
        }
        playhead.Start(queued, queued is null ? 0 : QueueFade);
        queued = null;
    }

    Motion Named(string name) => Array.Find(motions, motion => motion.Name == name) ?? throw new ArgumentException($"{this} has no motion \"{name}\".");
}
