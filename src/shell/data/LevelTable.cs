namespace Pellam;

/// <summary>A data asset that is kept in the settings store, where a saved copy replaces the authored one.</summary>
public abstract class LevelTable : DataAsset
{
    const int MostCoins = 1_000_000_000;

    /// <summary>A fresh table of this type, or null if the text is not one whose levels can be played on this table's maps.</summary>
    internal abstract LevelTable? Parse(string json);

    private protected static bool IsBudget(int coins) => coins is >= 0 and <= MostCoins;

    private protected static bool HasNoGaps<T>(List<T> records) => records.All(record => record is not null);
}
