/*
 * Eases each leg's target angle back to zero over one second.
 */
namespace Pellam.Battle;

/// <summary>Stands at ease.</summary>
public sealed class Ac_Idle() : RD_BaseAction(RagAction.Idle)
{
    public override void Act(RagDollController character) => StraightenLegs(character);
}
