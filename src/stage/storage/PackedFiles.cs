namespace Stage;

/// <summary>The read-only files that are shipped with the application. Paths are relative and take either kind of slash.</summary>
public static class PackedFiles
{
    static SortedSet<string> Listing => World.System<Index>().Paths;

    static string Folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(World.Current.Setup.PackedFolder));

    /// <summary>Lists the files now, which otherwise happens at the first question.</summary>
    public static void Start() => World.System<Index>();

    public static bool Exists(string path) => Listing.Contains(Normalize(path));

    public static byte[] Read(string path) =>
        Exists(path) ? File.ReadAllBytes(Path.Combine(Folder, Normalize(path))) : throw new FileNotFoundException("No such packed file.", path);

    /// <summary>The paths of all files under a folder, in alphabetical order.</summary>
    public static List<string> List(string folder)
    {
        var prefix = Normalize(folder).TrimEnd('/') + '/';
        return [.. Listing.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];
    }

    /// <summary>Where a path lies on disk, or null if it leads out of the packed folder.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0') || Path.IsPathRooted(Normalize(path)))
            return null;
        var full = Path.GetFullPath(Normalize(path), Folder);
        return full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    static string Normalize(string path) => path.Replace('\\', '/');

    sealed class Index : WorldSystem
    {
        public SortedSet<string> Paths { get; } = new(Scan(), StringComparer.Ordinal);

        static IEnumerable<string> Scan() => Directory.Exists(Folder)
            ? Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories).Select(file => Normalize(Path.GetRelativePath(Folder, file)))
            : [];
    }
}
