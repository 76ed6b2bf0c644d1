using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Shatterline.Jobs.Mesher;

/// <summary>
/// Writes the quads of one plane straight into room that was made for all of them beforehand, each quad's corners,
/// normals, colours and indices in one go. A greedy pass writes several hundred thousand quads into a noisy grid, so
/// every store counts: whole vectors go out even where an entry is smaller, into one spare entry at the end of each list.
/// </summary>
ref struct QuadWriter
{
    const int Indices = 6, Floats = 3 * QuadLists.Corners, Channels = 4 * QuadLists.Corners;

    // A vector of indices holds eight, and the last corner's vector reaches one float into the next corner.
    const int SpareIndices = 2, SpareFloats = 1;

    readonly QuadLists lists;
    readonly Span<float> positions, normals, colors;
    readonly Span<int> triangles;
    readonly int firstVertex, firstTriangle, most;
    int written;

    /// <summary>Makes room for at most this many quads.</summary>
    public QuadWriter(QuadLists lists, int most)
    {
        (this.lists, this.most, firstVertex, firstTriangle) = (lists, most, lists.vertices.Count, lists.triangles.Count);
        positions = MemoryMarshal.Cast<Vector3, float>(lists.vertices.Extend(most * QuadLists.Corners + SpareFloats));
        normals = MemoryMarshal.Cast<Vector3, float>(lists.normals.Extend(most * QuadLists.Corners));
        colors = MemoryMarshal.Cast<Color, float>(lists.colors.Extend(most * QuadLists.Corners));
        triangles = lists.triangles.Extend(most * Indices + SpareIndices);
    }

    /// <summary>
    /// Adds the quad whose corners are <paramref name="corner"/>, that plus <paramref name="up"/>, plus <paramref name="right"/>,
    /// and plus both, in voxels before they are scaled, with a colour given for two corners; its normal and the order of
    /// its indices follow which way it looks.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Vector128<float> corner, Vector128<float> right, Vector128<float> up, Vector128<float> scale, Vector256<float> twice, in Facing facing)
    {
        var quad = written++;
        // One test for all four lists, which were made large enough for this many quads.
        if ((uint)quad >= (uint)most)
            throw new InvalidOperationException("More quads than there was room for.");
        ref var position = ref Unsafe.Add(ref MemoryMarshal.GetReference(positions), quad * Floats);
        (corner * scale).StoreUnsafe(ref position);
        ((corner + up) * scale).StoreUnsafe(ref position, 3);
        ((corner + right) * scale).StoreUnsafe(ref position, 6);
        ((corner + right + up) * scale).StoreUnsafe(ref position, 9);

        ref var normal = ref Unsafe.Add(ref MemoryMarshal.GetReference(normals), quad * Floats);
        facing.Normals01.StoreUnsafe(ref normal);
        facing.Normals2.StoreUnsafe(ref normal, 8);

        ref var tint = ref Unsafe.Add(ref MemoryMarshal.GetReference(colors), quad * Channels);
        twice.StoreUnsafe(ref tint);
        twice.StoreUnsafe(ref tint, 8);

        var first = Vector256.Create(firstVertex + quad * QuadLists.Corners);
        (first + facing.Turns).StoreUnsafe(ref Unsafe.Add(ref MemoryMarshal.GetReference(triangles), quad * Indices));
    }

    /// <summary>Gives back the room that was not used.</summary>
    public readonly void Dispose()
    {
        var vertices = firstVertex + written * QuadLists.Corners;
        lists.vertices.Truncate(vertices);
        lists.normals.Truncate(vertices);
        lists.colors.Truncate(vertices);
        lists.triangles.Truncate(firstTriangle + written * Indices);
    }

    /// <summary>What a quad that looks one way along one axis writes whatever its size: four normals, and its indices less its first corner's.</summary>
    public readonly struct Facing
    {
        public readonly Vector256<float> Normals01;
        public readonly Vector128<float> Normals2;
        public readonly Vector256<int> Turns;

        public Facing(int axis, bool looksAlong)
        {
            var normal = Vector3.Zero.WithElement(axis, looksAlong ? 1 : -1);
            ReadOnlySpan<Vector3> corners = [normal, normal, normal, normal];
            var four = MemoryMarshal.Cast<Vector3, float>(corners);
            (Normals01, Normals2) = (Vector256.Create(four[..8]), Vector128.Create(four[8..]));
            var turn = looksAlong ? -1 : 1;
            Turns = Vector256.Create(0, 2 - turn, 2 + turn, 3, 1 + turn, 1 - turn, 0, 0);
        }
    }
}
