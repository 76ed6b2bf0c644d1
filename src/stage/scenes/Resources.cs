namespace Stage;

/// <summary>Built-in content by path: templates, sprites, sounds and data. Paths take either kind of slash.</summary>
public static class Resources
{
    public static IReadOnlyCollection<string> Paths => Entries.Keys;

    static OrderedDictionary<string, Lazy<object>> Entries => World.System<Catalog>().Entries;

    /// <summary>Makes a resource known. It is made at its first use and shared from then on.</summary>
    public static void Register(string path, Func<object> make) => Entries.Add(Normalize(path), new Lazy<object>(make));

    /// <summary>Makes a template known under its own name in a folder.</summary>
    public static void Register(string folder, Template template) => Register(Folder(folder) + template.Name, () => template);

    /// <summary>The resource, or null if the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(Normalize(path))?.Value as T;

    /// <summary>Calls back at the start of the next frame, in the order of asking.</summary>
    public static void LoadLater<T>(string path, Action<T?> completed) where T : class =>
        World.Current.Director.Request(() => completed(Load<T>(path)));

    /// <summary>The paths under a folder, without the folder, in the order of registration.</summary>
    public static List<string> NamesIn(string folder)
    {
        var prefix = Folder(folder);
        return [.. Entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(path => path[prefix.Length..])];
    }

    static string Normalize(string path) => path.Replace('\\', '/');

    static string Folder(string folder) => Normalize(folder).TrimEnd('/') + '/';

    sealed class Catalog : WorldSystem
    {
        public OrderedDictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
