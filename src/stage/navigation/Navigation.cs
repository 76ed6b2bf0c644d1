namespace Stage;

/// <summary>Questions about the walkable ground, which <see cref="NavSurface"/>s make and <see cref="NavObstacle"/>s carve.</summary>
public static class Navigation
{
    /// <summary>The nearest walkable point within a radius, measured in all three directions; null if there is none.</summary>
    public static Vector3? Sample(Vector3 point, float radius) => World.System<NavSystem>().Ground.Nearest(point, radius)?.Point;

    public static bool IsWalkable(Vector3 point, float radius) => Sample(point, radius) is not null;
}
