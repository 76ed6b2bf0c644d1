using SkiaSharp;

namespace Stage;

/// <summary>A picture of a fixed number of pixels. It is painted only when a renderer first needs it, with y pointing down.</summary>
public class Texture(int width, int height, Action<SKCanvas> paint)
{
    [ThreadStatic]
    static int halvedAfterPainting;

    KeptPixels? kept;
    Chore<Pixels>? ahead;

    /// <summary>
    /// How many times larger than it is kept the picture is that this thread paints now: the sprites of a photograph
    /// painted into it need be no sharper than what will be left of them.
    /// </summary>
    internal static int Oversampling => 1 << halvedAfterPainting;

    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates beyond the edge wrap round instead of smearing the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// How often the picture is halved after it is painted: the paint covers a canvas that many times twice as large, so
    /// that the picture is that mipmap level of the larger one. Painted small, the seams between neighbouring shapes would
    /// show twice as strong, and thin lines would fade.
    /// </summary>
    internal int Halved { get; init; }

    /// <summary>
    /// A painting of the same picture at a size that this one's is an exact halving of, under way or kept: this one is
    /// halved from it instead of being painted afresh, which gives the same pixels, since a halved picture is painted
    /// large and halved.
    /// </summary>
    internal Texture? HalvedFrom { get; init; }

    /// <summary>Whether its pixels are being painted on a worker or are kept.</summary>
    internal bool IsPainted => kept is not null || ahead is not null;

    internal void Paint(SKCanvas canvas) => paint(canvas);

    internal Pixels Rasterise()
    {
        if (kept is not null)
            return kept.Pixels();
        if (Interlocked.Exchange(ref ahead, null) is { } painting)
        {
            try
            {
                return painting.Finish();
            }
            catch (Exception)
            {
                // Painted again below, where the fault reaches the log.
            }
        }
        return Painted(guarded: true);
    }

    /// <summary>
    /// Starts painting on a worker, for a large picture that will soon be wanted: the frame that first shows it then waits
    /// only for what is left, and pictures that are wanted together are painted side by side. The paint must touch
    /// nothing but its canvas and what never changes.
    /// </summary>
    internal void PaintAhead() => ahead ??= Workers.Run(() => Painted(guarded: false));

    /// <summary>
    /// Paints it now and keeps the pixels, for a picture that takes too long to paint whenever a renderer wants it back. A
    /// large one is squeezed on a worker, so that the frame does not wait for that.
    /// </summary>
    internal void PaintForGood()
    {
        if (kept is not null)
            return;
        kept = new KeptPixels(Rasterise());
        if (kept.IsWorthSqueezing)
            Workers.Queue(kept);
    }

    /// <summary>What it keeps for good, if anything.</summary>
    internal KeptPixels? Kept => kept;

    /// <summary>
    /// Paints it over the start of rows that are <paramref name="stride"/> wide, or copies what was painted before. Painted
    /// straight into the memory of a picture that packs many, it leaves no garbage of its own.
    /// </summary>
    internal void PaintInto(Span<uint> memory, int stride)
    {
        if (kept is not null)
            kept.CopyInto(memory, stride);
        else if (IsPainted)
            Rasterise().CopyInto(memory, stride);
        else
            PaintFresh(memory, stride, guarded: true);
    }

    /// <summary>Guarded, it logs what the paint throws and keeps what it had painted by then; a worker, which has no log, is not.</summary>
    Pixels Painted(bool guarded)
    {
        var pixels = new Pixels(width, height);
        PaintFresh(pixels.Data, width, guarded);
        return pixels;
    }

    void PaintFresh(Span<uint> memory, int stride, bool guarded)
    {
        var outer = halvedAfterPainting;
        halvedAfterPainting = Halved;
        try
        {
            PaintLargeAndHalve(memory, stride, guarded);
        }
        finally
        {
            halvedAfterPainting = outer;
        }
    }

    // The memory is transparent to start with.
    void PaintLargeAndHalve(Span<uint> memory, int stride, bool guarded)
    {
        var draw = guarded ? canvas => Log.Guard(null, canvas, paint) : paint;
        if (Halved == 0)
        {
            Pixels.PaintInto(memory, stride, width, height, draw);
            return;
        }
        using var large = new JobList<uint>();
        Span<uint> pixels;
        int w, h;
        if (HalvedFrom is { IsPainted: true } larger)
        {
            (w, h) = (larger.Width, larger.Height);
            pixels = large.Reset(w * h);
            larger.PaintInto(pixels, w);
        }
        else
        {
            (w, h) = (width << Halved, height << Halved);
            pixels = large.Reset(w * h);
            pixels.Clear();
            Pixels.PaintInto(pixels, w, w, h, draw);
        }
        for (; w > width; (w, h) = (w / 2, h / 2))
            Pixels.Halve(pixels, w, h, pixels);
        Pixels.CopyRows(pixels, width, height, memory, stride);
    }
}
