namespace Pellam.Battle;

/// <summary>Stands in the fight, picks a target, and decides whether to strike or to go after it.</summary>
public sealed class RD_BattleIdle() : RD_BaseState(FSMState.BattleIdle)
{
    public override void Enter(object? info)
    {
        dollctl.Act(RagAction.Idle);
        // A blow ends on a timer, perhaps after its fighter has been cleared away; nothing would take that one off the bus.
        if (dollctl.IsRunning)
            EventManager.AddEventListener<int, EntityCharacter>(GameEvent.RemoveEntityCharacter, OnRemoveCamp);
    }

    public override void UpdateState(object? info)
    {
        if (dollctl.target is not { CanBeFought: true } && TrySearch())
            return;
        FaceTarget();
        if (dollctl.target is { health: > 0 })
            Engage();
        dollctl.ForceStand();
    }

    public override void Exit(object? info) =>
        EventManager.RemoveEventListener<int, EntityCharacter>(GameEvent.RemoveEntityCharacter, OnRemoveCamp);

    void Engage()
    {
        if (!IsInRange)
        {
            if (dollctl.IsGrounded)
                dollctl.ChangeToState(FSMState.Chase);
        }
        else if (dollctl.atkCoolTimer < 0 && RollAttack())
        {
            dollctl.ChangeToState(FSMState.Attack);
        }
    }

    void OnRemoveCamp(int camp, EntityCharacter fighter)
    {
        if (fighter == dollctl.target)
            dollctl.target = null;
    }
}
