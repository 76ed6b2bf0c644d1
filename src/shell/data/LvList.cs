namespace Pellam;

/// <summary>The levels of one page of the level select.</summary>
public sealed class LvList : LevelTable
{
    public List<LvInfo> lvs = [];

    internal override LevelTable? Parse(string json) => Json.TryRead<LvList>(json, out var table) && AreWhole(table.lvs) ? table : null;

    static bool AreWhole(List<LvInfo> levels) => levels.All(level => level is not null && HasNoGaps(level.enemies));
}
