namespace Pellam;

/// <summary>An item that is given away until the next start: the key that it is saved under, and its item index.</summary>
public sealed record Gift(string Key, int ItemIdx)
{
    public const int NotOwned = -100;

    public static readonly Gift SmallBlack = new("Gift_SmallBlack", 6);
    public static readonly Gift Gerwen = new("Gift_gerwen", 0);
    public static readonly Gift Banna = new("Gift_Banna", 8);
    public static readonly Gift RhythmRobot = new("Gift_RhythmRobot", 7);
    public static readonly Gift DualSword = new("Gift_Dual_Sword", 105);
    public static readonly Gift Bomb = new("Gift_Bomb", 402);

    public static readonly IReadOnlyList<Gift> Valuable = [SmallBlack, Gerwen];
    public static readonly IReadOnlyList<Gift> TimeLimited = [Banna, RhythmRobot, DualSword, Bomb];
    public static readonly IReadOnlyList<Gift> All = [.. Valuable, .. TimeLimited];

    public int Stored => SettingsStore.GetInt(Key, NotOwned);

    public bool IsOwned => Stored != NotOwned;

    /// <summary>Whether a gift has lifted the video lock of that item.</summary>
    public static bool Unlocks(int itemIdx) => All.Any(gift => gift.Stored == itemIdx);

    public void Grant() => SettingsStore.SetInt(Key, ItemIdx);
}
