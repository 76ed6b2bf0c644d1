namespace Pellam.Battle;

/// <summary>A kick with either leg, after a second's wind-up.</summary>
public sealed class Ac_LegATK() : UnarmedAction(RagAction.LegATK)
{
    const float WindUpSeconds = 1;
    const float KickAngle = 100;

    bool useRightLeg;

    public override void Act(RagDollController character)
    {
        useRightLeg = Dice.Game.Range(0, 2) == 0;
        EventManager.DGInvoke(WindUpSeconds, () => Kick(character));
    }

    protected override RagDollMuscle[] LimbsOf(RagDollController character) => character.Legs;

    void Kick(RagDollController character)
    {
        var (thigh, shin) = useRightLeg ? (character.UpLegRight, character.LowLegRight) : (character.UpLegLeft, character.LowLegLeft);
        character.RandomJump();
        SetPower(character, actPower);
        shin.animate = true;
        var disarm = Arm(character, thigh, shin);
        thigh.TweenTo(KickAngle * character.Facing, SnapSeconds);
        shin.TweenTo(KickAngle * character.Facing, SnapSeconds);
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
