namespace Pellam.Battle;

/// <summary>The arm movement of a throw. The weapon itself lets the projectile go.</summary>
public sealed class Ac_Throw() : StrikeAction(RagAction.Throw)
{
    public override void Act(RagDollController character) => Thrust(character);
}
