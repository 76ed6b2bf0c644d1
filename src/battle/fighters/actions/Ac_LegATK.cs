/*
 * Picks a leg at random, waits out the wind-up, then snaps thigh and shin out together and brings
 * them back. The strength handling is inherited; the overrides here point it at the legs instead
 * of the arms. Touches count as blows only from the snap until the thigh's return ends.
 */
namespace Pellam.Battle;

/// <summary>A kick with either leg, after a second's wind-up.</summary>
public sealed class Ac_LegATK() : UnarmedAction(RagAction.LegATK)
{
    const float WindUpSeconds = 1;
    const float KickAngle = 100;

    float ori_ULR_Force;
    float ori_LLR_Force;
    float ori_ULL_Force;
    float ori_LLL_Force;
    bool useRightLeg;

    public override void Act(RagDollController character)
    {
        useRightLeg = Dice.Game.Range(0, 2) == 0;
        EventManager.DGInvoke(WindUpSeconds, () => Kick(character));
    }

    protected override RagDollMuscle[] LimbsOf(RagDollController character) => character.Legs;

    protected override void SaveStrengths(RagDollController doll)
    {
        (ori_ULR_Force, ori_LLR_Force) = (doll.UpLegRight.force, doll.LowLegRight.force);
        (ori_ULL_Force, ori_LLL_Force) = (doll.UpLegLeft.force, doll.LowLegLeft.force);
    }

    protected override void RestoreStrengths(RagDollController doll)
    {
        (doll.UpLegRight.force, doll.LowLegRight.force) = (ori_ULR_Force, ori_LLR_Force);
        (doll.UpLegLeft.force, doll.LowLegLeft.force) = (ori_ULL_Force, ori_LLL_Force);
    }

    void Kick(RagDollController character)
    {
        var (thigh, shin) = useRightLeg ? (character.UpLegRight, character.LowLegRight) : (character.UpLegLeft, character.LowLegLeft);
        character.RandomJump();
        // Strengthens both legs, first saving their strengths unless an overlapping strike already
        // has.
        SetPower(character, actPower);
        shin.animate = true;
        var disarm = Arm(character, thigh, shin);
        thigh.TweenTo(KickAngle * character.Facing, SnapSeconds);
        shin.TweenTo(KickAngle * character.Facing, SnapSeconds);
        // With the default power of 300, the legs drop to 100 after half a second, while the kick
        // is still held out.
        WeakenSoon(character);
        shin.TweenTo(0, SnapSeconds).Delayed(HoldSeconds);
        thigh.TweenTo(0, SnapSeconds).Delayed(HoldSeconds).Then(() =>
        {
            ResetPower(character);
            shin.animate = false;
            disarm();
        });
    }
}
