namespace Pellam.Battle;

// What fighters and items ask all the time. Without a manager the answer is no.
public partial class GameManager
{
    public static bool IsFighting => instance is { gameState: GameState.Fight };

    public static bool InToy => instance is { IsToy: true };
}
