namespace Ostrim;

/// <summary>What a finished run in the star arena is worth.</summary>
public static class StarGrades
{
    const float HealthyFrom = 60;

    /// <summary>The grade of an endless run, and its revive coins.</summary>
    public static (string Grade, int Coins) Endless(int score) => score switch
    {
        > 39500 => ("SSS", 12),
        > 29500 => ("SS", 9),
        > 19500 => ("S", 7),
        > 14500 => ("A", 5),
        > 9500 => ("B", 4),
        > 4500 => ("C", 3),
        > 0 => ("D", 2),
        _ => ("D", 0),
    };

    /// <summary>The grade of a challenge, and its points towards the next weapon.</summary>
    public static (string Grade, int Points) Challenge(float health, int bosses) => bosses switch
    {
        _ when health < HealthyFrom => ("D", 30),
        >= 6 => ("SSS", 150),
        5 => ("SS", 120),
        4 => ("S", 100),
        3 => ("A", 70),
        2 => ("B", 50),
        _ => ("C", 30),
    };

    /// <summary>The place on the endless leaderboard that goes with a best score.</summary>
    public static int EndlessPlace(int best) => best <= 0 ? 99_999 : Math.Clamp((500_000 - best) / 9, 0, 99_999) + 1;
}
