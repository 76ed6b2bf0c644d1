using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>Sorts renderers into as few draw calls as will do: solids near to far, then the see-through ones far to near.</summary>
internal sealed class MeshBatches
{
    readonly List<Entry> entries = [];
    readonly Dictionary<(Mesh, Material, bool), (float Order, int Group)> groups = [];
    readonly List<MeshBatch> batches = [];
    readonly List<MeshInstance> instances = [];

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>How many of the batches, from the first, are solid.</summary>
    public int SolidCount { get; private set; }

    public void Add(MeshRenderer renderer, Material material, float distance)
    {
        var mirrored = renderer.Owner.Matrix.GetDeterminant() < 0;
        var seeThrough = material.Blend is not null;
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, (renderer.Mesh!, material, mirrored), out var known);
        if (!known)
            group = (distance, groups.Count);
        // Added light is the same in any order, so only glass has to leave its group.
        var order = material.Blend == Blend.Normal ? distance : group.Order;
        entries.Add(new Entry(seeThrough, seeThrough ? -order : order, group.Group, renderer, material, mirrored));
    }

    /// <summary>Turns what was added since the last call into <see cref="Batches"/> and <see cref="Instances"/>.</summary>
    public void Finish()
    {
        batches.Clear();
        instances.Clear();
        SolidCount = 0;
        entries.Sort(static (a, b) => (a.SeeThrough, a.Order, a.Group).CompareTo((b.SeeThrough, b.Order, b.Group)));
        var group = -1;
        foreach (var entry in entries)
        {
            if (entry.Group != group)
            {
                group = entry.Group;
                batches.Add(new MeshBatch(entry.Renderer.Mesh!, entry.Material, entry.Mirrored, instances.Count, 0));
                SolidCount += entry.SeeThrough ? 0 : 1;
            }
            CollectionsMarshal.AsSpan(batches)[^1].Count++;
            instances.Add(MeshInstance.Of(entry.Renderer));
        }
        entries.Clear();
        groups.Clear();
    }

    /// <summary>Lets go of the last frame's batches, whose meshes may belong to a scene that has gone.</summary>
    public void Clear()
    {
        batches.Clear();
        instances.Clear();
        SolidCount = 0;
    }

    readonly record struct Entry(bool SeeThrough, float Order, int Group, MeshRenderer Renderer, Material Material, bool Mirrored);
}
