namespace Stage;

/// <summary>
/// A state machine whose states are motions; it starts in the first. A motion without tracks lets lower layers show.
/// <c>new MotionLayer(idle, walk, hit).While("Move", idle, walk).OnTrigger("Attack", hit).After(hit, idle)</c>
/// </summary>
public sealed class MotionLayer(params Motion[] states)
{
    const float DefaultFade = 0.12f;

    /// <summary>Whether its movements are added to those of the lower layers, instead of replacing them.</summary>
    public bool Additive { get; init; }

    internal List<Motion> States { get; } = [.. states];
    internal List<Transition> Transitions { get; } = [];
    internal List<(Motion State, IStateWatcher Watcher)> Watchers { get; } = [];

    /// <summary>Goes to a state on a trigger, from one state or by default from any.</summary>
    public MotionLayer OnTrigger(string trigger, Motion to, Motion? from = null, float fade = DefaultFade) =>
        Add(new Transition(from, to, fade) { Trigger = trigger });

    /// <summary>Goes to a state when a condition on the animator's values holds, from one state or by default from any other.</summary>
    public MotionLayer When(Func<Animator, bool> condition, Motion to, Motion? from = null, float fade = DefaultFade) =>
        Add(new Transition(from, to, fade) { Condition = condition });

    /// <summary>Goes back and forth between two states with a boolean.</summary>
    public MotionLayer While(string flag, Motion off, Motion on, float fade = DefaultFade) =>
        When(animator => animator.GetBool(flag), on, off, fade).When(animator => !animator.GetBool(flag), off, on, fade);

    /// <summary>Goes on when a state has been played through.</summary>
    public MotionLayer After(Motion from, Motion to, float fade = DefaultFade) => Add(new Transition(from, to, fade) { WaitsForEnd = true });

    public MotionLayer Watch(Motion state, IStateWatcher watcher)
    {
        Watchers.Add((state, watcher));
        return this;
    }

    MotionLayer Add(Transition transition)
    {
        if (!States.Contains(transition.To))
            States.Add(transition.To);
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(Motion? From, Motion To, float Fade)
    {
        public string? Trigger { get; init; }
        public Func<Animator, bool>? Condition { get; init; }
        public bool WaitsForEnd { get; init; }

        public bool Leaves(Motion? state) => From is null || From == state;
    }
}
