namespace Pellam;

/// <summary>Keys of the settings store that the menus write.</summary>
public static class SaveKey
{
    /// <summary>A whole number of keys from the chest.</summary>
    public const string UnlockKeys = "UnLockKey";

    /// <summary>Bonus coins for the campaign, as a float.</summary>
    public const string CoinCount = "CoinCount";

    /// <summary>While it is present, every level of the level select is open.</summary>
    public const string AllLevelsOpen = "SC3Lock";

    public const string SignedDays = "SignDayNum";
    public const string LastSignDay = "LastSignDay";

    // The names that the two carousels were left on.
    public const string Role = "selectRole";
    public const string Weapon = "selectWeapon";
}
