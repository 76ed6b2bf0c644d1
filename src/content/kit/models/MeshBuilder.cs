using System.Runtime.InteropServices;

namespace Triptych.Content;

/// <summary>
/// Builds a low-poly mesh from painted solids: <c>new MeshBuilder().Paint(0xD9483B).Box(center, size).Build()</c>.
/// Models stand on y = 0 and face +z.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    bool mirrored;
    uint paint = uint.MaxValue;

    /// <summary>The colour of what follows. Its alpha matters only under a transparent material.</summary>
    public MeshBuilder Paint(Color color)
    {
        paint = color.Pack();
        return this;
    }

    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Like <see cref="Paint(Color)"/>, but it shines in the shade: lamps, screens, lit windows.</summary>
    public MeshBuilder Glow(Color color, float amount = 1) => Paint(color.WithAlpha(1 - amount));

    public MeshBuilder Glow(uint rgb, float amount = 1) => Glow(Color.Hex(rgb), amount);

    /// <summary>Builds a part round an origin of its own.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> part) => Within(Matrix4x4.CreateTranslation(position), part);

    /// <summary>Builds a part scaled, then turned by Euler angles, then moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> part, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Placement(position, Quaternion.Euler(euler)), part);

    public MeshBuilder Stretched(Vector3 scale, Action<MeshBuilder> part) => Within(Matrix4x4.CreateScale(scale), part);

    /// <summary>Builds a part, and its twin on the other side of x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part) => Stretched(Vector3.One, part).Stretched(new(-1, 1, 1), part);

    /// <summary>Builds a row of a part, each a step further than the last.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
            At(step * i, part);
        return this;
    }

    /// <summary>Builds a part several times, evenly round an axis through the origin.</summary>
    public MeshBuilder Around(int count, Vector3 axis, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
            Within(Placement(Vector3.Zero, Quaternion.Around(axis, 360f * i / count)), part);
        return this;
    }

    /// <summary>Copies a finished mesh in, in its own colours: the way to merge scenery into one draw call.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1) => At(position, new(0, yaw, 0), _ =>
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(new(Vector3.Transform(vertex.Position, frame), PlaceNormal(vertex.Normal), vertex.Color));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }, scale);

    /// <summary>A flat convex polygon, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = PlaceNormal(AreaNormal(corners));
        if (normal == Vector3.Zero)
            return this;
        var first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(new(Vector3.Transform(corner, frame), normal, paint));
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    public Mesh Build() => new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));

    static Matrix4x4 Placement(Vector3 position, Quaternion turn) => Matrix4x4.CreateFromQuaternion(turn) with { Translation = position };

    static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Restores the paint afterwards as well, so that a part cannot colour what follows it.</summary>
    MeshBuilder Within(Matrix4x4 placement, Action<MeshBuilder> part)
    {
        var outer = (frame, mirrored, paint);
        frame = placement * frame;
        mirrored = frame.GetDeterminant() < 0;
        part(this);
        (frame, mirrored, paint) = outer;
        return this;
    }

    Vector3 PlaceNormal(Vector3 normal)
    {
        // Through the cofactors, which keep a normal upright on a stretched surface.
        var (x, y, z) = (frame.X.AsVector3(), frame.Y.AsVector3(), frame.Z.AsVector3());
        var placed = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        return placed.LengthSquared() > 0 ? Vector3.Normalize(mirrored ? -placed : placed) : Vector3.Zero;
    }

    void Triangle(int a, int b, int c) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    /// <summary>A face of a convex solid, turned away from a point inside it whichever way its corners run.</summary>
    void FaceAwayFrom(Vector3 inside, params Span<Vector3> corners)
    {
        if (Vector3.Dot(AreaNormal(corners), corners[0] - inside) < 0)
            corners.Reverse();
        Face(corners);
    }
}
