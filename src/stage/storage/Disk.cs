using System.Text;

namespace Stage;

/// <summary>The few things that saving asks of the file system. Tests override them to make each one fail.</summary>
public class Disk
{
    /// <summary>Whether anything at all is at the path: a file, a folder, a pipe or a device.</summary>
    public virtual bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// The length in bytes of the file that the path leads to. A folder, a pipe or a device tells none and has 0 here:
    /// reading one of those may wait or go on for ever.
    /// </summary>
    public virtual long FileLength(string path)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        return File.Exists(target) ? new FileInfo(target).Length : 0;
    }

    public virtual string Read(string path) => File.ReadAllText(path);

    /// <summary>Returns only when the text is on the disk itself.</summary>
    public virtual void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Replaces the destination in one step. A folder moves as a whole, but only to where nothing is.</summary>
    public virtual void Rename(string from, string to)
    {
        // A link to a folder moves as itself, and its folder stays where it is.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }
}
