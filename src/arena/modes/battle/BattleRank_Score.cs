namespace Ostrim;

/// <summary>One name on the battle's scoreboard, and its kills.</summary>
public sealed class BattleRank_Score
{
    public int team;
    public string desc = "";

    /// <summary>Its number within the team. The player is number 0 of its own.</summary>
    public int index;

    public int score;
}
