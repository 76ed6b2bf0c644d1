namespace Pellam.Battle;

/// <summary>A fire bottle, thrown in a high arc.</summary>
public sealed class Molotov() : ThrownWeapon(BulletName.Molotov, elevation: (30, 60));
