using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>A plane rectangle of walkable ground. Paths are searched from patch to patch, so an open square is one step.</summary>
sealed class NavPatch(Vector2 min, Vector2 max, NavSlope slope)
{
    public Vector2 Min => min;
    public Vector2 Max => max;
    public NavSlope Slope => slope;
    public List<NavDoor> Doors { get; } = [];

    /// <summary>Set when carving or a new bake has replaced this patch.</summary>
    public bool IsGone { get; set; }

    /// <summary>The patches that can be reached from this one; see <see cref="NavGround.IslandOf"/>.</summary>
    public NavIsland? Island { get; set; }

    /// <summary>What the running search knows of this patch; kept here so that searching needs no table.</summary>
    public NavSearch.Visit Visit;

    public Vector3 ClosestPoint(Vector3 point) => slope.PointAt(Vector2.Clamp(point.XZ, min, max));

    /// <summary>Opens a door to another patch along the stretch where they touch and one can step across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Join(NavPatch other)
    {
        var from = Vector2.Max(min, other.Min);
        var to = Vector2.Min(max, other.Max);
        var shared = to - from;
        if (MathF.Min(shared.X, shared.Y) != 0 || MathF.Max(shared.X, shared.Y) == 0)
            return;

        var step = shared.Normalized * NavGrid.Cell;
        var cells = Maths.RoundToInt(shared.Length() / NavGrid.Cell);
        for (; cells > 0 && !CanStep(from + step / 2); cells--)
            from += step;
        for (; cells > 0 && !CanStep(to - step / 2); cells--)
            to -= step;
        if (cells == 0)
            return;

        var outward = shared.X == 0 ? new Vector2(from.X == max.X ? 1 : -1, 0) : new Vector2(0, from.Y == max.Y ? 1 : -1);
        Doors.Add(new(other, from, to, outward));

        bool CanStep(Vector2 place) => MathF.Abs(slope.HeightAt(place) - other.Slope.HeightAt(place)) <= NavGrid.StepHeight + NavGrid.Slack;
    }

    /// <summary>Whether a straight walk from a place on this patch ends at a point, and on that point's level.</summary>
    public bool Sees(Vector2 from, Vector3 to) =>
        Walk(from, to.XZ) is { IsBlocked: false } end && MathF.Abs(end.Spot.Point.Y - to.Y) < NavGrid.Headroom / 2;

    /// <summary>Walks straight from a place on this patch until the goal or the edge of the ground.</summary>
    public (NavSpot Spot, bool IsBlocked, Vector2 Wall) Walk(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var patch = this;
        while (true)
        {
            var inside = Vector2.Clamp(to, patch.Min, patch.Max);
            var beyond = to - inside;
            var leavesX = MathF.Abs(beyond.X) > NavGrid.Slack && beyond.X * way.X > 0;
            var leavesZ = MathF.Abs(beyond.Y) > NavGrid.Slack && beyond.Y * way.Y > 0;
            if (!leavesX && !leavesZ)
                return (new(patch, patch.Slope.PointAt(inside)), false, default);

            var shareX = leavesX ? (inside.X - from.X) / way.X : float.MaxValue;
            var shareZ = leavesZ ? (inside.Y - from.Y) / way.Y : float.MaxValue;
            var exit = Vector2.Clamp(from + way * MathF.Min(shareX, shareZ), patch.Min, patch.Max);
            var acrossX = new Vector2(MathF.Sign(way.X), 0);
            var acrossZ = new Vector2(0, MathF.Sign(way.Y));
            var next = (leavesX ? patch.Behind(exit, acrossX) : null) ?? (leavesZ ? patch.Behind(exit, acrossZ) : null);
            if (next is null)
                return (new(patch, patch.Slope.PointAt(exit)), true, shareX < shareZ ? acrossX : acrossZ);
            patch = next;
        }
    }

    NavPatch? Behind(Vector2 place, Vector2 outward)
    {
        foreach (var door in Doors)
        {
            if (door.Outward == outward && Vector2.DistanceSquared(Vector2.Clamp(place, door.Min, door.Max), place) <= NavGrid.Slack * NavGrid.Slack)
                return door.To;
        }
        return null;
    }
}
