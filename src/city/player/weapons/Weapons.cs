namespace Vardel;

/// <summary>Which weapon it is.</summary>
public enum Weapons
{
    None,
    Gravity,
    Hammer,
    Ak,
    Stinger,
    Hand,
    Portal,
    Explosive,
    TNT,
    Bomb,
    Lase,
}
