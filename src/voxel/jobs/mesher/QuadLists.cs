using System.Runtime.CompilerServices;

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

    /// <summary>Adds the quad that spans two sides from a corner, and looks along the axis or against it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddToMesh(Vector3 bottomLeft, Vector3 up, Vector3 right, float scale, Color color, Vector3 axis, bool looksAlong)
    {
        var (first, turn) = (vertices.Count, looksAlong ? -1 : 1);
        var indices = triangles.Extend(6);
        (indices[0], indices[1], indices[2]) = (first, first + 2 - turn, first + 2 + turn);
        (indices[3], indices[4], indices[5]) = (first + 3, first + 1 + turn, first + 1 - turn);

        var corners = vertices.Extend(Corners);
        (corners[0], corners[1]) = (bottomLeft * scale, (bottomLeft + right) * scale);
        (corners[2], corners[3]) = ((bottomLeft + up) * scale, (bottomLeft + up + right) * scale);

        var directions = normals.Extend(Corners);
        directions[0] = directions[1] = directions[2] = directions[3] = axis * -turn;
        var tints = colors.Extend(Corners);
        tints[0] = tints[1] = tints[2] = tints[3] = color;
    }

    public void Dispose()
    {
        vertices.Dispose();
        triangles.Dispose();
        normals.Dispose();
        colors.Dispose();
    }
}
