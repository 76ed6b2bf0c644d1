namespace Stage;

/// <summary>
/// Walks its object over the ground to a destination. Switching it on attaches it where the object is, if there is
/// ground near; switching it off forgets the destination. Calls on an agent that is not attached do nothing.
/// </summary>
public sealed class NavAgent : Component
{
    // How far from the ground an agent may be, sideways and in height, and still attach.
    const float AttachReach = 2.5f;
    const float AttachHeight = 1;

    // How far it is shifted to get out of an obstacle that has appeared on top of it.
    const float EscapeReach = 16;

    // How far from the ground a goal may be and still count as reached: a jump, or a place against a wall.
    const float GoalReach = 2.5f;

    // A shove by physics is overruled; an object that has been put further away than this takes its agent along.
    const float Teleport = 1;

    // A shorter slide along a wall is lost in rounding, and a walker who has to pass a corner by a hair would stay behind it.
    const float LeastSlide = 4 * NavGrid.Slack;

    readonly NavRoute route = new();
    NavSpot? spot;
    Vector3? destination;
    Vector3 lastFeet;
    Vector2 velocity;
    bool seeksGround;
    int bake;
    long plannedFrame;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Whether the object is turned to face the way it walks.</summary>
    public bool TurnsBody { get; set; } = true;

    public bool IsOnMesh => Locate() is not null;

    public Vector3 Velocity => new(velocity.X, 0, velocity.Y);

    /// <summary>The length of the way that is left; where the destination is out of reach, of the way to the closest point.</summary>
    public float RemainingDistance => Locate() is { } here && destination is not null ? route.LengthFrom(here.Point) : 0;

    internal Vector3 Foothold => spot!.Value.Point;

    static NavSystem System => World.System<NavSystem>();

    /// <summary>Heads for a point, or as close to it as the ground leads. Cheap enough for every frame.</summary>
    public void SetDestination(Vector3 point)
    {
        if (Locate() is not { } here || !point.IsUsable)
            return;
        destination = point;
        Plan(here, point);
    }

    /// <summary>Whether a complete path leads to a point.</summary>
    public bool CanReach(Vector3 point) => Locate() is { } here && GoalOnIsland(here, point) is not null;

    /// <summary>Puts the object at a point and attaches it there if it can; the destination is forgotten.</summary>
    public void Warp(Vector3 point)
    {
        Owner.Position = point;
        Reset();
        if (Locate() is { } here)
            Place(here);
    }

    protected override void OnEnable()
    {
        System.Agents.Add(this);
        Reset();
    }

    protected override void OnDisable()
    {
        System.Agents.Remove(this);
        Reset();
    }

    internal Vector2 WantedVelocity(float elapsed)
    {
        if (destination is not { } goal || spot is not { } here)
            return Vector2.Zero;
        if (plannedFrame != Time.Frame)
            Plan(here, goal);
        var left = route.LengthFrom(here.Point) - StoppingDistance;
        if (left < -NavGrid.Slack || (route.IsLastLeg && StoppingDistance == 0 && left < NavGrid.Slack))
            return Vector2.Zero;

        // It aims a little past the stopping distance, so that it does come within it.
        left += StoppingDistance > 0 ? 4 * NavGrid.Slack : 0;
        var leg = (route.NextCorner - here.Point).XZ;
        var braking = MathF.Sqrt(Acceleration * left);
        return leg.Normalized * MathF.Min(MathF.Min(Speed, braking), MathF.Min(left, leg.Length() + NavGrid.Cell / 4) / elapsed);
    }

    internal void Advance(Vector2 wanted, Vector2 push, float elapsed)
    {
        var here = spot!.Value;
        velocity = velocity.MoveTowards(wanted, Acceleration * elapsed);
        var goal = here.Point.XZ + velocity * elapsed + push;
        var (end, blocked, wall) = here.Patch.Walk(here.Point.XZ, goal);
        if (blocked)
        {
            var slide = goal - end.Point.XZ;
            slide -= wall * Vector2.Dot(slide, wall);
            if (wanted != Vector2.Zero && slide.Length() < LeastSlide)
                slide = (wanted - wall * Vector2.Dot(wanted, wall)).Normalized * LeastSlide;
            end = end.Patch.Walk(end.Point.XZ, end.Point.XZ + slide).Spot;
        }
        Place(end);
        if (TurnsBody && wanted != Vector2.Zero && velocity != Vector2.Zero)
            Owner.Rotation = Owner.Rotation.RotateTowards(Quaternion.Looking(Velocity), TurnSpeed * elapsed);
    }

    static NavSpot? GoalOnIsland(NavSpot here, Vector3 point)
    {
        var ground = System.Ground;
        var island = ground.IslandOf(here.Patch);
        return ground.Nearest(point, GoalReach) is { } goal && goal.Patch.Island == island ? goal : null;
    }

    void Plan(NavSpot here, Vector3 point)
    {
        plannedFrame = Time.Frame;
        route.Plan(System, here, GoalOnIsland(here, point) ?? System.Ground.Approach(point, System.Ground.IslandOf(here.Patch)));
    }

    void Reset() => (spot, destination, velocity, seeksGround) = (null, null, Vector2.Zero, true);

    void Place(NavSpot place)
    {
        (spot, lastFeet) = (place, place.Point);
        if (Owner.Position != place.Point)
            Owner.Position = place.Point;
    }

    // Attaching waits until somebody asks, so it does not matter whether the agent or the surface was enabled first.
    NavSpot? Locate()
    {
        if (!IsRunning)
            return null;
        var ground = System.Ground;
        var feet = Owner.Position;
        if (seeksGround || bake != System.Bakes || (spot is not null && Vector3.Distance(lastFeet, feet) > Teleport))
        {
            (seeksGround, bake, lastFeet) = (false, System.Bakes, feet);
            spot = ground.Nearest(feet, AttachReach) is { } near && MathF.Abs(near.Point.Y - feet.Y) <= AttachHeight ? near : null;
        }
        else if (spot is { Patch.IsGone: true } carved)
        {
            spot = ground.Nearest(carved.Point, NavGrid.Slack) ?? ground.Nearest(carved.Point, EscapeReach);
        }
        return spot;
    }
}
