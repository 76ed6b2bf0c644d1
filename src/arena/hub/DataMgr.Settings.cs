namespace Ostrim;

// The saved settings.
public sealed partial class DataMgr
{
    public const int MaxVolume = 100;
    public const int MaxView = 10;
    public const int DefaultSensitivity = 10;
    public const int LeastSensitivity = 1, MostSensitivity = 30;

    const int DefaultView = 5;
    const int LastSyringe = 5;
    const int NotRead = -1;

    /// <summary>More than play can earn, and far enough from the largest whole number to count on from.</summary>
    const int MostCounted = 9_999_999;

    int sensitivity = NotRead;

    /// <summary>0 to 100. The city game switches the same key between the two ends, so it is never cached.</summary>
    public static int Volume
    {
        get => SettingsStore.GetIntWithin("Sound", 0, MaxVolume, MaxVolume);
        set
        {
            SettingsStore.SetInt("Sound", value);
            InvadeMgr.Instance.OrNull()?.UpdateVolume();
            BattleMgr.Instance.OrNull()?.UpdateVolume();
        }
    }

    /// <summary>The volume as a sound source takes it, 0 to 1.</summary>
    public static float Loudness => Volume / (float)MaxVolume;

    public static int Sensitivity
    {
        get => ReadOnce(ref Instance.sensitivity, "Sensitivity", LeastSensitivity, MostSensitivity, DefaultSensitivity);
        set => SettingsStore.SetInt("Sensitivity", Instance.sensitivity = value);
    }

    /// <summary>Degrees added to the cameras' field of view.</summary>
    public static int View
    {
        get => SettingsStore.GetIntWithin("View", 0, MaxView, DefaultView);
        set => SettingsStore.SetInt("View", Math.Clamp(value, 0, MaxView));
    }

    public static bool Vibration
    {
        get => ReadFlag("Vibration", true);
        set => WriteFlag("Vibration", value);
    }

    /// <summary>Whether the sandbox tutorial is still to run.</summary>
    public static bool Guide
    {
        get => ReadFlag("Guide", true);
        set => WriteFlag("Guide", value);
    }

    /// <summary>Whether the invade tutorial is still to run.</summary>
    public static bool InvadeGuide
    {
        get => ReadFlag("InvadeGuide", true);
        set => WriteFlag("InvadeGuide", value);
    }

    /// <summary>How often all placed units may still be erased without a video.</summary>
    public static int EraseCount
    {
        get => SettingsStore.GetInt("EraseCount", 1);
        set => SettingsStore.SetInt("EraseCount", Math.Max(value, 0));
    }

    public static int SyringeType
    {
        get => SettingsStore.GetIntWithin("Syringes", 0, LastSyringe);
        set => SettingsStore.SetInt("Syringes", Math.Clamp(value, 0, LastSyringe));
    }

    static int ReadOnce(ref int cache, string key, int least = 0, int most = MostCounted, int fallback = 0) =>
        cache == NotRead ? cache = SettingsStore.GetIntWithin(key, least, most, fallback) : cache;

    static bool ReadFlag(string key, bool fallback = false) => SettingsStore.GetInt(key, fallback ? 1 : 0) == 1;

    static void WriteFlag(string key, bool value) => SettingsStore.SetInt(key, value ? 1 : 0);
}
