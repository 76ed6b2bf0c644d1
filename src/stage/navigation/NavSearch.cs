namespace Stage;

/// <summary>Finds the way between two spots of one island: A* over the patches, then a string pulled tight through their doors.</summary>
sealed class NavSearch
{
    // Paths keep this far from a door's posts, so that a walker who is jostled still sees the next bend.
    const float PostMargin = 0.2f;

    // Leaning towards the goal spares most of the search in open streets, for a way a few percent longer at worst.
    const float Eagerness = 1.15f;

    readonly PriorityQueue<NavPatch, float> open = new();
    readonly List<(Vector3 Left, Vector3 Right)> gates = [];
    int search;

    /// <summary>Fills in the bends of the way, and its end.</summary>
    public void Find(NavSpot start, NavSpot goal, List<Vector3> corners)
    {
        Explore(start, goal);
        gates.Clear();
        gates.Add((goal.Point, goal.Point));
        for (var patch = goal.Patch; patch.Visit.From is { } from; patch = from)
            gates.Add(Posts(patch.Visit.Door));
        gates.Reverse();
        PullTight(start.Point, corners);
    }

    static (Vector3 Left, Vector3 Right) Posts(NavDoor door)
    {
        var margin = (door.Max - door.Min).Normalized * PostMargin;
        var low = door.To.Slope.PointAt(door.Min + margin);
        var high = door.To.Slope.PointAt(door.Max - margin);
        return door.Outward.X > 0 || door.Outward.Y < 0 ? (high, low) : (low, high);
    }

    // Where the straight line to the goal passes the door, or the nearer post.
    static Vector2 Crossing(NavDoor door, Vector2 from, Vector2 goal)
    {
        var before = MathF.Abs(Vector2.Dot(door.Min - from, door.Outward));
        var after = MathF.Abs(Vector2.Dot(goal - door.Min, door.Outward));
        return Vector2.Clamp(from.LerpTo(goal, before / (before + after + NavGrid.Slack)), door.Min, door.Max);
    }

    // Positive if the point lies to the left of the line from the apex through the post.
    static float Side(Vector3 apex, Vector3 post, Vector3 point) =>
        (post.X - apex.X) * (point.Z - apex.Z) - (post.Z - apex.Z) * (point.X - apex.X);

    void Explore(NavSpot start, NavSpot goal)
    {
        search++;
        start.Patch.Visit = new() { Search = search, Place = start.Point.XZ };
        open.Enqueue(start.Patch, 0);
        while (open.TryDequeue(out var patch, out _) && patch != goal.Patch)
        {
            if (patch.Visit.IsClosed)
                continue;
            patch.Visit.IsClosed = true;
            foreach (var door in patch.Doors)
            {
                ref var known = ref door.To.Visit;
                var place = Crossing(door, patch.Visit.Place, goal.Point.XZ);
                var cost = patch.Visit.Cost + Vector2.Distance(patch.Visit.Place, place);
                var estimate = cost + Eagerness * Vector3.Distance(door.To.Slope.PointAt(place), goal.Point);
                if (known.Search == search && (known.IsClosed || known.Estimate <= estimate))
                    continue;
                known = new() { Search = search, From = patch, Door = door, Place = place, Cost = cost, Estimate = estimate };
                open.Enqueue(door.To, estimate);
            }
        }
        // The search outlives the ground it walked, which goes with its scene: it keeps none of its patches.
        open.Clear();
    }

    // The view from the last bend narrows from gate to gate; where it closes, the post that closed it is the next bend.
    void PullTight(Vector3 apex, List<Vector3> corners)
    {
        corners.Clear();
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            if (Side(apex, right, gate.Right) >= 0)
            {
                if (Side(apex, left, gate.Right) > 0)
                {
                    i = Bend(left, leftGate);
                    continue;
                }
                (right, rightGate) = (gate.Right, i);
            }
            if (Side(apex, left, gate.Left) <= 0)
            {
                if (Side(apex, right, gate.Left) < 0)
                {
                    i = Bend(right, rightGate);
                    continue;
                }
                (left, leftGate) = (gate.Left, i);
            }
        }
        corners.Add(gates[^1].Left);

        int Bend(Vector3 post, int gate)
        {
            corners.Add(post);
            apex = left = right = post;
            return leftGate = rightGate = gate;
        }
    }

    /// <summary>How a search has reached a patch.</summary>
    public struct Visit
    {
        public int Search;
        public NavPatch? From;
        public NavDoor Door;
        public Vector2 Place;
        public float Cost;
        public float Estimate;
        public bool IsClosed;
    }
}
