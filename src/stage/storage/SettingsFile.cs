using System.Text.Json;

namespace Stage;

/// <summary>The settings on disk: one file that is only ever replaced whole, and a spare copy of the last good one.</summary>
sealed class SettingsFile(Disk disk, string folder)
{
    readonly string path = Path.Combine(folder, "settings.json");
    bool mustNotOverwrite;

    /// <summary>Whether a damaged file was put aside, so that what was read instead needs writing.</summary>
    public bool WasRepaired { get; private set; }

    string SparePath => path + ".bak";

    public override string ToString() => path;

    public Dictionary<string, object> Read()
    {
        if (TryRead(path, out var problem) is { } values)
            return values;
        if (problem is null)
            return [];
        var spare = TryRead(SparePath, out _);
        var replacement = spare is null ? "the defaults" : "the last good copy";
        Log.Error($"The save file {path} cannot be read ({problem.Message}). {KeepAside()} Going on with {replacement}.");
        return spare ?? [];
    }

    /// <summary>Returns what went wrong, or null. It may run on any thread.</summary>
    public Exception? TryWrite(Dictionary<string, object> values)
    {
        if (mustNotOverwrite)
            return new IOException("The unreadable save file is still in the way.");
        try
        {
            var json = Json.Write(new Layout(OfKind<int>(values), OfKind<float>(values), OfKind<string>(values)));
            Replace(path, json);
            Replace(SparePath, json);
            return null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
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
            values[key] = value ?? throw new JsonException($"\"{key}\" has no value.");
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

    string KeepAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !disk.Exists(name));
        try
        {
            disk.Rename(path, aside);
            WasRepaired = true;
            return $"It is kept as {aside}.";
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            mustNotOverwrite = true;
            return "It cannot be moved either, so nothing will be saved over it.";
        }
    }

    sealed record Layout(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Texts);
}
