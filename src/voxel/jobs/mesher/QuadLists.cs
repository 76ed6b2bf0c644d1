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

    public void Dispose()
    {
        vertices.Dispose();
        triangles.Dispose();
        normals.Dispose();
        colors.Dispose();
    }
}
