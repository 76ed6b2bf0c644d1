/*
 * Throws foes back when an opposing melee unit with explosion set finds its target dead.
 * SetExplosionForce shows the wave and calls GetExplosionForce on the foes in reach. Each stays
 * under physics, with hitting set, until its Recover routine ends.
 */
namespace Ostrim;

// Throwing foes back, and being thrown.
public sealed partial class InvadeItem
{
    public const float ShockRadius = 20, ShockSeconds = 0.5f;

    const float ShockForce = 400;
    const float PushHeight = 5, PushRadius = 150, PushSeconds = 0.6f;

    bool hitting;

    /// <summary>Leaves the unit to physics for a moment, pushed away from a point.</summary>
    public void GetExplosionForce(Vector3 point, float force)
    {
        if (dead || hitting)
            return;
        // Keeps the physics step from choosing a state, which could switch the agent back on in
        // mid-flight.
        hitting = true;
        agentCom.Enabled = obstacleCom.Enabled = rigidbodyCom.Kinematic = false;
        rigidbodyCom.AddExplosion(force, point + Vector3.Up * PushHeight, PushRadius);
        StartRoutine(Recover());
    }

    void SetExplosionForce()
    {
        if (type_Atk != ATTACK_TYPE.MELEE || UnitsWithin(ShockRadius) is not { Count: > 0 } units)
            return;
        StartRoutine(ShowShock());
        foreach (var foe in FoesAmong(units))
            foe.GetExplosionForce(Owner.Position, ShockForce);
    }

    IEnumerator<Wait> ShowShock()
    {
        obj_Explosion.Active = true;
        yield return Wait.RealSeconds(ShockSeconds);
        obj_Explosion.Active = false;
    }

    IEnumerator<Wait> Recover()
    {
        // Hurt still works during the push, so a unit that has died by now gets no agent back.
        yield return Wait.RealSeconds(PushSeconds);
        (rigidbodyCom.Kinematic, agentCom.Enabled, hitting) = (true, !dead, false);
    }
}
