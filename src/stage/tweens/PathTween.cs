/*
 * Begin measures the path from the mover's position, and Show turns progress into a distance along
 * it, with passed as the last point reached.
 */
namespace Stage;

/// <summary>Moves an object in straight lines from where it is through a row of waypoints.</summary>
sealed class PathTween(SceneObject mover, IEnumerable<Vector3> waypoints, float seconds, Action<int>? reached) : Tween(seconds)
{
    readonly Vector3[] points = [default, .. waypoints];
    float[] distances = [];
    int passed;

    private protected override void Begin()
    {
        points[0] = mover.Position;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    private protected override void Show(float progress)
    {
        var distance = progress * distances[^1];
        // Progress can fall, as in a Yoyo loop or after a restart; points stepped back over are
        // reported again.
        while (passed > 0 && distances[passed] > distance)
            passed--;
        // The callback may kill the tween, so IsAlive is asked before each further move.
        while (IsAlive && passed + 1 < points.Length && distances[passed + 1] <= distance)
        {
            mover.Position = points[++passed];
            reached?.Invoke(passed - 1);
        }
        if (IsAlive && passed + 1 < points.Length)
            mover.Position = points[passed].MoveTowards(points[passed + 1], distance - distances[passed]);
    }
}
