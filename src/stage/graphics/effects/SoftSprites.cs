using SkiaSharp;

namespace Stage;

/// <summary>White shapes that fade out towards their edges, to be tinted.</summary>
public static class SoftSprites
{
    const float Side = 32, Middle = Side / 2;

    public static readonly Sprite Dot = Filled(() => SKShader.CreateRadialGradient(
        new(Middle, Middle), Middle, Whites(255, 215, 70, 0), [0, 0.3f, 0.65f, 1], SKShaderTileMode.Clamp));

    /// <summary>Solid along its middle, for lines and trails.</summary>
    public static readonly Sprite Band = Filled(() => SKShader.CreateLinearGradient(
        new(0, 0), new(0, Side), Whites(0, 110, 255, 255, 110, 0), SKShaderTileMode.Clamp));

    static SKColor[] Whites(params byte[] alphas) => Array.ConvertAll(alphas, SKColors.White.WithAlpha);

    static Sprite Filled(Func<SKShader> makeShader) => Sprite.Draw(Side, Side, canvas =>
    {
        using var shader = makeShader();
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }, scale: 1 / Side);
}
