/*
 * Adds five octaves of smoothed random grids, of 6, 12, 24, 48 and 96 cells a side, into one array
 * of greys that tiles at its edges.
 */
namespace Stage.Desktop;

/// <summary>A seamless square of soft, cloudy greys, from which the shaders cut clouds, nebulae, ripples and patchy ground.</summary>
internal static class NoiseImage
{
    public const int Size = 256;
    const int CoarsestCells = 6, Octaves = 5, Seed = 11;
    const float Falloff = 0.48f;

    public static ushort[] Make()
    {
        var dice = new Dice(Seed);
        var sums = new float[Size * Size];
        // The weights 0.52, 0.25, 0.12 and so on add up to 1 - 0.48^5, about 0.97, which stays
        // below 1.
        var weight = 1 - Falloff;
        for (var cells = CoarsestCells; cells < CoarsestCells << Octaves; cells *= 2, weight *= Falloff)
            AddOctave(sums, cells, weight, dice);
        return Array.ConvertAll(sums, sum => (ushort)(Maths.Clamp01(sum) * ushort.MaxValue));
    }

    static void AddOctave(float[] sums, int cells, float weight, Dice dice)
    {
        var corners = new float[cells * cells];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = dice.Next();
        for (var i = 0; i < sums.Length; i++)
        {
            // With 6 cells, pixel 255 lies at 5.98, between corner 5 and corner 6 % 6 = 0, so the
            // edges meet.
            var (x, y) = (i % Size * cells / (float)Size, i / Size * cells / (float)Size);
            sums[i] += weight * Maths.SmoothStep(Row(x, (int)y), Row(x, ((int)y + 1) % cells), y % 1);
        }

        float Row(float x, int row) => Maths.SmoothStep(corners[row * cells + (int)x], corners[row * cells + ((int)x + 1) % cells], x % 1);
    }
}
