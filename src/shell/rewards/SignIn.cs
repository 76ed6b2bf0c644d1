using System.Globalization;

namespace Pellam;

/// <summary>The seven-day sign-in: one claim on each calendar day, however far apart the days are.</summary>
public static class SignIn
{
    /// <summary>The item that each day frees of its day lock. The claim is saved under the list's name followed by the index.</summary>
    public static readonly IReadOnlyList<(string List, int Idx)> Rewards =
    [
        (ListName.MeleeWeaponList, 103),
        (ListName.MeleeWeaponList, 104),
        (ListName.RangeWeaponList, 201),
        (ListName.RangeWeaponList, 203),
        (ListName.ArmorList, 305),
        (ListName.ArmorList, 306),
        (ListName.SiegeEngineList, 502),
    ];

    public static int DaysClaimed => SettingsStore.GetIntWithin(SaveKey.SignedDays, 0, Rewards.Count);

    public static bool SignedToday => SettingsStore.GetText(SaveKey.LastSignDay) == Today;

    /// <summary>Whether the panel opens by itself.</summary>
    public static bool IsDue => !SettingsStore.Has(SaveKey.LastSignDay) || (!SignedToday && DaysClaimed < Rewards.Count);

    static string Today => Time.Date.Date.ToString(CultureInfo.InvariantCulture);

    public static void Claim(int day)
    {
        SettingsStore.SetText(SaveKey.LastSignDay, Today);
        SettingsStore.SetInt(SaveKey.SignedDays, DaysClaimed + 1);
        if (day >= 0 && day < Rewards.Count)
            SettingsStore.SetText(Rewards[day].List + Rewards[day].Idx, "1");
    }
}
