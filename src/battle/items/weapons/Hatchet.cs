namespace Pellam.Battle;

/// <summary>A throwing axe, which is soon back in the hand.</summary>
public sealed class Hatchet() : ThrownWeapon(BulletName.Hatchet, elevation: (20, 40), BattleSound.Hatchet, hiddenSeconds: 0.7f);
