namespace Vardel;

/// <summary>Which of the player's three slots a weapon fills.</summary>
public enum WeaponType
{
    Gravity,
    Weapon,
    Prop,
}
