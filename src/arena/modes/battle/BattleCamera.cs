/*
 * Eases the camera between a near and a far distance that depend on the map. ChangeState starts
 * the move only when the state differs, so it can be called repeatedly.
 */
namespace Ostrim;

/// <summary>Draws the melee player's camera back while it sprints.</summary>
public sealed class BattleCamera : Component
{
    const float EaseStep = 0.02f;
    const float EaseShare = 0.25f;
    const float Arrived = 0.001f;

    /// <summary>How far behind the player the camera is, by map.</summary>
    static readonly (float Near, float Far)[] Distances = [(5, 8), (3, 5)];

    public SceneObject camera = null!;
    public bool far_Distance;

    Vector3 Target => Vector3.Back * (far_Distance ? Distances[DataMgr.BattleMapIndex].Far : Distances[DataMgr.BattleMapIndex].Near);

    public void ChangeState(bool far)
    {
        if (far == far_Distance)
            return;
        far_Distance = far;
        // Two routines at once would pull the camera towards different targets.
        StopRoutines();
        StartRoutine(EaseTo(Target));
    }

    protected override void OnStart() => camera.LocalPosition = Target;

    IEnumerator<Wait> EaseTo(Vector3 target)
    {
        while (MathF.Abs(camera.LocalPosition.Z - target.Z) > Arrived)
        {
            // Each step covers a quarter of what is left, from 5 to 5.75 to about 6.31 on the way
            // to 8, so the loop ends within Arrived and the last line closes the gap.
            camera.LocalPosition = camera.LocalPosition.LerpTo(target, EaseShare);
            yield return Wait.RealSeconds(EaseStep);
        }
        camera.LocalPosition = target;
    }
}
