/*
 * Moves by tween along its waypoints, then by physics with a last forward impulse. A hit in either
 * phase makes it stick and ends the tween. Two flags tell the phases apart: simulated marks free
 * flight, and beHit stops both steering and further hits.
 */
namespace Pellam.Battle;

/// <summary>The ballista's bolt: it follows a given path, and falls freely from its end.</summary>
public sealed class Bu_Araw : EntityBullet, ITriggerListener2D
{
    const float Push = 200;
    const float ImpulseAtPathEnd = 50;

    Vector3[] path = [];
    int pathIdx;
    bool beHit;
    bool simulated;

    /// <summary>
    /// Resets all flight state, because a pooled bolt still carries that of its last shot.
    /// </summary>
    public void Follow(Vector3[] waypoints, float seconds)
    {
        (path, pathIdx, beHit, simulated) = (waypoints, 0, false, false);
        Owner.TweenPath(path, seconds, _ => MoveOver()).Eased(Ease.Linear).Then(CheckHit);
    }

    void ITriggerListener2D.OnOverlapBegin(Collider2D other)
    {
        if (beHit || Meet(other, other.PartOf) is not { } impact)
            return;
        Pierce(other, impact, Owner.Right.XY * Push);
        // Otherwise the path would go on moving a bolt that is already stuck.
        Tween.KillAllOf(Owner);
        beHit = true;
    }

    protected override void OnFrame()
    {
        if (simulated && !beHit)
            Owner.Angle = rb2D.Velocity.Angle;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.KillAllOf(Owner);
    }

    void MoveOver()
    {
        // Counts up before reading, so the first call aims at path[1]; past the last waypoint the
        // angle stays.
        if (++pathIdx < path.Length)
            Owner.Angle = (path[pathIdx] - Owner.Position).XY.Angle;
    }

    void CheckHit()
    {
        rb2D.AddImpulse(Owner.Right.XY * ImpulseAtPathEnd);
        simulated = true;
    }
}
