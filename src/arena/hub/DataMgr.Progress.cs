namespace Ostrim;

// The saved progress: coins, scores, weapons and invade levels.
public sealed partial class DataMgr
{
    public const int WeaponCount = 13;
    public const int MostStars = 3;

    // Weapons 4, 8 and 12 come only from the daily reward.
    static readonly int[] ChallengeWeapons = [1, 2, 3, 5, 6, 7, 9, 10, 11];

    int weaponProgress = NotRead;
    int reviveCoinCount = NotRead;
    int highScore_Rank = NotRead;
    int highScore_Endless = NotRead;
    int invadeLevelUnlocks;

    public static int ReviveCoinCount
    {
        get => ReadOnce(ref Instance.reviveCoinCount, "ReviveCoinCount");
        set => SettingsStore.SetInt("ReviveCoinCount", Instance.reviveCoinCount = value);
    }

    /// <summary>How far the star challenge has come towards the next weapon.</summary>
    public static int WeaponProgress
    {
        get => ReadOnce(ref Instance.weaponProgress, "WeaponProgress");
        set => SettingsStore.SetInt("WeaponProgress", Instance.weaponProgress = value);
    }

    public static int HighScores_Rank
    {
        get => ReadOnce(ref Instance.highScore_Rank, "HighScore_Rank");
        set => SettingsStore.SetInt("HighScore_Rank", Instance.highScore_Rank = value);
    }

    public static int HighScores_Endless
    {
        get => ReadOnce(ref Instance.highScore_Endless, "HighScore_Endless");
        set => SettingsStore.SetInt("HighScore_Endless", Instance.highScore_Endless = value);
    }

    /// <summary>How many invade levels are open; at least one.</summary>
    public static int InvadeLevelUnlocks
    {
        get
        {
            if (Instance.invadeLevelUnlocks <= 0)
                Instance.invadeLevelUnlocks = SettingsStore.GetIntWithin("InvadeLevelUnlocks", 1, InvadeCampaign.LevelCount);
            return Instance.invadeLevelUnlocks;
        }
        set => SettingsStore.SetInt("InvadeLevelUnlocks", Instance.invadeLevelUnlocks = Math.Max(value, 1));
    }

    public static bool WeaponUnlocked(int index) => index == 0 || ReadFlag(WeaponKey(index));

    public static void WeaponUnlock(int index) => WriteFlag(WeaponKey(index), true);

    /// <summary>The weapon that the star challenge unlocks next, or -1 if it has none left to give.</summary>
    public static int LockWeaponIndex() => ChallengeWeapons.FirstOrDefault(index => SettingsStore.GetInt(WeaponKey(index)) == 0, -1);

    public static int InvadeLevelStars(int level) => SettingsStore.GetIntWithin(StarsKey(level), 0, MostStars);

    public static void InvadeLevelStars(int level, int stars) => SettingsStore.SetInt(StarsKey(level), stars);

    /// <summary>The stars of all open levels together.</summary>
    public static int InvadeLevelStars() => Enumerable.Range(0, InvadeLevelUnlocks).Sum(level => InvadeLevelStars(level));

    /// <summary>Whether the chest for that many stars has been opened; true if there is no such chest.</summary>
    public static bool InvadeStarReward(int num) => ChestKey(num) is not { } key || ReadFlag(key);

    public static void InvadeStarReward(int num, bool state)
    {
        if (ChestKey(num) is { } key)
            WriteFlag(key, state);
    }

    static string WeaponKey(int index) => $"Weapon_{index}";

    static string StarsKey(int level) => $"InvadeLevel_{level}_Stars";

    static string? ChestKey(int stars) => stars switch
    {
        30 => "InvadeStarReward_1",
        60 => "InvadeStarReward_2",
        _ => null,
    };
}
