using System.Runtime.CompilerServices;

namespace Shatterline.Jobs.Mesher;

/// <summary>Fills a mesh with the quads of one greedy pass, or of several one after the other, and measures it.</summary>
public class MeshJob(params QuadLists[] sets) : IJob, IDisposable
{
    /// <summary>The mesh to fill. Nobody else sees it until the job is done.</summary>
    public Mesh? target;

    readonly JobList<MeshVertex> vert = new();
    readonly JobList<int> tris = new();

    public void Execute()
    {
        vert.Clear();
        tris.Clear();
        foreach (var set in sets)
            Append(set);
        target!.Set(vert.Span, tris.Span, CalculateBounds());
    }

    public void Dispose()
    {
        target?.Dispose();
        Release();
    }

    /// <summary>Gives the memory of the working lists back to the pool until the job runs again; the mesh keeps its own copy.</summary>
    public void Release()
    {
        vert.Release();
        tris.Release();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Append(QuadLists set)
    {
        var first = vert.Count;
        var corners = vert.Extend(set.vertices.Count);
        for (var quad = 0; quad < corners.Length; quad += QuadLists.Corners)
        {
            var color = set.colors[quad].Pack();
            for (var i = quad; i < quad + QuadLists.Corners; i++)
                corners[i] = new MeshVertex(set.vertices[i], set.normals[i], color);
        }
        var triangles = set.triangles.Span;
        var shifted = tris.Extend(triangles.Length);
        for (var i = 0; i < shifted.Length; i++)
            shifted[i] = triangles[i] + first;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Bounds CalculateBounds()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in vert.Span)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return vert.Count > 0 ? new Bounds(min, max) : default;
    }
}
