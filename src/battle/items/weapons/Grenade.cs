namespace Pellam.Battle;

/// <summary>A grenade in the hand.</summary>
public sealed class Grenade() : ThrownWeapon(BulletName.Grenade, elevation: (20, 40));
