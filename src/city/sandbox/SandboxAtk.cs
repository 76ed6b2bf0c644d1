namespace Vardel;

/// <summary>How a unit attacks; only melee does harm.</summary>
public enum SandboxAtk
{
    Melee,
    Shoot,
    None,
}
