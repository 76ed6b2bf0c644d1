namespace Pellam.Battle;

/// <summary>A whirling star, harmless after its first touch.</summary>
public sealed class Bu_Ninja : SolidBullet
{
    protected override void Strike(Contact2D contact, Impact impact, bool first)
    {
        if (first)
            impact.Victim?.GetHit(damge, contact.Other);
    }

    protected override void OnFrame()
    {
        if (!needToDestroy)
            Whirl();
    }
}
