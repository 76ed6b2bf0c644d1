namespace Stage;

/// <summary>Knows which colliders pass through each other, by layer or by pair.</summary>
sealed class PairFilter2D
{
    const int LayerCount = 32;
    const int WordBits = 64;

    /// <summary>Shapes that touch keep a thin skin between them, so bounds closer than this have not come apart.</summary>
    const float Apart = 0.05f;

    readonly uint[] ignoredLayers = new uint[LayerCount];
    // A collider's slot is given up when it is destroyed, so that a scene that has gone leaves none of its colliders here.
    readonly List<Collider2D?> members = [];

    /// <summary>Pairs that pass through each other only until they have come apart, by their serials.</summary>
    readonly Dictionary<(int, int), (Collider2D A, Collider2D B)> passing = [];

    public void IgnoreLayers(int a, int b)
    {
        ignoredLayers[a] |= 1u << b;
        ignoredLayers[b] |= 1u << a;
    }

    public void Ignore(Collider2D a, Collider2D b)
    {
        Separate(a, b);
        passing.Remove(Key(a, b));
    }

    public void PassThrough(Collider2D a, Collider2D b)
    {
        if (Separate(a, b))
            passing[Key(a, b)] = (a, b);
    }

    /// <summary>Lets the pairs that pass through each other meet again once their bounds no longer overlap.</summary>
    public void Rejoin()
    {
        foreach (var (key, (a, b)) in passing)
        {
            // One that has left the world took its bits with it.
            var inWorld = IsEnrolled(a) && IsEnrolled(b);
            if (inWorld && a.Bounds.Grow(Apart).Overlaps(b.Bounds))
                continue;
            passing.Remove(key);
            if (!inWorld)
                continue;
            a.Ignores!.Clear(b.Ignores!.Slot);
            b.Ignores!.Clear(a.Ignores!.Slot);
            a.Refilter();
        }
    }

    /// <summary>Whether the pair is newly kept apart: not the same, both in the world, and not already ignored.</summary>
    bool Separate(Collider2D a, Collider2D b)
    {
        if (a == b || a.IsDestroyed || b.IsDestroyed)
            return false;
        var (first, second) = (a.Ignores ?? Enrol(a), b.Ignores ?? Enrol(b));
        if (first.Has(second.Slot))
            return false;
        first.Set(second.Slot);
        second.Set(first.Slot);
        a.Refilter();
        return true;
    }

    bool IsEnrolled(Collider2D collider) => collider.Ignores is { } entry && members[entry.Slot] == collider;

    static (int, int) Key(Collider2D a, Collider2D b) => a.Serial < b.Serial ? (a.Serial, b.Serial) : (b.Serial, a.Serial);

    public bool Allows(Collider2D a, Collider2D b) =>
        (ignoredLayers[a.Layer] >> b.Layer & 1) == 0 && !(a.Ignores is { } first && b.Ignores is { } second && first.Has(second.Slot));

    public void Release(Collider2D collider)
    {
        if (collider.Ignores is { } entry && members[entry.Slot] == collider)
            Free(entry.Slot);
    }

    Entry Enrol(Collider2D collider)
    {
        // One that was destroyed before it ever entered the scene is not released, so its slot is taken back here.
        var slot = members.FindIndex(static member => member is null or { IsDestroyed: true });
        if (slot < 0)
        {
            slot = members.Count;
            members.Add(collider);
        }
        else
        {
            Free(slot);
            members[slot] = collider;
        }
        return collider.Ignores = new Entry(slot);
    }

    void Free(int slot)
    {
        if (members[slot] is not { } member)
            return;
        member.Ignores = null;
        members[slot] = null;
        foreach (var other in members)
            other?.Ignores?.Clear(slot);
    }

    /// <summary>One collider's row of bits. An army ignores tens of thousands of pairs, and the solver asks in its inner loop.</summary>
    public sealed class Entry(int slot)
    {
        ulong[] words = [];

        public int Slot => slot;

        public bool Has(int other) => other / WordBits < words.Length && (words[other / WordBits] >> other & 1) != 0;

        public void Set(int other)
        {
            if (other / WordBits >= words.Length)
                Array.Resize(ref words, other / WordBits * 2 + 1);
            words[other / WordBits] |= 1ul << other;
        }

        public void Clear(int other)
        {
            if (Has(other))
                words[other / WordBits] &= ~(1ul << other);
        }
    }
}
