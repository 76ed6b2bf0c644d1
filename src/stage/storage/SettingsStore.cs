namespace Stage;

/// <summary>
/// The player's saved values, by key. A key holds one whole number, number or text; asked for as another kind, it reads
/// as the default. Changes reach the disk by themselves.
/// </summary>
public static class SettingsStore
{
    static Settings Settings => World.System<Settings>();

    public static bool Has(string key) => Settings.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Settings.Get(key) is int value ? value : fallback;

    /// <summary>A whole number that is brought into a range, ends included: the file may hold anything.</summary>
    public static int GetIntWithin(string key, int least, int most, int fallback = 0) => Math.Clamp(GetInt(key, fallback), least, most);

    public static float GetFloat(string key, float fallback = 0) => Settings.Get(key) is float value ? value : fallback;

    public static string GetText(string key, string fallback = "") => Settings.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Settings.Set(key, value);

    public static void SetFloat(string key, float value) => Settings.Set(key, value);

    /// <exception cref="ArgumentException">The key or the text is longer than about a million characters.</exception>
    public static void SetText(string key, string value) => Settings.Set(key, value);

    public static void Delete(string key) => Settings.Delete(key);

    public static void DeleteAll() => Settings.DeleteAll();

    /// <summary>Starts writing in this frame, without the usual moment's wait for further changes.</summary>
    public static void SaveNow() => Settings.SaveNow();

    /// <summary>The next thing about the saves that the player must be told, each only once; null when there is none.</summary>
    public static SaveTrouble? TakeTrouble() => Settings.Troubles.TryDequeue(out var trouble) ? trouble : null;

    /// <summary>A value of any kind as text, or null if there is none; for tools.</summary>
    public static string? Describe(string key) => Settings.Get(key) is { } value ? FormattableString.Invariant($"{value}") : null;
}
