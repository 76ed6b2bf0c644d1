namespace Pellam.Battle;

/// <summary>Whether the battle runs or the player is still placing.</summary>
public enum GameState
{
    Fight,
    Readiness,
}
