namespace Stage;

/// <summary>
/// Coloured triangles. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to, from where its corners
/// run clockwise; the back is not drawn.
/// </summary>
public sealed class Mesh : IDisposable
{
    static int liveCount;

    MeshVertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;

    public Mesh() => Interlocked.Increment(ref liveCount);

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices) : this() => Set(vertices, indices);

    /// <summary>How many meshes have been made and not yet disposed of.</summary>
    public static int LiveCount => liveCount;

    public ReadOnlySpan<MeshVertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public bool IsEmpty => indexCount == 0;

    public Bounds Bounds { get; private set; }

    /// <summary>Changes with the contents, so that copies of them know when they are stale.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Copies new contents in, reusing the memory of the old ones. A caller that knows the bounds saves a pass by giving them.</summary>
    public void Set(ReadOnlySpan<MeshVertex> newVertices, ReadOnlySpan<int> newIndices, Bounds? bounds = null)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        Bounds = bounds ?? Measure(newVertices);
        Version++;
    }

    public void Clear()
    {
        (vertexCount, indexCount, Bounds) = (0, 0, default);
        Version++;
    }

    /// <summary>Gives up its memory, here and on the graphics card.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Clear();
        (vertices, indices) = ([], []);
        Interlocked.Decrement(ref liveCount);
    }

    static int Store<T>(ReadOnlySpan<T> source, ref T[] store)
    {
        // A mesh that is filled a second time will be filled again, so it gets room to grow.
        if (store.Length < source.Length)
            store = GC.AllocateUninitializedArray<T>(store.Length == 0 ? source.Length : source.Length + source.Length / 2);
        source.CopyTo(store);
        return source.Length;
    }

    static Bounds Measure(ReadOnlySpan<MeshVertex> corners)
    {
        if (corners.IsEmpty)
            return default;
        var bounds = new Bounds(corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
            bounds = bounds.Including(corner.Position);
        return bounds;
    }
}
