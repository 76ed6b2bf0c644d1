using SkiaSharp;

namespace Stage;

/// <summary>A picture of a fixed number of pixels. It is painted only when a renderer first needs it, with y pointing down.</summary>
public class Texture(int width, int height, Action<SKCanvas> paint)
{
    Pixels? kept;
    Chore<Pixels>? ahead;

    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates beyond the edge wrap round instead of smearing the edge.</summary>
    public bool Repeats { get; init; }

    internal void Paint(SKCanvas canvas) => paint(canvas);

    internal Pixels Rasterise()
    {
        if (kept is not null)
            return kept;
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
        return Pixels.Paint(width, height, paint);
    }

    /// <summary>
    /// Starts painting on a worker, for a large picture that will soon be wanted: the frame that first shows it then waits
    /// only for what is left, and pictures that are wanted together are painted side by side. The paint must touch
    /// nothing but its canvas and what never changes.
    /// </summary>
    internal void PaintAhead() => ahead ??= Workers.Run(() => Pixels.PaintUnguarded(width, height, paint));

    /// <summary>Paints it now and keeps the pixels, for a picture that takes too long to paint whenever a renderer wants it back.</summary>
    internal void PaintForGood() => kept = Rasterise();
}
