using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// The pixels of a picture kept for the whole run, which can be squeezed without loss: a photograph kept for the next
/// visit to the screens that show it takes a tenth of its size in the meantime. Until they are squeezed, the pixels are
/// kept as they are.
/// </summary>
internal sealed class KeptPixels(Pixels pixels) : IThreadPoolWorkItem
{
    /// <summary>
    /// A glyph is uploaded within a frame of being painted and then dropped, and an icon of 64 x 64 would give back 12 kB
    /// for a tenth of a millisecond of expanding each time it is packed again: squeezing those would save little. A
    /// portrait of 128 x 128 gives back 50 kB for a quarter of one.
    /// </summary>
    const int SmallestSqueezed = 128 * 128;

    // The middle setting takes three times as long as the quickest, once and on a worker, and leaves two thirds as many
    // bytes, which also expand sooner on the thread that draws.
    const CompressionLevel Level = CompressionLevel.Optimal;

    readonly int width = pixels.Width, height = pixels.Height;
    volatile Pixels? plain = pixels;
    volatile byte[]? squeezed;

    public bool IsWorthSqueezing => width * height >= SmallestSqueezed;

    /// <summary>Whether they have been squeezed.</summary>
    public bool IsSqueezed => plain is null;

    /// <summary>How many bytes it keeps now.</summary>
    public long Bytes => plain is { } kept ? 4L * kept.Data.Length : squeezed!.Length;

    /// <summary>The pixels themselves while they are kept as they are; otherwise a fresh copy.</summary>
    public Pixels Pixels()
    {
        if (plain is { } kept)
            return kept;
        var expanded = new Pixels(width, height);
        CopyInto(expanded.Data, width);
        return expanded;
    }

    /// <summary>Writes them over the start of rows that are <paramref name="stride"/> wide.</summary>
    public void CopyInto(Span<uint> memory, int stride)
    {
        if (plain is { } kept)
        {
            kept.CopyInto(memory, stride);
            return;
        }
        // The squeezed bytes are in place before the plain pixels go.
        using var expanding = new ZLibStream(new MemoryStream(squeezed!, writable: false), CompressionMode.Decompress);
        for (var y = 0; y < height; y++)
            expanding.ReadExactly(MemoryMarshal.AsBytes(memory.Slice(y * stride, width)));
    }

    /// <summary>Squeezes the pixels, which a worker does; once they are squeezed, it does nothing.</summary>
    public void Execute()
    {
        if (plain is not { } kept)
            return;
        var raw = MemoryMarshal.AsBytes(kept.Data.AsSpan());
        using var into = new MemoryStream();
        using (var squeezing = new ZLibStream(into, Level, leaveOpen: true))
            squeezing.Write(raw);
        // Pixels that do not shrink stay as they are.
        if (into.Length >= raw.Length)
            return;
        squeezed = into.ToArray();
        plain = null;
    }
}
