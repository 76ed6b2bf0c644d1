namespace Ostrim;

/// <summary>Works out the levels that follow the authored ones from their numbers.</summary>
public static class InvadeCampaign
{
    public const int LevelCount = 90;

    const int LevelsPerSide = 5, LevelsPerRank = 10, LevelsPerChampion = 30;
    const int BaseBudget = 150, BudgetPerLevel = 7, MostBudget = 1150;
    const int BaseCount = 10, MostExtraCount = 20;
    const int LongestRow = 4;

    // The opponents' templates. The first two rows go round with every level, and the last moves on with every tenth.
    static readonly (int Human, int Enemy)[] Front = [(0, 0), (0, 1), (1, 2), (1, 3), (1, 4)];
    static readonly (int Human, int Enemy)[] Middle = [(2, 5), (3, 6), (4, 7), (5, 8), (5, 9)];
    static readonly (int Human, int Enemy)[] Back = [(6, 10), (7, 11), (7, 12), (8, 13), (8, 14)];

    /// <summary>The side that the player places in a level, counted from 1.</summary>
    public static INVADE_TYPE SideOf(int level) => level / LevelsPerSide % 2 == 1 ? INVADE_TYPE.ENEMY : INVADE_TYPE.HUMAN;

    /// <param name="level">From 11 on.</param>
    /// <param name="buttons">The length of the player's strip.</param>
    public static InvadeLevel_Info Generate(int level, int buttons)
    {
        var side = SideOf(level);
        var rank = level / LevelsPerRank;
        return new InvadeLevel_Info
        {
            type = side,
            enemyType = side == INVADE_TYPE.HUMAN ? INVADE_TYPE.ENEMY : INVADE_TYPE.HUMAN,
            budget = Math.Min(BaseBudget + BudgetPerLevel * level, MostBudget),
            count = BaseCount + Math.Min(rank, MostExtraCount),
            items = [.. Enumerable.Range(0, buttons).Select(button => level >= FirstLevelWith(side, button))],
            enemyRows =
            [
                Row(Front[level % Front.Length], rank),
                Row(Middle[level % Middle.Length], rank),
                Row(Back[Math.Min(rank, Back.Length) - 1], level / LevelsPerChampion),
            ],
        };

        RowItems Row((int Human, int Enemy) template, int length) => new()
        {
            indexes = [.. Enumerable.Repeat(side == INVADE_TYPE.HUMAN ? template.Enemy : template.Human, Math.Clamp(length, 1, LongestRow))],
        };
    }

    static int FirstLevelWith(INVADE_TYPE side, int button) => (side, button) switch
    {
        (INVADE_TYPE.HUMAN, >= 7) => 25,
        (INVADE_TYPE.HUMAN, >= 4) => 15,
        (INVADE_TYPE.ENEMY, >= 11) => 30,
        (INVADE_TYPE.ENEMY, >= 7) => 20,
        _ => 0,
    };
}
