namespace Pellam.Battle;

/// <summary>A state of one ragdoll. States only decide; the moving is done by actions.</summary>
public abstract class RD_BaseState(FSMState state)
{
    const float SecondsBetweenSearches = 3;

    public readonly FSMState state = state;
    public RagDollController dollctl = null!;

    protected bool IsInRange => dollctl.CalculateTargetDistance() < dollctl.GetATkDis();

    public virtual void Enter(object? info) { }

    public virtual void UpdateState(object? info) { }

    public virtual void Exit(object? info) { }

    /// <summary>Takes the nearest enemy as the target, unless the last search was too recent.</summary>
    protected bool TrySearch()
    {
        if (dollctl.findTargetCoolTimer >= 0)
            return false;
        dollctl.findTargetCoolTimer = SecondsBetweenSearches;
        dollctl.target = dollctl.FindNearestEnemy();
        return true;
    }

    protected void FaceTarget() => dollctl.FaceToTarget(dollctl.target.OrNull()?.rootBone.bone.Owner);

    protected bool RollAttack() => Dice.Game.Range(0f, 100f) < dollctl.GetAtkChance();
}
