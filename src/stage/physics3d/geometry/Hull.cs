namespace Stage;

/// <summary>The convex wrapping of some points. It never changes, so it can be made on any thread and shared.</summary>
public sealed class Hull
{
    const int MostCorners = 32;
    const float LeastHalfSize = 0.005f;

    static readonly Vector3[] Probes = [.. ProbeDirections()];

    // Kept in a box from -1 to 1, so that one hull serves every scale.
    readonly Vector3[] corners;

    /// <summary>Of a large cloud only the points that stand out furthest are kept.</summary>
    public Hull(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            throw new ArgumentException("A hull needs at least one point.", nameof(points));
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        Bounds = Bounds.Around(bounds.Center, 2 * Vector3.Max(bounds.Extents, new Vector3(LeastHalfSize)));

        corners = points.ToArray();
        for (var i = 0; i < corners.Length; i++)
            corners[i] = (corners[i] - Bounds.Center) / Bounds.Extents;
        if (corners.Length > MostCorners)
            corners = [.. Probes.Select(Furthest).Distinct()];
        foreach (var corner in corners)
            Middle += corner / corners.Length;
    }

    public Bounds Bounds { get; }

    internal IReadOnlyList<Vector3> Corners => corners;

    internal Vector3 Middle { get; }

    internal Vector3 Furthest(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var along = Vector3.Dot(corner, direction);
            if (along > reach)
                (best, reach) = (corner, along);
        }
        return best;
    }

    // Each diagonal, and the same leaning hard towards each axis, which finds all four corners of a flat side.
    static IEnumerable<Vector3> ProbeDirections()
    {
        const float Lean = 8;
        for (var octant = 0; octant < 8; octant++)
        {
            var diagonal = new Vector3((octant & 1) * 2 - 1, (octant & 2) - 1, (octant & 4) / 2 - 1);
            yield return diagonal;
            yield return diagonal * new Vector3(Lean, 1, 1);
            yield return diagonal * new Vector3(1, Lean, 1);
            yield return diagonal * new Vector3(1, 1, Lean);
        }
    }
}
