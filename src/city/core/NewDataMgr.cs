namespace Vardel;

/// <summary>The city's saved settings. They are read from the store every time, because the arena shares one of them.</summary>
public static class NewDataMgr
{
    /// <summary>Seconds until a weapon pickup comes back.</summary>
    public const int HolderCD = 45;

    const string SelectedDataKey = "SelectedData";
    const int FullVolume = 100;

    /// <summary>The mode chosen in the menu; not saved.</summary>
    public static int GameModeSelected { get; set; } = NewMainMgr.CityMode;

    /// <summary>The arena keeps its volume under the same key, so on is any volume, and switching on gives the full one.</summary>
    public static bool Sound
    {
        get => SettingsStore.GetInt(nameof(Sound), FullVolume) > 0;
        set => SettingsStore.SetInt(nameof(Sound), value ? FullVolume : 0);
    }

    public static bool Music
    {
        get => Read(nameof(Music));
        set
        {
            Write(nameof(Music), value);
            if (value)
                SoundMgr.Instance.PlayBgm();
            else
                SoundMgr.Instance.StopBgm();
        }
    }

    /// <summary>True while the city's tutorial is still to be shown.</summary>
    public static bool CityGuided
    {
        get => Read(nameof(CityGuided));
        set => Write(nameof(CityGuided), value);
    }

    /// <summary>True while the boss fight's tutorial is still to be shown.</summary>
    public static bool BurstGuided
    {
        get => Read(nameof(BurstGuided));
        set => Write(nameof(BurstGuided), value);
    }

    public static SandboxSelectedData GetSelectedData() =>
        SettingsStore.GetText(SelectedDataKey) is { Length: > 0 } text
            && Json.TryRead<SandboxSelectedData>(text, out var saved) && saved.data.All(entry => entry is not null)
            ? saved
            : new();

    public static void SetSelectedData(SandboxSelectedData data) => SettingsStore.SetText(SelectedDataKey, Json.Write(data));

    static bool Read(string key) => SettingsStore.GetInt(key, 1) == 1;

    static void Write(string key, bool on) => SettingsStore.SetInt(key, on ? 1 : 0);
}
