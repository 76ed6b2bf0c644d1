namespace Vardel;

/// <summary>Where a game in a play scene stands.</summary>
public enum GameState
{
    None,
    Loading,
    Gaming,
    Paused,
    overed,
}
