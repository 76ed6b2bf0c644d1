namespace Stage;

/// <summary>The door to the 2D physics world.</summary>
public static class Space2D
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>How long the solver has worked so far, without Stage's own share. For measuring only.</summary>
    public static TimeSpan SolverTime => Simulation2D.Current.SolverTime;

    /// <summary>Lets two colliders pass through each other for good, also as triggers. They may be inactive or touching.</summary>
    public static void Ignore(Collider2D a, Collider2D b) => Simulation2D.Current.Filter.Ignore(a, b);

    /// <summary>
    /// Lets two colliders pass through each other until their bounds have come apart, after which they meet again, as one
    /// that slips past another does. A pair already ignored for good stays so.
    /// </summary>
    public static void PassThrough(Collider2D a, Collider2D b) => Simulation2D.Current.Filter.PassThrough(a, b);

    /// <summary>Lets every pair among the active colliders of an object and its children pass through each other.</summary>
    public static void IgnoreWithin(SceneObject tree)
    {
        var colliders = tree.AllInChildren<Collider2D>();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
                Ignore(colliders[i], colliders[j]);
        }
    }

    public static void IgnoreLayers(int a, int b)
    {
        var simulation = Simulation2D.Current;
        simulation.Filter.IgnoreLayers(a, b);
        foreach (var collider in simulation.Colliders)
            collider.Refilter();
    }

    /// <summary>
    /// The collider at a point, as a ray of no length finds it, or else one within <paramref name="reach"/> of the point.
    /// One with a body goes before scenery.
    /// </summary>
    public static Collider2D? ColliderAt(Vector2 point, float reach = 0)
    {
        var simulation = Simulation2D.Current;
        simulation.Sync();
        var exact = simulation.Overlaps.Find(point, 0);
        return exact?.Body is null && reach > 0 && simulation.Overlaps.Find(point, reach) is { Body: not null } near ? near : exact;
    }
}
