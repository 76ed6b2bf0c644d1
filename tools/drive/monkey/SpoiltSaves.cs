/*
 * Overwrites the saved settings with values that are too low, too high or of the wrong type, to
 * show how the games cope with them. Write picks one value for each group of keys and passes group
 * and value to Set, which stores it by its runtime type. The level tables get JSON of their own
 * from SpoiltTable. No former value is kept for restoring.
 */
using System.Text.RegularExpressions;
using Ostrim;
using Pellam;
using Pellam.Battle;

namespace Triptych.Drive;

/// <summary>Fills every saved key of the three games with something that they never write.</summary>
public static class SpoiltSaves
{
    public enum Kind
    {
        TooLow,
        TooHigh,
        WrongType,
    }

    /// <summary>
    /// Each page of ITEM_TYPE gets the keys page_0 to page_11.
    /// </summary>
    const int PaletteEntries = 12;

    static IEnumerable<string> WholeNumbers =>
    [
        SaveKey.UnlockKeys, SaveKey.AllLevelsOpen, SaveKey.SignedDays, .. Gift.All.Select(gift => gift.Key),
        "Sound", "Music", "CityGuided", "BurstGuided",
        "Sensitivity", "View", "Vibration", "Guide", "InvadeGuide", "RunGuide", "EraseCount", "Syringes", "ReviveCoinCount", "WeaponProgress",
        "HighScore_Rank", "HighScore_Endless", "InvadeLevelUnlocks", "InvadeStarReward_1", "InvadeStarReward_2", "DailyDays", "DailyMore", "Map", "Star",
        .. Enumerable.Range(0, DataMgr.WeaponCount).Select(weapon => $"Weapon_{weapon}"),
        .. Enumerable.Range(0, InvadeCampaign.LevelCount).Select(level => $"InvadeLevel_{level}_Stars"),
        .. Enum.GetValues<ITEM_TYPE>().SelectMany(page => Enumerable.Range(0, PaletteEntries).Select(entry => $"{page}_{entry}")),
    ];

    static IEnumerable<string> Texts =>
    [
        AudioManager.SoundKey, SaveKey.LastSignDay, SaveKey.Role, SaveKey.Weapon, GuideManager.CampaignKey, GuideManager.SandboxKey, "DailyDay",
        .. SignIn.Rewards.Select(reward => reward.List + reward.Idx),
    ];

    static IEnumerable<string> Tables => [ListName.LvList, ListName.CastleList, ListName.GetUpLvList];

    /// <summary>To be called at the chooser, before any game has read its values.</summary>
    public static void Write(Kind kind)
    {
        // The casts in the last arm give the three arms a common tuple type of objects; without
        // them the switch would not compile. That arm swaps types: whole numbers become text and
        // texts become 7, while the coin count stays a float but is not a number.
        var (whole, number, text, selected) = kind switch
        {
            Kind.TooLow => (int.MinValue, float.MinValue, "", """{"data":[null,{"name":"拳击手"}]}"""),
            Kind.TooHigh => (int.MaxValue, float.MaxValue, "99999999999999999999", """{"data":[{"name":"拳"""),
            _ => ((object)"many", (object)float.NaN, (object)7, (object)1.5f),
        };
        Set(WholeNumbers, whole);
        Set([SaveKey.CoinCount], number);
        Set(Texts, text);
        Set(["SelectedData"], selected);
        foreach (var table in Tables)
            Set([table], SpoiltTable(table, kind));
    }

    // Tables that read well as JSON: one has no levels, one leads nowhere, and one is right but for every number in it.
    static object SpoiltTable(string name, Kind kind) => kind switch
    {
        Kind.TooLow => name == ListName.LvList ? """{"lvs":[{"name":"第1关","map":"Nowhere","onLock":false}]}""" : """{"lvs":[]}""",
        Kind.TooHigh => Regex.Replace(Json.Write(Resources.Load<LevelTable>(Folders.LevelTables + name)!), @"(?<=:)-?\d+", $"{int.MaxValue}"),
        _ => 7,
    };

    static void Set(IEnumerable<string> keys, object value)
    {
        foreach (var key in keys)
        {
            // The value decides the setter, not the list of keys, so that a key for whole numbers
            // can receive text. Anything but an int, a float or a string fails at the cast.
            if (value is int whole)
                SettingsStore.SetInt(key, whole);
            else if (value is float number)
                SettingsStore.SetFloat(key, number);
            else
                SettingsStore.SetText(key, (string)value);
        }
    }
}
