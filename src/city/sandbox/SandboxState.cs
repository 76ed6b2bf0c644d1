namespace Vardel;

/// <summary>What a unit is doing.</summary>
public enum SandboxState
{
    None,
    Idle,
    Move,
    Attack,
    Hurt,
    Death,
}
