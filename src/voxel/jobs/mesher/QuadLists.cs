namespace Shatterline.Jobs.Mesher;

/// <summary>The result of a greedy pass: four vertices and six indices a quad.</summary>
public sealed class QuadLists : IDisposable
{
    public const int Corners = 4;

    public readonly JobList<Vector3> vertices = new();
    public readonly JobList<int> triangles = new();
    public readonly JobList<Vector3> normals = new();
    public readonly JobList<Color> colors = new();

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
        normals.Clear();
        colors.Clear();
    }

    public void Dispose() => Release();

    /// <summary>Gives the memory back to the pool until the lists are filled again.</summary>
    public void Release()
    {
        vertices.Release();
        triangles.Release();
        normals.Release();
        colors.Release();
    }
}
