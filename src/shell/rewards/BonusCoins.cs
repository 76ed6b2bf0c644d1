namespace Pellam;

/// <summary>The saved count of bonus coins, each of which raises the budget of every campaign level.</summary>
public static class BonusCoins
{
    /// <summary>More than anyone collects, and few enough that a budget cannot overflow.</summary>
    const float Most = 100_000;

    public static float Count => SettingsStore.GetFloat(SaveKey.CoinCount) is > 0 and var saved ? Math.Min(saved, Most) : 0;

    public static void AddOne() => SettingsStore.SetFloat(SaveKey.CoinCount, Count + 1);
}
