namespace Stage;

/// <summary>
/// Coloured triangles. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to, from where its corners
/// run clockwise; the back is not drawn.
/// </summary>
public sealed class Mesh : IDisposable
{
    const int VerticesForLongIndices = 65_000;

    static int liveCount;

    // Pooled, because breaking things replaces large meshes many times a second.
    readonly JobList<MeshVertex> vertices;
    readonly JobList<int> indices;

    public Mesh() : this(new JobList<MeshVertex>(), new JobList<int>()) { }

    /// <summary>A mesh made at once, which takes only the memory that it needs until it is set again.</summary>
    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices) : this(JobList<MeshVertex>.Of(vertices), JobList<int>.Of(indices))
    {
        Bounds = Measure(vertices);
        Version++;
    }

    Mesh(JobList<MeshVertex> vertices, JobList<int> indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        Interlocked.Increment(ref liveCount);
    }

    /// <summary>How many meshes have been made and not yet disposed of.</summary>
    public static int LiveCount => liveCount;

    public ReadOnlySpan<MeshVertex> Vertices => vertices.Span;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices.Span;

    /// <summary>Whether it is small enough to be drawn with indices of 16 bits, which take half the room on the graphics card.</summary>
    public bool HasShortIndices => vertices.Count < VerticesForLongIndices;

    public bool IsEmpty => indices.Count == 0;

    public Bounds Bounds { get; private set; }

    /// <summary>Changes with the contents, so that copies of them know when they are stale.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Copies new contents in, reusing the memory of the old ones. A caller that knows the bounds saves a pass by giving them.</summary>
    public void Set(ReadOnlySpan<MeshVertex> newVertices, ReadOnlySpan<int> newIndices, Bounds? bounds = null)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        vertices.CopyFrom(newVertices);
        indices.CopyFrom(newIndices);
        Bounds = bounds ?? Measure(newVertices);
        Version++;
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Bounds = default;
        Version++;
    }

    /// <summary>Gives up its memory, here and on the graphics card.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Clear();
        vertices.Dispose();
        indices.Dispose();
        Interlocked.Decrement(ref liveCount);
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
