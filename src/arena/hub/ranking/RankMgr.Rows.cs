/*
 * Invents a leaderboard round one real score. Invent works out the player's place and row from a
 * Board, then fills the other rows with drawn names and with scores from ScoreOf.
 */
namespace Ostrim;

// How the rows of a leaderboard are made up.
public sealed partial class RankMgr
{
    const string PlayerName = "我";
    const int ScoreStep = 100;
    const int LowestPlayerRow = 3;

    /// <summary>
    /// Leads needs one entry for each row that can stand above a player with a score, which is
    /// LowestPlayerRow - 1.
    /// </summary>
    static readonly Board Timed = new(TopScore: 10_000, PointsPerPlace: 2, Places: 10_000, Leads: [600, 400]);
    static readonly Board Endless = new(TopScore: 500_000, PointsPerPlace: 9, Places: 100_000, Leads: [500, 300]);

    static readonly string[] names =
    [
        "晚风吹过", "半糖少冰", "北极小熊", "追光者", "一只咸鱼", "星河漫步", "橘子汽水", "深海灯塔", "稳住别慌", "山间小鹿", "月亮不睡",
        "神枪阿九", "云朵收集员", "火锅英雄", "夜航船", "柠檬不酸", "跑得飞快", "大漠孤烟", "西瓜太郎", "雨后青苔", "落叶知秋", "方块工匠",
        "Mossback", "PixelPear", "NightOtter", "Zigzag77", "Quillon", "TinyComet", "Brassica", "Dune_Fox", "Kettle", "OrbitOwl", "Marmalade",
        "SlowRocket", "Juniper9", "Fjordan", "Paprika", "BlueMoth", "Tumbleweed", "Sprocket", "Lantern_X", "Wombat42", "Cinder", "Halcyon",
    ];

    readonly List<string> list_TempStr = [];

    /// <summary>A multiple of 100 between the two.</summary>
    public static int GetRandomScore(int min, int max) => Dice.Cosmetic.Range(min / ScoreStep, max / ScoreStep + 1) * ScoreStep;

    /// <summary>A name that the list in the making does not have yet.</summary>
    public string GetRandomName()
    {
        var name = Dice.Cosmetic.Pick([.. names.Except(list_TempStr)]);
        list_TempStr.Add(name);
        return name;
    }

    List<RankingInfo> Invent(Board board, int score, int rows)
    {
        // Names are unique within one list only; without this, each new list would use up more of
        // the pool.
        list_TempStr.Clear();
        score = Math.Max(score, 0);
        // On the timed board 9,000 points give (10,000 - 9,000) / 2 + 1 = place 501, and anything
        // above the top score is clamped to place 1. No score gives place 9,999.
        var place = score == 0 ? board.Places - 1 : Math.Clamp((board.TopScore - score) / board.PointsPerPlace + 1, 1, board.Places);
        // Place 1 sits in row 0, place 2 in row 1 and anything lower in row 2. A player without a
        // score goes to the last row.
        var playerRow = (score == 0 ? rows : Math.Min(place, LowestPlayerRow)) - 1;
        return [.. Enumerable.Range(0, rows).Select(row => row == playerRow
            ? new RankingInfo(true, place, PlayerName, score)
            : new RankingInfo(false, place + row - playerRow, GetRandomName(), ScoreOf(row)))];

        // The zero case must come first: the player is then in the last row, and the rows above
        // would run past the end of Leads.
        int ScoreOf(int row) =>
            score == 0 ? 0
            : row < playerRow ? score + board.Leads[row]
            : Math.Max(0, score - ScoreStep * (row - playerRow) * Dice.Cosmetic.Range(1, 3));
    }

    /// <summary>How scores turn into places, and by how much the rows above the player lead.</summary>
    sealed record Board(int TopScore, int PointsPerPlace, int Places, int[] Leads);
}
