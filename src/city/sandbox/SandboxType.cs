namespace Vardel;

/// <summary>What an entry of the item box gives; no unit is a weapon.</summary>
public enum SandboxType
{
    Paper,
    Enemy,
    Allies,
    Vehicle,
    Building,
    Weapon,
}
