namespace Triptych.Content;

/// <summary>What a ranged unit of the invade mode shoots with, and from how far.</summary>
sealed record InvadeGun(WeaponModel Model, float Range, SoundClip Sound, Color Light)
{
    /// <summary>Always of the hostile kind: no other hurts a unit of this mode.</summary>
    public Template Bullet =>
        field ??= Model == Arsenal.RocketLauncher ? ArenaBullets.HostileRocket : ArenaBullets.HostileRound($"Invade{Light.Pack():X}", Light);
}
