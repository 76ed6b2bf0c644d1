namespace Pellam.Battle;

/// <summary>Lies dead. No other state follows it.</summary>
public sealed class RD_Death() : RD_BaseState(FSMState.Death)
{
    public override void Enter(object? info) => dollctl.Act(RagAction.Death);
}
