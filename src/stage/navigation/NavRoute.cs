namespace Stage;

/// <summary>One agent's way. It is asked for every frame, so it is mended for as long as it holds and only then searched anew.</summary>
sealed class NavRoute
{
    // A way that still holds may no longer be the best one. The spread keeps a crowd from searching in the same frame.
    const int FreshFrames = 60;
    const int FreshSpread = 31;

    readonly List<Vector3> corners = [];
    long staleAt;

    public Vector3 NextCorner => corners[0];
    public bool IsLastLeg => corners.Count == 1;

    public float LengthFrom(Vector3 point)
    {
        var length = 0f;
        foreach (var corner in corners)
        {
            length += Vector3.Distance(point, corner);
            point = corner;
        }
        return length;
    }

    /// <summary>Leads from one spot to another of the same island.</summary>
    public void Plan(NavSystem system, NavSpot start, NavSpot end)
    {
        if (start.Patch.Sees(start.Point.XZ, end.Point))
        {
            corners.Clear();
            corners.Add(end.Point);
            return;
        }
        if (Time.Frame >= staleAt || !Holds(start, end))
        {
            system.Search.Find(start, end, corners);
            staleAt = Time.Frame + FreshFrames + system.Searches++ * 7 % FreshSpread;
        }
        corners[^1] = end.Point;
        while (corners.Count > 1 && (IsAt(start, corners[0]) || start.Patch.Sees(start.Point.XZ, corners[1])))
            corners.RemoveAt(0);
    }

    static bool IsAt(NavSpot spot, Vector3 corner) => Vector2.Distance(spot.Point.XZ, corner.XZ) < 2 * NavGrid.Slack;

    bool Holds(NavSpot start, NavSpot end) =>
        corners.Count > 1 && start.Patch.Sees(start.Point.XZ, corners[0]) && end.Patch.Sees(end.Point.XZ, corners[^2]);
}
