namespace Ostrim;

/// <summary>One row of a leaderboard.</summary>
public sealed record RankingInfo(bool player = false, int ranking = 1, string name = "玩家名称", int score = 0);
