namespace Stage;

/// <summary>
/// A change over time that starts by itself: <c>bar.TweenScale(1, 0.2f).Eased(Ease.OutBack).Then(Close)</c>.
/// It reads its start value when its delay is over.
/// </summary>
public abstract partial class Tween
{
    readonly float duration;
    float delay;
    double elapsed;
    Ease ease = Ease.OutQuad;
    LoopMode? loop;
    bool unscaled;
    bool begun;
    Action? completed;

    private protected Tween(float duration)
    {
        this.duration = MathF.Max(0, duration);
        Player.Enlist(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsAlive { get; internal set; }

    internal Node? Target { get; private set; }
    internal bool IsListed { get; set; }
    internal float Span => delay + duration;

    private protected float Duration => duration;

    static TweenPlayer Player => World.System<TweenPlayer>();

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Repeats it without end.</summary>
    public Tween Looping(LoopMode mode)
    {
        loop = mode;
        return this;
    }

    /// <summary>Makes it ignore <see cref="Time.Scale"/>.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Ties it to an object or component: it ends quietly when that is destroyed, and <see cref="KillAllOf"/> finds it.</summary>
    public Tween For(Node target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a call for when it completes; a killed tween never makes it.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Plays it again from the start value that it first read, even if it is completed or killed.</summary>
    public void Restart()
    {
        elapsed = 0;
        Player.Enlist(this);
    }

    /// <summary>Ends it where it is.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
            Kill();
        var step = unscaled ? Time.RealDelta : Time.Delta;
        if (!IsAlive || step == 0)
            return;
        elapsed += step;
        if (!ShowAt(elapsed) || !IsAlive)
            return;
        Kill();
        Complete();
    }

    /// <summary>Shows the state at a time since the start, delay included, and says whether that is the end.</summary>
    internal bool ShowAt(double time)
    {
        time -= delay;
        if (!begun && time < -Clock.Tolerance)
            return false;
        if (!begun)
            Begin();
        begun = true;

        if (loop is null || duration == 0)
        {
            var finished = time + Clock.Tolerance >= duration;
            Show(finished ? 1 : ease.At(Maths.Clamp01((float)time / duration)));
            return finished;
        }
        var rounds = Math.Floor(Math.Max(0, time) / duration);
        var share = Maths.Clamp01((float)(time / duration - rounds));
        Show(loop switch
        {
            LoopMode.Yoyo when rounds % 2 == 1 => ease.At(1 - share),
            LoopMode.Incremental => (float)rounds + ease.At(share),
            _ => ease.At(share),
        });
        return false;
    }

    internal void Complete() => completed?.Invoke();

    private protected virtual void Begin() { }

    /// <summary>Progress is 0 at the start value and 1 at the end value, and may lie beyond.</summary>
    private protected virtual void Show(float progress) { }
}
