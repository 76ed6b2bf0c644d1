using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>A convex piece of scenery, as the planes that bound it: something to stand on, or to walk round.</summary>
sealed class NavSolid(Plane[] planes, Bounds bounds, bool walkable)
{
    const float Upright = 1e-4f;
    const float Tolerance = 1e-3f;

    public Bounds Bounds => bounds;

    /// <summary>Given for an obstacle that is in the way only where these boxes are.</summary>
    public NavFilling? Filling { get; set; }

    /// <summary>Boxes and hulls are taken exactly. Round pieces get a faceted wrapping, on which nobody walks.</summary>
    public static NavSolid Of(ConvexPiece piece, bool walkable)
    {
        var normals = piece.Hull is { } hull ? FacesOf(hull, piece.HalfSize) : Directions(diagonals: piece.Radius > 0);
        return new([.. normals.Select(Touching)], piece.Bounds, walkable && piece.Radius == 0);

        Plane Touching(Vector3 normal)
        {
            var corner = (piece.Hull?.Furthest(normal * piece.HalfSize) ?? Vector3.CopySign(Vector3.One, normal)) * piece.HalfSize;
            var outward = piece.Rotation * normal;
            return new(outward, -Vector3.Dot(outward, piece.Center) - Vector3.Dot(normal, corner) - piece.Radius);
        }
    }

    /// <summary>The heights between which an upright square column, <paramref name="reach"/> to each side of a place, meets the solid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Meets(Vector2 place, float reach, out float bottom, out float top, out int topFace)
    {
        (bottom, top, topFace) = (bounds.Min.Y, float.MaxValue, -1);
        if (!bounds.Grow(reach + Tolerance).Contains(new(place.X, bottom, place.Y)))
            return false;
        for (var i = 0; i < planes.Length; i++)
        {
            var normal = planes[i].Normal;
            var outside = normal.X * place.X + normal.Z * place.Y + planes[i].D - reach * (MathF.Abs(normal.X) + MathF.Abs(normal.Z));
            if (normal.Y < -Upright)
                bottom = MathF.Max(bottom, -outside / normal.Y);
            else if (normal.Y > Upright && -outside / normal.Y < top)
                (top, topFace) = (-outside / normal.Y, i);
            else if (normal.Y <= Upright && outside > Tolerance)
                return false;
        }
        top = MathF.Min(top, bounds.Max.Y);
        return bottom <= top + Tolerance;
    }

    /// <summary>A face as ground, or null if nobody could stand on it.</summary>
    public NavSlope? FloorOf(int face) =>
        walkable && face >= 0 && planes[face].Normal.Y >= NavGrid.LeastUpright ? NavSlope.Of(planes[face]) : null;

    static IEnumerable<Vector3> Directions(bool diagonals) =>
        from i in Enumerable.Range(0, 27)
        let direction = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1)
        where direction.LengthSquared() == 1 || (diagonals && direction != Vector3.Zero)
        select direction.Normalized;

    // A hull has at most a few dozen corners, so every three of them are simply tried as a face.
    static List<Vector3> FacesOf(Hull hull, Vector3 halfSize)
    {
        Vector3[] corners = [.. hull.Corners.Select(corner => corner * halfSize)];
        List<Vector3> faces = [];
        for (var a = 0; a < corners.Length; a++)
        {
            for (var b = a + 1; b < corners.Length; b++)
            {
                for (var c = b + 1; c < corners.Length; c++)
                {
                    var normal = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]).Normalized;
                    Try(normal, corners[a]);
                    Try(-normal, corners[a]);
                }
            }
        }
        return faces;

        void Try(Vector3 normal, Vector3 through)
        {
            foreach (var corner in corners)
            {
                if (Vector3.Dot(normal, corner - through) > Tolerance)
                    return;
            }
            if (normal != Vector3.Zero && !faces.Any(known => Vector3.Distance(known, normal) < Tolerance))
                faces.Add(normal);
        }
    }
}
