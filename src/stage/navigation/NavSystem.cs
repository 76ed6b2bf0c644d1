namespace Stage;

/// <summary>Keeps the ground in step with the surfaces and obstacles, and moves the agents.</summary>
sealed class NavSystem : WorldSystem
{
    readonly Roster<NavSurface> surfaces = new();
    readonly HashSet<NavSolid> carved = [];
    readonly NavCrowd crowd = new();
    NavGround? ground;

    public Roster<NavAgent> Agents { get; } = new();
    public Roster<NavObstacle> Obstacles { get; } = new();
    public NavSearch Search { get; } = new();
    public long Searches { get; set; }

    /// <summary>Counts the changes of surface, after which agents look for ground anew.</summary>
    public int Bakes { get; private set; }

    public NavGround Ground
    {
        get
        {
            ground ??= Bake();
            ground.Settle();
            return ground;
        }
    }

    public void SetSurface(NavSurface surface, bool present)
    {
        if (present)
            surfaces.Add(surface);
        else
            surfaces.Remove(surface);
        ground?.Abandon();
        ground = null;
        Bakes++;
    }

    public void ReplaceObstacle(NavSolid? before, NavSolid? after)
    {
        if (before is not null && carved.Remove(before))
            ground?.Remove(before);
        if (after is not null && carved.Add(after))
            ground?.Add(after);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Navigation)
            return;
        foreach (var obstacle in Obstacles)
            obstacle.Follow();
        // Asking bakes: that belongs in the frame in which a scene loads, not in the first one of a fight.
        _ = Ground;
        crowd.Move(Agents, Time.Delta);
    }

    NavGround Bake()
    {
        List<NavSolid> scenery = [];
        foreach (var surface in surfaces)
            surface.Collect(scenery);
        var baked = new NavGround(scenery);
        foreach (var obstacle in carved)
            baked.Add(obstacle);
        return baked;
    }
}
