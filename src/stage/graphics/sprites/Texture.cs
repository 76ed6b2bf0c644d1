using SkiaSharp;

namespace Stage;

/// <summary>A picture of a fixed number of pixels. It is painted only when a renderer first needs it, with y pointing down.</summary>
public class Texture(int width, int height, Action<SKCanvas> paint)
{
    Pixels? kept;

    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates beyond the edge wrap round instead of smearing the edge.</summary>
    public bool Repeats { get; init; }

    internal void Paint(SKCanvas canvas) => paint(canvas);

    internal Pixels Rasterise() => kept ?? Pixels.Paint(width, height, paint);

    /// <summary>Paints it now and keeps the pixels, for a picture that takes too long to paint whenever a renderer wants it back.</summary>
    internal void PaintForGood() => kept = Rasterise();
}
