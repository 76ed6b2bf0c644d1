using SkiaSharp;

namespace Stage;

/// <summary>The one typeface, regular and bold, that is built into Stage.</summary>
public static class Font
{
    /// <summary>The distance between lines, and from a line's top to its baseline, for a size of 1.</summary>
    internal const float LineHeight = 1.25f, Baseline = 1.005f;

    // Chinese characters fill a square that reaches this far below the baseline.
    const float Descent = 0.12f;
    const float MeasuringSize = 1000;

    static readonly Lazy<SKTypeface> Regular = new(() => Load("NotoSansSC-Regular.otf"));
    static readonly Lazy<SKTypeface> Bold = new(() => Load("NotoSansSC-Bold.otf"));

    // One slot for each character of each face, measured when it is first asked for. A slot is filled by whichever thread
    // asks first, and any other that asks meanwhile writes the same number; a table of its own types needs no code
    // compiled at start-up, where a dictionary keyed by pairs would.
    static readonly float[]?[] Advances = new float[]?[2];

    /// <summary>Whether a character can be shown.</summary>
    public static bool Has(char character)
    {
        using var font = ForSkia(MeasuringSize);
        return char.IsWhiteSpace(character) || font.ContainsGlyph(character);
    }

    /// <summary>A font for lettering inside a drawing. The caller disposes it.</summary>
    public static SKFont ForSkia(float size, bool bold = false) => new((bold ? Bold : Regular).Value, size)
    {
        Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true,
    };

    /// <summary>How far a character moves the pen at a size of 1.</summary>
    internal static float Advance(char character, bool bold)
    {
        var face = bold ? 1 : 0;
        var advances = Volatile.Read(ref Advances[face]) ?? Unmeasured(face);
        var advance = advances[character];
        if (float.IsNaN(advance))
        {
            using var font = ForSkia(MeasuringSize, bold);
            advances[character] = advance = font.MeasureText(Shown(character)) / MeasuringSize;
        }
        return advance;
    }

    /// <summary>Turns a height above the baseline into 0 at the foot of the characters and 1 at their top.</summary>
    internal static float HeightInLine(float height, float size) => height / size + Descent;

    static float[] Unmeasured(int face)
    {
        var advances = new float[char.MaxValue + 1];
        Array.Fill(advances, float.NaN);
        return Interlocked.CompareExchange(ref Advances[face], advances, null) ?? advances;
    }

    static string Shown(char character) => character is '\t' or '\u00A0' ? " " : character.ToString();

    static SKTypeface Load(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
