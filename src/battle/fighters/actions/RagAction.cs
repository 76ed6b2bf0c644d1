namespace Pellam.Battle;

/// <summary>The keys of a ragdoll's actions.</summary>
public enum RagAction
{
    Idle,
    Walk,
    UnarmATK,
    LegATK,
    BattleIdle,
    Death,
    SwordATK,
    Throw,
}
