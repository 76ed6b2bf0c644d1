namespace Triptych.Content;

/// <summary>A frequency in hertz that may glide: write <c>440</c>, or <c>(900, 60, 0.2f)</c> for from, to and seconds.</summary>
public readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float steady) => new(steady, steady, 0);

    public static implicit operator Sweep((float From, float To, float Seconds) glide) => new(glide.From, glide.To, glide.Seconds);

    /// <summary>The glide is even in pitch, as the ear hears it.</summary>
    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
