namespace Pellam.Battle;

/// <summary>A state in which the ragdoll takes a step every second.</summary>
public abstract class WalkingState(FSMState state) : RD_BaseState(state)
{
    const float StepSeconds = 1;

    Routine? walkLoop;

    public override void Enter(object? info) => walkLoop = dollctl.StartRoutine(Walk());

    public override void Exit(object? info) => walkLoop?.Stop();

    IEnumerator<Wait> Walk()
    {
        while (true)
        {
            dollctl.Act(RagAction.Walk);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
