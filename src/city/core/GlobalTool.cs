namespace Vardel;

/// <summary>Delayed calls, and the distance, placing and blast arithmetic that weapons and units share.</summary>
public sealed class GlobalTool : Component
{
    const float FarthestPlacing = 99;
    const float PlacingTolerance = 1;

    static GlobalTool? instance;

    public static GlobalTool Instance
    {
        get
        {
            if (!instance.Exists())
                Scenes.Add(new SceneObject(nameof(GlobalTool), instance = new GlobalTool()) { Persistent = true });
            return instance;
        }
    }

    /// <summary>Calls back in real time, across scene loads. A method of a component that is gone by then is not called.</summary>
    public static void DelayInvoke(float delay, Action? callback) => Instance.StartRoutine(Delay(delay, callback));

    /// <summary>Whether a position is farther than a distance from an item, or without one from the player.</summary>
    public static bool SafeDistance(Vector3 pos, float dis, SceneObject? item = null) =>
        GetDistance(item.OrNull()?.Position ?? Player.Position, pos) > dis;

    /// <summary>Finds a point ahead of the player, <paramref name="dis"/> short of a position and at its height.</summary>
    public static bool SafePlacePoint(Vector3 pos, float dis, out Vector3 point)
    {
        var ahead = Math.Clamp((pos - Player.Position).Flat.Length() - dis, 0, FarthestPlacing);
        point = Player.Position + Player.forward * ahead;
        if (!CanPlaceItem(point, PlacingTolerance) || !SafeDistance(point, dis))
            return false;
        point.Y = pos.Y;
        return true;
    }

    public static bool CanPlaceItem(Vector3 pos, float dis) => Navigation.IsWalkable(pos, dis);

    /// <summary>The share of a blast that reaches a target: all within half the range, then from a half down to none.</summary>
    public static float DamageRatio(Vector3 p1, Vector3 p2, float range, bool onlyHor)
    {
        var way = GetDirection(p1, p2);
        var distance = (onlyHor ? way.Flat : way).Length();
        return distance > range / 2 ? 1 - Maths.Clamp01(distance / range) : 1;
    }

    public static float GetDistance(Vector3 p1, Vector3 p2) => Vector3.Distance(p1, p2);

    public static Vector3 GetDirection(Vector3 p1, Vector3 p2) => p2 - p1;

    /// <summary>Whether an agent can get to a target. Only the way to the player is really looked for.</summary>
    public static bool CalculatePath(NavAgent agent, SceneObject item) =>
        agent.IsOnMesh && (item.Tag != Player.Tag || agent.CanReach(item.Position));

    static IEnumerator<Wait> Delay(float delay, Action? callback)
    {
        yield return Wait.RealSeconds(delay);
        if (callback?.Target is not Node { IsDestroyed: true })
            callback?.Invoke();
    }
}
