namespace Ostrim;

/// <summary>The battle's scoreboard. It names more players than there are fighters, as a busy lobby would.</summary>
public sealed class BattleRankItem : Component
{
    public const int PlayerIndex = 0;

    const int EntriesPerTeam = 20;
    const int PlayerColor = 0;
    const string PlayerName = "我";

    static readonly string[] names =
    [
        "折纸大师", "一枪一个", "奶茶半糖", "夜行猫", "纸飞机", "老班长", "风一样", "橡皮擦", "草稿纸", "不吃香菜", "小钢炮", "躲在箱后",
        "追风少年", "西瓜汽水", "三好学生", "咸鱼翻身", "月亮不睡", "铅笔头", "闪电蜗牛", "最后一排", "红烧狮子头", "别打我呀", "北方的熊", "云吞面",
        "Pixel", "Mango", "Rook", "Noodle", "Zigzag", "Kestrel", "Doodle", "Tango7", "Waffle", "Inkblot", "Comet", "Biscuit",
        "Nomad", "Pepper", "Origami", "Bolt99", "Juniper", "Scribble", "Otter", "Marbles", "Quill", "Dusty", "Lucky13",
    ];

    readonly List<int> color_Index = [], color_LeftIndex = [], color_RightIndex = [];
    readonly List<string> list_TempStr = [];

    public List<BattleRank_Score> scores = [];

    /// <summary>The kills of the player's team and of the other one, whatever their numbers.</summary>
    public int score_team0, score_team1;

    /// <summary>The rows of the live board.</summary>
    public BattleRank_Info[] infos = [];

    /// <summary>The result's rows for the player's team and for the other one.</summary>
    public BattleRank_Info[] left_Infos = [], Right_Infos = [];

    /// <summary>The first marks the player's row on the live board.</summary>
    public Color[] colors = [];

    public void Init_Rank()
    {
        list_TempStr.Clear();
        scores =
        [
            .. Enumerable.Range(0, 2 * EntriesPerTeam)
                .Select(k => new BattleRank_Score { team = k / EntriesPerTeam, index = k % EntriesPerTeam, desc = Get_RandomName() }),
        ];
        Update_Rank();
        Update_Scores();
    }

    public void Change_Rank(int team, int index)
    {
        scores.Find(entry => entry.team == team && entry.index == index)?.score += 1;
        Update_Rank();
        Update_Scores();
    }

    /// <summary>Whether the player's team wins; a tie is enough.</summary>
    public bool Get_Result() => score_team0 >= score_team1;

    public int Get_PlayerRank() => Math.Max(0, scores.FindIndex(IsPlayer));

    public void Update_Scores()
    {
        score_team0 = scores.Where(IsOnPlayersTeam).Sum(entry => entry.score);
        score_team1 = scores.Sum(entry => entry.score) - score_team0;
        BattleCanvas.Instance.Update_TeamInfo(score_team0, score_team1);
    }

    /// <summary>Redraws the live board, on which the player always has a row.</summary>
    public void Update_Rank()
    {
        SortScores();
        color_Index.Clear();
        var rank = Get_PlayerRank();
        for (var row = 0; row < infos.Length; row++)
        {
            if (row == Math.Min(rank, infos.Length - 1))
                infos[row].Show(PlayerName, scores[rank].score, colors[PlayerColor]);
            else
                infos[row].Show(scores[row].desc, scores[row].score, colors[Get_RandomColor(color_Index)]);
        }
    }

    public void Update_ResultRank()
    {
        SortScores();
        FillResult(left_Infos, scores.Where(IsOnPlayersTeam), color_LeftIndex);
        FillResult(Right_Infos, scores.Where(entry => !IsOnPlayersTeam(entry)), color_RightIndex);
    }

    public string Get_RandomName() => DrawUnused(names, list_TempStr);

    /// <summary>A place in the palette that is not the player's and, as long as there is one, not yet in the list.</summary>
    public int Get_RandomColor(List<int> given) => DrawUnused([.. Enumerable.Range(PlayerColor + 1, colors.Length - 1)], given);

    static bool IsOnPlayersTeam(BattleRank_Score entry) => entry.team == DataMgr.BattleTeamIndex;

    static bool IsPlayer(BattleRank_Score entry) => IsOnPlayersTeam(entry) && entry.index == PlayerIndex;

    static T DrawUnused<T>(T[] all, List<T> given)
    {
        var unused = all.Except(given).ToArray();
        given.Add(Dice.Cosmetic.Pick(unused.Length > 0 ? unused : all));
        return given[^1];
    }

    // A stable sort, so that equal rows do not swap places at every kill.
    void SortScores() => scores = [.. scores.OrderByDescending(entry => entry.score)];

    void FillResult(BattleRank_Info[] rows, IEnumerable<BattleRank_Score> team, List<int> givenColors)
    {
        givenColors.Clear();
        foreach (var (row, entry) in rows.Zip(team))
            row.Show(IsPlayer(entry) ? PlayerName : entry.desc, entry.score, colors[Get_RandomColor(givenColors)]);
    }
}
