/*
 * Gathers corners and index triples that MeshGraphic clears and rebuilds when its area or colour
 * changes, then passes them to the draw list in the order they were added.
 */
namespace Stage;

/// <summary>The coloured triangles of a <see cref="MeshGraphic"/>, in the space of its rectangle.</summary>
public sealed class UiMesh
{
    readonly List<Vertex> vertices = [];
    readonly List<(int A, int B, int C)> triangles = [];

    public IReadOnlyList<Vertex> Vertices => vertices;
    public IReadOnlyList<(int A, int B, int C)> Triangles => triangles;

    public void AddVertex(Vector2 position, Color color) => vertices.Add(new Vertex(position, Vector2.Zero, color));

    /// <summary>
    /// The numbers are positions in Vertices, from 0 since the last Clear; one out of range throws
    /// only in Draw.
    /// </summary>
    public void AddTriangle(int a, int b, int c) => triangles.Add((a, b, c));

    public void AddQuad(Rect area, Color color)
    {
        // Shapes added earlier shift the numbering: after one quad, first is 4 and the triangles
        // are 4-5-6 and 4-6-7.
        var first = vertices.Count;
        AddVertex(area.Min, color);
        AddVertex(new Vector2(area.X, area.Top), color);
        AddVertex(area.Max, color);
        AddVertex(new Vector2(area.Right, area.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    internal void Clear()
    {
        vertices.Clear();
        triangles.Clear();
    }

    internal void Draw(DrawList list)
    {
        foreach (var (a, b, c) in triangles)
            list.Triangle(null, vertices[a], vertices[b], vertices[c]);
    }
}
