/*
 * Sums layers of motions into bindings, one for each path and property, shared by the motions that
 * move it. The caller lays its layers from the lowest up, then calls Apply once, which writes the
 * moved values and returns them to rest for the next pose. Targets are looked up when a motion is
 * first blended.
 */
namespace Stage;

/// <summary>Puts an object's pose together from layers of motions.</summary>
sealed class Rig(SceneObject root)
{
    readonly Dictionary<(string Path, MotionProperty Property), Binding> byTrack = [];
    readonly Dictionary<Motion, Binding[]> byMotion = [];
    readonly List<Binding> bindings = [];

    /// <summary>Lays a layer over those before it; what its motions do not move shows through.</summary>
    public void Lay(Playhead layer, bool additive)
    {
        if (layer.Weight < 1)
            Blend(layer.Previous, layer.PreviousTime, 1 - layer.Weight, additive);
        Blend(layer.Motion, layer.Time, layer.Weight, additive);
        foreach (var binding in bindings)
            (binding.Value, binding.Change) = (binding.Value + binding.Change, Vector3.Zero);
    }

    public void Apply()
    {
        foreach (var binding in bindings)
            binding.Apply();
    }

    void Blend(Motion? motion, double time, float weight, bool additive)
    {
        if (motion is not { Tracks.Count: > 0 })
            return;
        if (!byMotion.TryGetValue(motion, out var bound))
            byMotion[motion] = bound = BindAll(motion);
        var rounds = time / motion.Length;
        // After 2.5 rounds a looping motion is at phase 0.5, and any other holds its last pose at
        // 1.
        var phase = (float)(motion.Loops ? rounds % 1 : Math.Min(rounds, 1));
        for (var i = 0; i < bound.Length; i++)
        {
            var binding = bound[i];
            // Value stays untouched until both halves of a fade are in: from 0, 20 at weight 0.75
            // and 40 at 0.25 give 15 + 10 = 25.
            binding.Change += (motion.Tracks[i].Curve(phase) - (additive ? binding.Rest : binding.Value)) * weight;
            binding.IsMoved = true;
        }
    }

    Binding[] BindAll(Motion motion) => [.. motion.Tracks.Select(track => Bind(track.Path, track.Property))];

    Binding Bind(string path, MotionProperty property)
    {
        // A second binding made later could take an already moved pose for the rest pose.
        if (byTrack.TryGetValue((path, property), out var binding))
            return binding;
        // A figure may lack a part that a shared motion moves.
        var target = path == "" ? root : root.Child(path);
        binding = target is null ? new Binding(Vector3.Zero, static _ => { }) : property.Bind(target);
        bindings.Add(binding);
        return byTrack[(path, property)] = binding;
    }
}
