namespace Stage;

/// <summary>
/// Throws out particles of one style. Effects on objects below it play and stop with it, so a composed effect is a tree of them;
/// its root needs no style of its own. Disabling it removes its particles at once, without a notice.
/// </summary>
public sealed partial class ParticleEffect(ParticleStyle? style = null) : Renderer
{
    readonly List<Particle> particles = [];
    bool emitting;
    bool burstDue;
    bool noticeDue;
    float emittedFor;
    float owed;
    float lastDeath;

    /// <summary>Raised once it has been played and the last particle, also of the effects below it, is gone.</summary>
    public event Action? Stopped;

    /// <summary>Only the topmost effect of a tree is asked.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies the colours of its own particles.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it, or an effect below it, still throws out particles or has some in the air.</summary>
    public bool IsPlaying => IsAnyPlaying(Owner);

    /// <summary>Starts from the beginning, wherever the object is at the end of this frame. A running loop just runs on.</summary>
    public void Play() => ForTree(Owner, static effect => effect.Begin());

    /// <summary>Throws out no more; those in the air live on.</summary>
    public void Stop() => ForTree(Owner, static effect => effect.emitting = false);

    protected override void OnEnable()
    {
        var top = this;
        while (top.Owner.Parent?.Get<ParticleEffect>() is { } above)
            top = above;
        if (top.PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        (emitting, noticeDue) = (false, false);
        RemoveParticles();
        Retire();
    }

    static void ForTree(SceneObject root, Action<ParticleEffect> visit)
    {
        if (root.Get<ParticleEffect>() is { } effect)
            visit(effect);
        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], visit);
    }

    static bool IsAnyPlaying(SceneObject root)
    {
        var playing = root.Get<ParticleEffect>() is { emitting: true } or { particles.Count: > 0 };
        for (var i = 0; i < root.Children.Count && !playing; i++)
            playing = IsAnyPlaying(root.Children[i]);
        return playing;
    }

    void Begin()
    {
        if (!IsRunning || emitting && style is { Loops: true })
            return;
        (emitting, burstDue, noticeDue, emittedFor, owed, lastEmitPosition) = (true, true, true, 0, 0, null);
        // Pools hold hundreds of idle effects, so only playing ones are stepped and offered to the cameras.
        World.System<EffectSystem>().Playing.Add(this);
        base.OnEnable();
    }

    void RemoveParticles()
    {
        particles.Clear();
        lastDeath = 0;
    }

    void Retire()
    {
        World.System<EffectSystem>().Playing.Remove(this);
        base.OnDisable();
    }

    void Advance()
    {
        if (Time.Now >= lastDeath)
            particles.Clear();
        if (!emitting)
            return;
        if (style is not null)
            Emit(style);
        emittedFor += Time.Delta;
        emitting = style is { Rate: > 0 } && (style.Loops || emittedFor < style.Duration);
    }

    void NoticeEnd()
    {
        if (!noticeDue || IsPlaying)
            return;
        noticeDue = false;
        Retire();
        Stopped?.Invoke();
    }

    sealed class EffectSystem : WorldSystem
    {
        public Roster<ParticleEffect> Playing { get; } = new();

        protected internal override void Run(Phase phase)
        {
            if (phase != Phase.Presentation)
                return;
            foreach (var effect in Playing)
                effect.Advance();
            foreach (var effect in Playing)
                Log.Guard(effect, effect, static ended => ended.NoticeEnd());
        }
    }
}
