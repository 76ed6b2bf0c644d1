/*
 * Holds one page of levels and accepts a saved copy only if it fits the authored maps.
 */
namespace Pellam;

/// <summary>The levels of one page of the level select.</summary>
public sealed class LvList : LevelTable
{
    public List<LvInfo> lvs = [];

    internal override LevelTable? Parse(string json) => Json.TryRead<LvList>(json, out var table) && AreWhole(table.lvs) ? table : null;

    /// <summary>
    /// One bad level, such as one with coins of -1, rejects the whole saved table.
    /// </summary>
    bool AreWhole(List<LvInfo> levels) => levels.Count > 0 && levels.All(level =>
        level is not null && lvs.Exists(known => known.map == level.map) && IsBudget(level.coins) && HasNoGaps(level.enemies));
}
