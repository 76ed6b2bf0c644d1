namespace Stage;

/// <summary>Cuts convex polygons to a rectangle. Doing that here rather than on the graphics card keeps masks from breaking batches.</summary>
internal static class PolygonClipper
{
    /// <summary>Room for a quad that gains corners at every edge of the rectangle, even a twisted one.</summary>
    public const int MaxCorners = 24;

    /// <summary>Cuts the first <paramref name="count"/> corners in place and returns how many there are then.</summary>
    public static int Cut(Span<Vertex> corners, int count, Rect area)
    {
        var inside = 0;
        while (inside < count && area.Contains(corners[inside].Position.XY))
            inside++;
        if (inside == count)
            return count;

        Span<Vertex> spare = stackalloc Vertex[MaxCorners];
        count = Keep(corners[..count], spare, new Plane(1, 0, 0, -area.X));
        count = Keep(spare[..count], corners, new Plane(-1, 0, 0, area.Right));
        count = Keep(corners[..count], spare, new Plane(0, 1, 0, -area.Y));
        return Keep(spare[..count], corners, new Plane(0, -1, 0, area.Top));
    }

    static int Keep(ReadOnlySpan<Vertex> from, Span<Vertex> to, Plane side)
    {
        var count = 0;
        for (var i = 0; i < from.Length; i++)
        {
            Vertex here = from[i], next = from[(i + 1) % from.Length];
            float depth = Plane.DotCoordinate(side, here.Position), nextDepth = Plane.DotCoordinate(side, next.Position);
            if (depth >= 0)
                to[count++] = here;
            if (depth >= 0 != nextDepth >= 0)
                to[count++] = Vertex.Lerp(here, next, depth / (depth - nextDepth));
        }
        return count;
    }
}
