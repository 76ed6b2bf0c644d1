namespace Stage;

/// <summary>Plays a <see cref="MotionGraph"/> on its object. Being disabled resets its states and values.</summary>
public sealed class Animator(MotionGraph? graph = null) : Animated
{
    readonly List<string> triggers = [];
    readonly Dictionary<string, float> values = [];
    Playhead[] playheads = PlayheadsFor(graph);

    /// <summary>Another graph starts from its first states; booleans and floats are kept.</summary>
    public MotionGraph? Graph
    {
        get => graph;
        set
        {
            if (graph == value)
                return;
            graph = value;
            playheads = PlayheadsFor(value);
            triggers.Clear();
        }
    }

    /// <summary>The trigger waits until a transition uses it. One that the graph does not know is ignored.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        if (graph?.Knows(name) == true)
            triggers.Add(name);
    }

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>The name of the state that a layer is in; empty before its first frame.</summary>
    public string StateOf(int layer = 0) => playheads.ElementAtOrDefault(layer)?.Motion?.Name ?? "";

    /// <summary>Goes to a state by name, <paramref name="offset"/> seconds in. A state or layer that the graph lacks is ignored.</summary>
    public void CrossFade(string state, float seconds, int layer = 0, float offset = 0)
    {
        if (graph?.Layers.ElementAtOrDefault(layer)?.States.Find(motion => motion.Name == state) is { } found)
            Enter(layer, found, seconds, offset);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        triggers.Clear();
        values.Clear();
        foreach (var playhead in playheads)
            playhead.Start(null);
    }

    private protected override void Advance(float seconds, List<Action<SceneObject>> passed)
    {
        // A watcher may swap the graph, so its layers are looked up afresh each time.
        for (var i = 0; i < playheads.Length; i++)
        {
            if (playheads[i].Motion is null && graph!.Layers[i].States is [var first, ..])
                Enter(i, first, 0, 0);
        }
        for (var i = 0; i < playheads.Length; i++)
        {
            if (TakeTransition(graph!.Layers[i], playheads[i]) is { } transition)
                Enter(i, transition.To, transition.Fade, 0);
        }
        for (var i = 0; i < playheads.Length; i++)
        {
            playheads[i].Advance(seconds, passed);
            Rig.Lay(playheads[i], graph!.Layers[i].Additive);
        }
        Rig.Apply();
    }

    static Playhead[] PlayheadsFor(MotionGraph? graph) => [.. (graph?.Layers ?? []).Select(_ => new Playhead())];

    MotionLayer.Transition? TakeTransition(MotionLayer layer, Playhead playhead)
    {
        // Oldest trigger first, so that the one set last has the last word.
        for (var i = 0; i < triggers.Count; i++)
        {
            foreach (var transition in layer.Transitions)
            {
                if (transition.Trigger != triggers[i] || !transition.Leaves(playhead.Motion))
                    continue;
                triggers.RemoveAt(i);
                return transition.To == playhead.Motion && transition.To.Loops ? null : transition;
            }
        }
        foreach (var transition in layer.Transitions)
        {
            if (transition.Trigger is not null || !transition.Leaves(playhead.Motion))
                continue;
            if (transition.WaitsForEnd ? playhead.ReachedEnd : transition.To != playhead.Motion && transition.Condition!(this))
                return transition;
        }
        return null;
    }

    void Enter(int layer, Motion state, float fade, float offset)
    {
        var left = playheads[layer].Motion;
        var watchers = graph!.Layers[layer].Watchers;
        playheads[layer].Start(state, fade, offset);
        foreach (var (watched, watcher) in watchers)
        {
            if (watched == left)
                watcher.OnStateExit(this, watched, layer);
        }
        foreach (var (watched, watcher) in watchers)
        {
            if (watched == state)
                watcher.OnStateEnter(this, watched, layer);
        }
    }
}
