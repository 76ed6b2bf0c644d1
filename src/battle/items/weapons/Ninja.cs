namespace Pellam.Battle;

/// <summary>A throwing star, with a flat flight.</summary>
public sealed class Ninja() : ThrownWeapon(BulletName.Star, elevation: (10, 30));
