/*
 * Starts a one-second delay on entry, then mirrors the doll with its locked muscles' rest angles
 * and returns to the previous state.
 */
namespace Pellam.Battle;

/// <summary>Turns to face the other way, which takes a second.</summary>
public sealed class RD_Turn() : RD_BaseState(FSMState.Turn)
{
    const float TurnSeconds = 1;

    public override void Enter(object? info)
    {
        dollctl.Act(RagAction.BattleIdle);
        dollctl.pendingTurn = Tween.After(TurnSeconds, TurnRound);
    }

    void TurnRound()
    {
        foreach (var leg in dollctl.Legs)
            leg.ResetRotation = 0;
        dollctl.Mirror();
        foreach (var muscle in dollctl.muscles)
        {
            if (muscle.onLock)
                muscle.resetRotation = -muscle.resetRotation;
        }
        // The doll may have changed state during the delay; it is mirrored all the same, but keeps
        // that newer state.
        if (dollctl.IsIn(FSMState.Turn) && dollctl.prevState is { } before)
            dollctl.ChangeToState(before.state);
    }
}
