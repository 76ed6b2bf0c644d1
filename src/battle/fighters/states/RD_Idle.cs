/*
 * Starts the idle action on entry, then polls GameManager on each update and moves to BattleIdle
 * once fighting.
 */
namespace Pellam.Battle;

/// <summary>Stands about until the fight starts.</summary>
public sealed class RD_Idle() : RD_BaseState(FSMState.Idle)
{
    public override void Enter(object? info) => dollctl.Act(RagAction.Idle);

    public override void UpdateState(object? info)
    {
        if (GameManager.IsFighting)
            dollctl.ChangeToState(FSMState.BattleIdle);
    }
}
