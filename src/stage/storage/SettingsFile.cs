using System.Text;
using System.Text.Json;

namespace Stage;

/// <summary>The settings on disk: one file that is only ever replaced whole, and a spare copy of the last good one.</summary>
sealed class SettingsFile(Disk disk, string folder)
{
    /// <summary>
    /// The longest text that a key may hold. The file is read whole into memory, and the writer cannot take a text of much
    /// more than 160 million characters, so a longer one on disk could be read but never saved again.
    /// </summary>
    public const int LongestText = 1 << 20;

    /// <summary>Far more than the game's values take up, and little enough to read without a pause.</summary>
    const long LargestFile = 64L << 20;

    readonly string path = Path.Combine(folder, "settings.json");
    bool mustNotOverwrite;

    /// <summary>Whether a damaged file was put aside, so that what was read instead needs writing.</summary>
    public bool WasRepaired { get; private set; }

    /// <summary>Set when neither copy could be read, so that the game started afresh.</summary>
    public SaveTrouble? Trouble { get; private set; }

    public string Folder => folder;

    string SparePath => path + ".bak";

    public override string ToString() => path;

    public Dictionary<string, object> Read()
    {
        if (TryRead(path, out var problem) is { } values)
        {
            // Every save ends by replacing the spare, which a folder in its place would refuse each time.
            if (disk.Exists(SparePath) && disk.FileLength(SparePath) == 0)
                KeepAside(SparePath);
            return values;
        }
        if (problem is null)
            return [];
        var spare = TryRead(SparePath, out _);
        var replacement = spare is null ? "the defaults" : "the last good copy";
        var aside = KeepAside(path);
        var kept = aside is null ? "It cannot be moved either, so nothing will be saved over it." : $"It is kept as {aside}.";
        Log.Error($"The save file {path} cannot be read ({problem.Message}). {kept} Going on with {replacement}.");
        if (spare is null)
            Trouble = new SaveTrouble(SaveTroubleKind.StartedAfresh, aside ?? path, problem.Message);
        return spare ?? [];
    }

    /// <summary>Returns what went wrong, or null. It runs on a worker thread, so it throws nothing.</summary>
    public Exception? TryWrite(Dictionary<string, object> values)
    {
        if (mustNotOverwrite)
            return new IOException("The unreadable save file is still in the way.");
        try
        {
            var json = Json.Write(new Layout(OfKind<int>(values), OfKind<float>(values), OfKind<string>(values)));
            if (Encoding.UTF8.GetByteCount(json) > LargestFile)
                return new IOException($"The values take more than {LargestFile >> 20} MB, which could not be read back.");
            Replace(path, json);
            Replace(SparePath, json);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static Dictionary<string, T> OfKind<T>(Dictionary<string, object> values) =>
        values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    static void Merge<T>(Dictionary<string, T>? section, Dictionary<string, object> values)
    {
        foreach (var (key, value) in section ?? throw new JsonException("A section is missing."))
        {
            values[key] = value ?? throw new JsonException($"\"{key}\" has no value.");
            if (key.Length > LongestText || value is string { Length: > LongestText })
                throw new JsonException($"\"{key[..Math.Min(key.Length, 20)]}\" is longer than {LongestText} characters.");
        }
    }

    void Replace(string target, string text)
    {
        var sibling = target + ".new";
        disk.Write(sibling, text);
        disk.Rename(sibling, target);
    }

    Dictionary<string, object>? TryRead(string source, out Exception? problem)
    {
        problem = null;
        try
        {
            if (!disk.Exists(source))
                return null;
            var length = disk.FileLength(source);
            if (length == 0)
                throw new IOException("It holds nothing, or is no file but a folder, a pipe or a device.");
            if (length > LargestFile)
                throw new IOException($"It is larger than {LargestFile >> 20} MB.");
            var layout = Json.Read<Layout>(disk.Read(source));
            Dictionary<string, object> values = [];
            Merge(layout.Ints, values);
            Merge(layout.Floats, values);
            Merge(layout.Texts, values);
            return values;
        }
        catch (Exception exception) when (exception is JsonException || IsDiskFault(exception))
        {
            problem = exception;
            return null;
        }
    }

    /// <summary>Moves a damaged file out of the way and returns where it went, or null if it could not be moved.</summary>
    string? KeepAside(string damaged)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{damaged}.damaged{number}").First(name => !disk.Exists(name));
        try
        {
            disk.Rename(damaged, aside);
            WasRepaired = true;
            return aside;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            mustNotOverwrite |= damaged == path;
            return null;
        }
    }

    sealed record Layout(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Texts);
}
