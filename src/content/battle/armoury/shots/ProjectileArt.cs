/*
 * Draws each projectile as an Artwork, a callback that paints on a canvas with the team's colour.
 * Layers are painted in the order of the calls, so fills come first and bands or highlights go
 * over them. The arrow, the quarrel and the ballista bolt share Shaft and differ only in length,
 * width and scale. Projectiles picks one drawing for each kind of shot.
 */
using SkiaSharp;

namespace Triptych.Content;

/// <summary>The drawings of what flies. Shafts point right, with the origin just behind the tip.</summary>
static class ProjectileArt
{
    public static readonly Artwork Arrow = new((canvas, team) => Shaft(canvas, 135, 5, team));
    public static readonly Artwork Quarrel = new((canvas, team) => Shaft(canvas, 90, 8, team));
    /// <summary>
    /// Drawn at twice the scale, so that the shaft comes out 280 long and 12 wide, with head,
    /// feathers and outlines doubled as well.
    /// </summary>
    public static readonly Artwork BallistaBolt = new((canvas, team) => canvas.Placed(0, 0, 2, 0, bolt => Shaft(bolt, 140, 6, team)));

    public static readonly Artwork Grenade = new((canvas, team) => canvas
        .Inked(Shape.Circle(-16, -40, 9).Rim(3), Palette.Gold, 2).Inked(Shape.Box(-9, -44, 18, 18, 3), Stuff.Blade, 3)
        .Inked(Shape.Oval(0, 2, 28, 33), Color.Hex(0x5F7242)).Stroke("M-24 -12 H24 M-24 18 H24 M-9 -28 Q-16 2 -9 32 M9 -28 Q16 2 9 32", 3, Stuff.Shade)
        .Inked(Shape.Box(-28, -3, 56, 11, 3), team, 2).Rod("M6 -42 Q32 -36 34 -4", 5, Stuff.Blade), Artwork.Fine);

    public static readonly Artwork Hatchet = new((canvas, team) => canvas
        .Rod("M0 40 Q5 -10 0 -64", 11, Palette.Wood).Inked(Shape.Box(-7, 6, 16, 34, 5), team, 3)
        .Inked("M-14 -62 H12 Q30 -62 46 -76 Q64 -44 44 -12 Q32 -36 12 -38 H-14 Z", Stuff.Iron)
        .Flat("M46 -76 Q64 -44 44 -12 L37 -23 Q48 -44 38 -70 Z", Stuff.Blade), Artwork.Fine);

    public static readonly Artwork Bottle = new((canvas, team) =>
    {
        Shape glass = "M-8 -48 H8 V-26 Q23 -18 23 -2 V32 Q23 40 15 40 H-15 Q-23 40 -23 32 V-2 Q-23 -18 -8 -26 Z";
        // The drink is the glass outline cut with a box that starts at y = -6, so it fills the
        // lower part and can't spill over the curved sides.
        canvas.Inked(glass, Color.Hex(0xA8E3DA)).Flat(glass & Shape.Box(-30, -6, 60, 60), Palette.Amber).Inked(Shape.Box(-23, 6, 46, 18), team, 2)
            .Stroke("M-14 -8 V0", 4, Stuff.Shine).Inked("M-7 -46 L-12 -60 L4 -64 L18 -50 L7 -44 Z", Stuff.Bone, 3).Fire(0, -60, 0.7f);
    }, Artwork.Fine);

    /// <summary>
    /// The iron triangles shade one half of each point. Their corners at 11 follow the star's inner
    /// radius: 15 / √2 ≈ 10.6.
    /// </summary>
    public static readonly Artwork Star = new((canvas, team) => canvas
        .Inked(Shape.Star(0, 0, 46, 15, 4), Stuff.Blade)
        .Flat("M0 0 V-46 L11 -11 Z M0 0 H46 L11 11 Z M0 0 V46 L-11 11 Z M0 0 H-46 L-11 -11 Z", Stuff.Iron)
        .Studs(9, team, (0, 0)), Artwork.Fine);

    public static readonly Artwork Cannonball = new((canvas, team) => canvas
        .Inked(Shape.Circle(0, 0, 34), Stuff.DarkIron).Flat(Shape.Circle(0, 0, 34) & Shape.Box(-40, -5, 80, 12), team)
        .Flat(Shape.Oval(-10, -18, 10, 6), Stuff.Shine));

    /// <summary>
    /// The team is ignored here, so both sides' rocks look the same.
    /// </summary>
    public static readonly Artwork Rock = new((canvas, _) => canvas
        .Glow(0, 0, 84, Stuff.Flame.WithAlpha(0.7f)).Inked("M-48 -10 L-28 -42 L10 -50 L42 -28 L50 10 L26 44 L-14 48 L-42 26 Z", Color.Hex(0x5E4A4E))
        .Stroke("M-28 -38 L-10 -10 L-38 20 M-10 -10 L18 2 L38 -24 M18 2 L12 42", 7, Stuff.Flame)
        .Stroke("M-20 -24 L-10 -10 L18 2 L15 22", 3, Stuff.Ember));

    public static readonly Artwork Fireball = new((canvas, team) => canvas
        .Glow(0, 0, 70, team.WithAlpha(0.8f)).Fire(22, 0, 1.9f, -90).Flat(Shape.Circle(6, 0, 14), Color.White));

    /// <summary>
    /// Feathers go first and the head last, so that the shaft hides the feathers' middle and the
    /// head hides the shaft's end. The tip lies at x = 20, and length is measured backwards from
    /// the origin.
    /// </summary>
    static void Shaft(SKCanvas canvas, float length, float width, Color team) => canvas
        .Placed(-length, 0, 1, 0, tail => tail.Inked("M36 0 L20 -14 H-8 L4 0 L-8 14 H20 Z", team, 3))
        .Inked(Shape.Box(-length, -width / 2, length, width), Stuff.Straw, 2.5f).Inked("M-14 -12 L20 0 L-14 12 L-7 0 Z", Stuff.Blade, 3);
}
