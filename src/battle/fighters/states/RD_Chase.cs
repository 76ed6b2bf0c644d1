/*
 * Each frame drops a dead target, searches anew when the search timer has run out, or else chooses
 * between waiting, striking and chasing on.
 */
namespace Pellam.Battle;

/// <summary>Walks towards the nearest enemy.</summary>
public sealed class RD_Chase() : WalkingState(FSMState.Chase)
{
    public override void UpdateState(object? info)
    {
        if (dollctl.target is { health: <= 0 })
        {
            dollctl.target = null;
            dollctl.ChangeToState(FSMState.BattleIdle);
            return;
        }
        if (TrySearch())
            return;
        FaceTarget();
        var inRange = IsInRange;
        // In range but still cooling down, it waits in BattleIdle; once ready, a failed roll
        // leaves it in the chase to roll again next frame.
        if (inRange && dollctl.atkCoolTimer >= 0)
            dollctl.ChangeToState(FSMState.BattleIdle);
        else if (inRange && RollAttack())
            dollctl.ChangeToState(FSMState.Attack);
        else if (!dollctl.IsGrounded)
            dollctl.ForceStand();
    }
}
