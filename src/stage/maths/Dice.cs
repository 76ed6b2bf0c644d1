namespace Stage;

/// <summary>A seeded stream of random numbers that is the same on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>For everything that decides how a game goes.</summary>
    public static Dice Game => World.Current.GameDice;

    /// <summary>For looks and sounds, so that they never change how a game goes.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A whole number that is never <paramref name="end"/>, unless the range is empty.</summary>
    public int Range(int start, int end)
    {
        var span = (long)end - start;
        var offset = (long)((NextBits() >> 32) * (ulong)Math.Abs(span) >> 32);
        return (int)(start + offset * Math.Sign(span));
    }

    public float Range(float from, float to) => from + (to - from) * Next();

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public Vector2 InCircle() => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Next());

    public Vector3 OnSphere()
    {
        var z = Range(-1f, 1f);
        return (Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Next());

    public Quaternion Rotation() => Quaternion.Looking(OnSphere(), OnSphere());

    // SplitMix64: any seed, even 0, gives a well-mixed stream.
    ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
