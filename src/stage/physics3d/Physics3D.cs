namespace Stage;

/// <summary>Questions about the 3D colliders of the scene, and who collides with whom. In a mask, layer n is bit n.</summary>
public static class Physics3D
{
    public const int AllLayers = -1;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Raised with a collider and a region, when one without a dynamic body appears, moves, changes or goes there.</summary>
    public static event Action<Collider3D, Bounds>? SceneryChanged
    {
        add => Space3D.Current.SceneryChanged += value;
        remove => Space3D.Current.SceneryChanged -= value;
    }

    /// <summary>The first collider along a ray, skipping any that it starts in.</summary>
    public static bool Raycast(Ray ray, float range, out Hit3D hit, int mask = AllLayers, bool triggers = false) =>
        Space3D.Synced.Index.Raycast(ray, range, new(mask, triggers), out hit);

    /// <summary>The first collider that a ball meets along a ray, skipping any that it starts in.</summary>
    public static bool SweepSphere(Ray ray, float radius, float range, out Hit3D hit, int mask = AllLayers, bool triggers = false)
    {
        var ball = new ConvexPiece(ray.Origin, Quaternion.Identity, Vector3.Zero, radius);
        var met = Space3D.Synced.Index.Sweep(ball, ray.Direction * range, new(mask, triggers), out hit);
        hit = hit with { Distance = hit.Distance * range };
        return met;
    }

    /// <summary>Adds each collider that touches a ball to a list, once.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider3D> found, int mask = AllLayers, bool triggers = false) =>
        Space3D.Synced.Index.Overlap(new(center, Quaternion.Identity, Vector3.Zero, radius), new(mask, triggers), found);

    /// <summary>Lets two layers pass through each other, or collide again. It holds for triggers and characters too.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) => Space3D.Current.Rules.IgnoreLayers(first, second, ignore);

    /// <summary>Lets two colliders pass through each other until told otherwise, whether or not they are active.</summary>
    public static void IgnorePair(Collider3D first, Collider3D second, bool ignore = true)
    {
        if (ignore)
        {
            (first.Ignored ??= []).Add(second);
            (second.Ignored ??= []).Add(first);
        }
        else
        {
            first.Ignored?.Remove(second);
            second.Ignored?.Remove(first);
        }
    }
}
