/*
 * Draws the placement marking once into a cached sprite and hangs it in the scene as one object,
 * whose component then steers the renderer's opacity from frame to frame by asking whether a fight
 * is on.
 */
using Pellam.Battle;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>Shows which half is whose while the player places, and fades away for the fight.</summary>
sealed class Midline(SpriteRenderer marking) : Component
{
    const float FadeSeconds = 0.3f;
    const int Order = -1;

    /// <summary>
    /// The pivot counts from the lower edge: 40 of 600 units puts the origin at y 560, where both
    /// halves are placed.
    /// </summary>
    static Sprite Marking => field ??= Sprite.Draw(560, 600, canvas =>
    {
        foreach (var (side, color) in (ReadOnlySpan<(float, Color)>)[(-1, Palette.Green), (1, Palette.Red)])
        {
            canvas.Placed(280, 560, side, 0, half =>
            {
                half.Inked("M3 -212Q40 -222 84 -190Q40 -170 3 -156Z", color, 2.5f);
                for (var i = 0; i < 4; i++)
                    half.Flat(Svg("M30 -22H62L88 0 62 22H30L56 0Z").Moved(i * 56, 0), color.WithAlpha(0.8f - i * 0.19f));
            });
        }
        for (var y = 300; y > 0; y -= 44)
            canvas.Flat(Box(277, y, 6, 26, 3), Color.White.WithAlpha(y / 420f));
        canvas.Inked(Box(277, 340, 6, 196, 3), Palette.Wood, 2).Inked(Circle(280, 338, 7), Palette.Gold, 2)
            .Flat(Box(277, 536, 6, 50, 3), Color.White.WithAlpha(0.85f));
    }, pivot: new Vector2(0.5f, 40f / 600), scale: 1 / Strip.Resolution, density: 1.5f);

    public static SceneObject Build()
    {
        var marking = new SpriteRenderer(Marking) { Order = Order };
        return new SceneObject(nameof(Midline), marking, new Midline(marking));
    }

    /// <summary>
    /// MoveTowards stops at its target, so alpha stays within 0 and 1. At 60 frames a second a step
    /// is about 0.056, or 18 frames for the whole fade.
    /// </summary>
    protected override void OnFrame() =>
        marking.Color = Color.White.WithAlpha(Maths.MoveTowards(marking.Color.A, GameManager.IsFighting ? 0 : 1, Time.Delta / FadeSeconds));
}
