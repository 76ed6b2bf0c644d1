namespace Vardel;

/// <summary>What a pickup gives.</summary>
public enum HolderType
{
    Weapon,
    Vehicle,
    Sandbox,
}
