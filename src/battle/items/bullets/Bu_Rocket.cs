namespace Pellam.Battle;

/// <summary>A cannonball or a rock: it bowls over the first enemy in its way, and hurts all that it rolls into.</summary>
public sealed class Bu_Rocket : SolidBullet
{
    const float BowlingFactor = 100;

    protected override void Strike(Contact2D contact, Impact impact, bool first)
    {
        if (first && !impact.IsGround)
            contact.Other.Body?.AddImpulse(contact.Velocity * BowlingFactor);
        impact.Victim?.GetHit(damge, contact.Other);
    }
}
