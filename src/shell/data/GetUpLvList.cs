/*
 * Holds the GetUp levels and vets their saved copy before it can replace the authored one.
 */
namespace Pellam;

/// <summary>The levels of the GetUp game.</summary>
public sealed class GetUpLvList : LevelTable
{
    public List<GetUpLvInfo> lvs = [];

    internal override LevelTable? Parse(string json) => Json.TryRead<GetUpLvList>(json, out var table) && AreWhole(table.lvs) ? table : null;

    /// <summary>
    /// Here levels is the saved list and lvs the authored one; an empty saved list fails.
    /// </summary>
    bool AreWhole(List<GetUpLvInfo> levels) => levels.Count > 0 && levels.All(level =>
        level is not null && lvs.Exists(known => known.map == level.map) && IsBudget(level.coins) && HasNoGaps(level.enemies) && HasNoGaps(level.tools));
}
