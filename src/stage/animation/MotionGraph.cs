namespace Stage;

/// <summary>The controller of an <see cref="Animator"/>: its layers, lowest first. Many animators can share one.</summary>
public sealed class MotionGraph(params MotionLayer[] layers)
{
    readonly HashSet<string?> triggers = [.. layers.SelectMany(layer => layer.Transitions).Select(transition => transition.Trigger)];

    internal MotionLayer[] Layers => layers;

    internal bool Knows(string trigger) => triggers.Contains(trigger);
}
