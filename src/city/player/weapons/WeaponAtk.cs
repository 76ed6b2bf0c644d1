namespace Vardel;

/// <summary>How a weapon attacks. Those that shoot are refilled when they are handed over.</summary>
public enum WeaponAtk
{
    None,
    Melee,
    Shoot,
}
