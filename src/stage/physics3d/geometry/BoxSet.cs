namespace Stage;

/// <summary>
/// A solid made of many boxes that follow its axes and do not overlap, with a search tree over them. It never changes,
/// so the costly part, making it, can be done on a worker thread.
/// </summary>
public sealed class BoxSet
{
    const int BoxesInLeaf = 4;

    readonly Bounds[] boxes;

    // Depth first: a branch's first child follows it, and Skip is the node after everything under it.
    readonly List<Branch> tree;

    public BoxSet(ReadOnlySpan<Bounds> boxes)
    {
        this.boxes = boxes.ToArray();
        tree = new(boxes.Length / 2 + 1);
        if (boxes.IsEmpty)
            return;
        Split(0, boxes.Length, new float[boxes.Length]);
        Bounds = tree[0].Bounds;

        var (moment, volume) = (Vector3.Zero, 0f);
        foreach (var box in boxes)
        {
            var share = box.Size.X * box.Size.Y * box.Size.Z;
            moment += box.Center * share;
            volume += share;
        }
        Centroid = volume > 0 ? moment / volume : Bounds.Center;
    }

    public ReadOnlySpan<Bounds> Boxes => boxes;
    public Bounds Bounds { get; }

    /// <summary>One hull round all the boxes, made when first asked for.</summary>
    public Hull Hull => field ??= Wrap();

    internal Vector3 Centroid { get; }

    /// <summary>Adds the indices of the boxes that touch a region.</summary>
    internal void Find(Bounds region, List<int> found)
    {
        for (var node = 0; node < tree.Count;)
        {
            var branch = tree[node];
            var touched = branch.Bounds.Overlaps(region);
            for (var i = branch.First; touched && i < branch.End; i++)
            {
                if (boxes[i].Overlaps(region))
                    found.Add(i);
            }
            node = touched ? node + 1 : branch.Skip;
        }
    }

    internal bool Contains(Vector3 point)
    {
        using var found = Scratch<int>.Rent();
        Find(new(point, point), found.Items);
        return found.Items.Count > 0;
    }

    /// <summary>Where a ray first enters from empty space, in lengths of its direction.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float range, out float distance, out Vector3 normal)
    {
        var reciprocal = Slabs.Reciprocal(direction);
        var nearest = -1;
        (distance, normal) = (range, default);
        for (var node = 0; node < tree.Count;)
        {
            var branch = tree[node];
            var touched = Slabs.Cross(branch.Bounds.Min, branch.Bounds.Max, origin, reciprocal, distance, out _);
            for (var i = branch.First; touched && i < branch.End; i++)
            {
                if (!Slabs.Cross(boxes[i].Min, boxes[i].Max, origin, reciprocal, distance, out var entry))
                    continue;
                if (entry < 0)
                    return false;
                (nearest, distance) = (i, entry);
            }
            node = touched ? node + 1 : branch.Skip;
        }
        if (nearest >= 0)
            normal = Slabs.EntryNormal(boxes[nearest].Min, boxes[nearest].Max, origin, direction);
        return nearest >= 0;
    }

    void Split(int first, int end, float[] keys)
    {
        var bounds = boxes[first];
        var centers = new Bounds(bounds.Center, bounds.Center);
        for (var i = first + 1; i < end; i++)
            (bounds, centers) = (bounds.Union(boxes[i]), centers.Including(boxes[i].Center));

        var node = tree.Count;
        tree.Add(new(bounds, first, end, node + 1));
        if (end - first <= BoxesInLeaf)
            return;

        var spread = centers.Size;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (var i = first; i < end; i++)
            keys[i] = boxes[i].Center[axis];
        Array.Sort(keys, boxes, first, end - first);
        Split(first, (first + end) / 2, keys);
        Split((first + end) / 2, end, keys);
        tree[node] = new(bounds, 0, 0, tree.Count);
    }

    Hull Wrap()
    {
        var corners = new Vector3[boxes.Length * 8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = boxes[i / 8].Min + boxes[i / 8].Size * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1);
        return new Hull(corners);
    }

    readonly record struct Branch(Bounds Bounds, int First, int End, int Skip);
}
