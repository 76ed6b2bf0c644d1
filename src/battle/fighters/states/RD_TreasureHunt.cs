namespace Pellam.Battle;

/// <summary>Walks to a loose item. The item itself sees to being picked up.</summary>
public sealed class RD_TreasureHunt() : WalkingState(FSMState.TreasureHunt)
{
    const float ArrivalDistance = 0.5f;

    public override void UpdateState(object? info)
    {
        var item = dollctl.propTarget.OrNull();
        if (item is null || item.owner.Exists() || !item.Owner.ActiveInScene)
            dollctl.ChangeToState(FSMState.Idle);
        if (item is null)
            return;
        dollctl.FaceToTarget(item.Owner);
        if (Vector3.Distance(dollctl.rootBone.Position, item.Owner.Position) < ArrivalDistance)
            dollctl.ChangeToState(FSMState.Idle);
    }
}
