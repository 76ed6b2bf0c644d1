namespace Pellam.Battle;

/// <summary>Goes limp. The parts of the trunk that are whole stiffen.</summary>
public sealed class Ac_Death() : RD_BaseAction(RagAction.Death)
{
    public override void Act(RagDollController character)
    {
        foreach (var muscle in character.muscles)
        {
            (muscle.activate, muscle.campIdx) = (false, Camp.None);
            if (muscle.bodyType is BodyType.BodyTop or BodyType.BodyMiddle or BodyType.BodyBottom && muscle.IsSound)
                muscle.fixedJoint?.Enabled = true;
        }
    }
}
