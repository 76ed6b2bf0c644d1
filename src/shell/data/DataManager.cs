namespace Pellam;

/// <summary>The main game's data lists and level tables, and what the menus hand to a battle.</summary>
public static class DataManager
{
    /// <summary>The read-only data lists, by name.</summary>
    public static readonly Dictionary<string, DataAsset> SDT = [];

    /// <summary>The level tables, by name, as read from the settings store.</summary>
    public static readonly Dictionary<string, DataAsset> DDT = [];

    public static LvInfo? currentLv;
    public static GetUpLvInfo? currentGetUpLv;

    // Set by a reward; the in-battle panel takes them over when it is next shown.
    public static bool unLockallCharacter;
    public static bool unLockallWeapon;

    static bool loaded;

    /// <summary>Loads everything; a second call does nothing.</summary>
    public static void Init()
    {
        if (loaded)
            return;
        loaded = true;
        ReadData();
    }

    /// <summary>A data list or level table: <c>DataManager.Get&lt;ArmorList&gt;(ListName.ArmorList).Find(300)</c>.</summary>
    public static T Get<T>(string name) where T : DataAsset => (T)(SDT.GetValueOrDefault(name) ?? DDT[name]);

    public static void WriteData()
    {
        foreach (var (name, table) in DDT)
            SettingsStore.SetText(name, Json.Write(table));
    }

    static void ReadData()
    {
        ReadSDTList();
        ReadDDTList();
    }

    static void ReadSDTList()
    {
        foreach (var name in Resources.NamesIn(Folders.StaticData))
            SDT.Add(name, Resources.Load<DataAsset>(Folders.StaticData + name)!);
    }

    static void ReadDDTList()
    {
        foreach (var name in Resources.NamesIn(Folders.LevelTables))
        {
            var authored = Resources.Load<LevelTable>(Folders.LevelTables + name)!;
            if (!SettingsStore.Has(name))
                SettingsStore.SetText(name, Json.Write(authored));
            var stored = authored.Parse(SettingsStore.GetText(name));
            if (stored is null)
                Log.Warning($"The saved level table \"{name}\" is not valid; the built-in one is used.");
            DDT.Add(name, stored ?? authored);
        }
    }
}
