namespace Pellam.Battle;

/// <summary>What a ragdoll can be busy with.</summary>
public enum FSMState
{
    Idle,
    BattleIdle,
    Chase,
    Attack,
    Turn,
    Death,
    TreasureHunt,
}
