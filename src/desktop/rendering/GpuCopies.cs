using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Stage.Desktop;

/// <summary>
/// The graphics card's copies of the game's meshes or textures, found by their source without keeping it alive. What a scene
/// that has gone made is collected with it when the next scene opens, and its copy is freed at the next sweep.
/// </summary>
internal sealed class GpuCopies<TSource, TCopy> where TSource : class where TCopy : class
{
    readonly ConditionalWeakTable<TSource, TCopy> bySource = [];
    readonly List<(WeakReference<TSource> Source, TCopy Copy)> all = [];

    public int Count => all.Count;

    /// <summary>A copy and its source, which is null once it has been collected; for sweeping from the last to the first.</summary>
    public (TSource? Source, TCopy Copy) this[int index] =>
        all[index] is var (source, copy) && source.TryGetTarget(out var alive) ? (alive, copy) : (null, copy);

    public bool TryGet(TSource source, [MaybeNullWhen(false)] out TCopy copy) => bySource.TryGetValue(source, out copy);

    public void Add(TSource source, TCopy copy)
    {
        bySource.Add(source, copy);
        all.Add((new WeakReference<TSource>(source), copy));
    }

    /// <summary>Forgets a copy, which the caller has freed; the last one takes its place.</summary>
    public void RemoveAt(int index)
    {
        if (all[index].Source.TryGetTarget(out var source))
            bySource.Remove(source);
        all[index] = all[^1];
        all.RemoveAt(all.Count - 1);
    }
}
