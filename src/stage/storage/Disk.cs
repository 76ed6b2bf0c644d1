using System.Text;

namespace Stage;

/// <summary>The few things that saving asks of the file system. Tests override them to make each one fail.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual string Read(string path) => File.ReadAllText(path);

    /// <summary>Returns only when the text is on the disk itself.</summary>
    public virtual void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Replaces the destination in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
