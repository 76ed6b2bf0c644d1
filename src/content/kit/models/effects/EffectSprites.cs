/*
 * Paints the white shapes once, when the static fields are initialised, so that all effects share
 * them. Each field hands its painting to Draw, which supplies a 64 by 64 canvas and scales the
 * result down.
 */
using SkiaSharp;

namespace Triptych.Content;

/// <summary>White shapes for particles and glows, one unit across, to be tinted.</summary>
public static class EffectSprites
{
    /// <summary>
    /// Draw scales by 1 / Side, which keeps a sprite one unit across, but the literal coordinates
    /// in the shapes assume 64.
    /// </summary>
    const float Side = 64, Middle = Side / 2;

    public static readonly Sprite Puff = Draw(canvas => canvas.Shaded(
        Shape.Circle(30, 23, 17) + Shape.Circle(45, 33, 15) + Shape.Circle(33, 44, 16) + Shape.Circle(18, 37, 15), Color.White, Color.Hex(0xE8E4E4)));

    public static readonly Sprite Burst = Draw(canvas => canvas
        .Glow(Middle, Middle, Middle, Color.White.WithAlpha(0.8f)).Flat(Shape.Star(Middle, Middle, 31, 10, points: 7), Color.White));

    public static readonly Sprite Sparkle = Draw(canvas => canvas
        .Glow(Middle, Middle, 20, Color.White).Flat(Shape.Star(Middle, Middle, 31, 7, points: 4), Color.White));

    public static readonly Sprite Ring = Draw(canvas => canvas
        .Blurred(Shape.Circle(Middle, Middle, 24).Rim(5), Color.White, 2.2f).Flat(Shape.Circle(Middle, Middle, 26).Rim(1.5f), Color.White));

    public static readonly Sprite Spiral = Draw(canvas =>
    {
        Shape arm = "M32 32 C40 18 56 24 59 40 C62 14 34 10 32 32 Z";
        // Five arms, at 0, 72, 144, 216 and 288 degrees. The path starts and ends at 32 32, the
        // centre of the turn, so they meet there.
        for (var degrees = 0; degrees < 360; degrees += 72)
            canvas.Blurred(arm.Turned(degrees, Middle, Middle), Color.White, 0.8f);
    });

    static Sprite Draw(Action<SKCanvas> paint) => Sprite.Draw(Side, Side, paint, scale: 1 / Side, density: 3);
}
