namespace Pellam.Battle;

/// <summary>The stance taken before a strike or a turn.</summary>
public sealed class Ac_BattleIdle() : RD_BaseAction(RagAction.BattleIdle)
{
    public override void Act(RagDollController character) => StraightenLegs(character);
}
