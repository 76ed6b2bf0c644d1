/*
 * Thrusts both arms and lets their touches land as blows.
 */
namespace Pellam.Battle;

/// <summary>A punch with both arms.</summary>
public sealed class Ac_UnarmATK() : UnarmedAction(RagAction.UnarmATK)
{
    public override void Act(RagDollController character)
    {
        character.RandomJump();
        // Arm runs at once; only the disarming step it returns waits for the arms to come back.
        Thrust(character).Then(Arm(character, character.Arms));
    }

    protected override bool AtkEvent(RagDollController character, Contact2D contact)
    {
        Log.Info("攻击到敌人：" + contact.OtherObject.Name);
        return base.AtkEvent(character, contact);
    }
}
