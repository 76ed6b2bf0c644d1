/*
 * Describes the battle's particle effects as styles and wraps them in scene objects. Each entry of
 * All holds a factory that turns one or more ParticleStyles into an object through Pooled, while
 * Wake and Wreckage build effects that skip the pooling component. The small style methods at the
 * end give the common ingredients, and Explosion and Hit combine these. Sprites and base styles
 * are static and shared by all effects, so variants are made with "with" copies and never by
 * changing a base.
 */
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The pooled particle effects, with the number of copies of each, in the same flat and bold style as the fighters.</summary>
static class BattleEffects
{
    public const string Blood = "Blood";
    public const string Sparks = "Sparks";
    public const string Pulp = "Pulp";
    public const string Wisps = "Wisps";

    /// <summary>
    /// Static fields are set from top to bottom, so the colours and sprites must stay above Flames
    /// and Smoke, which read them at once. The lambdas in All read theirs only when called.
    /// </summary>
    static readonly Color Soot = Color.Hex(0x4A4560);
    static readonly Color Scarlet = Color.Hex(0xD81B3C);

    static readonly Sprite Disc = White(Shape.Circle(32, 32, 30));
    static readonly Sprite Hoop = Sprite.Draw(256, 256, canvas => canvas.Flat(Shape.Circle(128, 128, 118).Rim(10), Color.White));
    static readonly Sprite Tongue = White("M32 62 C8 60 8 38 18 24 C20 31 24 33 27 31 C25 18 30 8 39 1 C37 18 54 26 52 44 C51 56 42 62 32 62 Z");

    static readonly Sprite Burst = Sprite.Draw(128, 128, canvas => canvas
        .Flat(Shape.Star(64, 64, 63, 32, 9), Stuff.Flame).Flat(Shape.Star(64, 64, 50, 26, 9), Stuff.Ember)
        .Flat(Shape.Star(64, 64, 32, 18, 9), Color.White));

    /// <summary>
    /// Seven puffs ring a middle disc, 360 / 7 ≈ 51.4 degrees apart. Their radii are 21 + (i * 5) %
    /// 7, which gives 21, 26, 24, 22, 27, 25, 23: all different, without a visible order. The
    /// largest reaches 36 + 27 = 63 from the centre, just inside the canvas's half width of 64.
    /// </summary>
    static readonly Sprite Cloud = Sprite.Draw(128, 128, canvas => canvas.Shaded(
        Enumerable.Range(0, 7).Aggregate(Shape.Circle(64, 64, 42), (puff, i) => puff + Shape.Circle(100, 64, 21 + i * 5 % 7)
            .Turned(i * 360 / 7f, 64, 64)),
        Color.White, Color.White.Darker(0.16f)));

    /// <summary>
    /// Base of the fire, smoke, splash, wake and wreckage effects, so a change here shows in all of
    /// them except where they override it.
    /// </summary>
    static readonly ParticleStyle Flames = new()
    {
        Flat = true, Sprite = Tongue, Loops = true, Rate = 18, Speed = (0.2f, 0.9f), Gravity = -8, Life = (0.35f, 0.6f), Size = (0.8f, 1.25f),
        Sizes = [0.5f, 1, 0.7f, 0], Angle = (-18, 18), Colors = [Stuff.Ember, Palette.Amber, Stuff.Flame, Scarlet.WithAlpha(0.8f)],
    };

    static readonly ParticleStyle Smoke = new()
    {
        Flat = true, Sprite = Cloud, Loops = true, Rate = 14, Area = new(2, 1, 0), Speed = (0.3f, 1), Gravity = -3, Life = (1, 1.6f),
        Size = (1.2f, 2), Sizes = [0.4f, 1, 1.2f], Spin = (-50, 50), Shading = 0.3f, Colors = [Soot, Soot.WithAlpha(0.7f), Soot.WithAlpha(0)],
    };

    public static readonly (string Name, int Count, Func<SceneObject> Build)[] All =
    [
        (Blood, 40, () => Hit(Drops(Scarlet))),
        (Pulp, 16, () => Hit(Drops(Stuff.Ember))),
        (Sparks, 16, () => Hit(Embers(12, 10))),
        (Wisps, 16, () => Hit(Puffs(7, 0.7f, 5, Color.White, Palette.Muted.WithAlpha(0.7f), Palette.Muted.WithAlpha(0)))),
        (EffectName.Fire, 64, () => Pooled(Flames)),
        (EffectName.Smoke, 8, () => Pooled(Smoke, Flames with { Area = new(2.5f, 1, 0), Size = (1.3f, 2) })),
        (EffectName.Rocket, 16, () => Pooled(Explosion(0.5f))),
        (EffectName.RocketBig, 20, () => Pooled(Explosion(1))),
        (EffectName.BigExplosion, 8, () => Pooled([.. Explosion(2.2f), Shock(19, Stuff.Bone)])),
        (EffectName.Sonic, 8, () => Pooled(
            Puffs(14, 2.2f, 16, Color.White, Palette.Violet, Palette.Violet.WithAlpha(0)), Shock(13, Stuff.Ice),
                Shock(9, Palette.Violet) with { Life = 0.55f },
            Embers(26, 20) with { Colors = [Color.White, Stuff.Ice] }, Flash(6))),
        (EffectName.FireSplash, 16, () => Pooled(
            Flames with
            {
                Loops = false, Burst = 14, Rate = 40, Duration = 0.5f, Speed = (1, 5), Drag = 3, Area = new(1.4f, 0.3f, 0), Size = (0.8f, 1.4f),
            },
            Drops(Color.Hex(0xA8E3DA)), Flash(2))),
    ];

    /// <summary>The flames behind a burning projectile.</summary>
    public static SceneObject Wake(float size)
    {
        // The copy swaps the tongue for the cloud sprite and scales with the projectile: a size of
        // 0.5 gives puffs of 0.35 to 0.5. One step below Depth.Shot keeps them behind the shot.
        var style = Flames with { Sprite = Cloud, Rate = 70, Gravity = -2, Life = (0.2f, 0.35f), Size = (size * 0.7f, size) };
        return new("Wake", new ParticleEffect(style) { Order = Depth.Shot - 1 });
    }

    /// <summary>A big machine's end, which plays when it is shown.</summary>
    public static SceneObject Wreckage() =>
        Layered(new ParticleEffect(), [Smoke, Flames with { Area = new(2.5f, 3, 0), Size = (1.4f, 2.2f) }, .. Explosion(2)]);

    /// <summary>
    /// Drawn in plain white, so that each style's Colors alone decide the tint and one sprite
    /// serves many effects.
    /// </summary>
    static Sprite White(Shape shape) => Sprite.Draw(64, 64, canvas => canvas.Flat(shape, Color.White));

    /// <summary>
    /// The root is told not to play when enabled, unlike the one in Wreckage, since a pooled copy
    /// is enabled apart from being fired. The root has no style of its own; the layers below it do
    /// the drawing.
    /// </summary>
    static SceneObject Pooled(params ParticleStyle[] layers) =>
        Layered(new ParticleEffect { PlayOnEnable = false }, layers).With(new EntityParticles());

    /// <summary>
    /// Each style gets its own child, and its place in the array sets its draw order. Later styles
    /// cover earlier ones, which is why the flash comes last in the lists.
    /// </summary>
    static SceneObject Layered(ParticleEffect root, ParticleStyle[] layers) =>
        new("Effect", [root, .. layers.Select((style, i) => new SceneObject("Layer", new ParticleEffect(style) { Order = Depth.Effect + i }))]);

    static SceneObject Hit(ParticleStyle spray) => Pooled(spray, Flash(1.5f));

    /// <summary>
    /// Sizes and puff speeds grow in step with size, but the ember speed only with its square root:
    /// at 2.2 it is 12 * 1.48 ≈ 17.8 and not 26.4. Particle counts stay the same at each size.
    /// </summary>
    static ParticleStyle[] Explosion(float size) =>
    [
        Puffs(8, 1.7f * size, 6 * size, Soot.Lighter(0.2f), Soot.Lighter(0.3f).WithAlpha(0.8f), Soot.Lighter(0.4f)
            .WithAlpha(0)) with { Life = (0.8f, 1.2f) },
        Puffs(10, 1.6f * size, 8 * size, Color.White, Stuff.Ember, Stuff.Flame, Scarlet) with { Sizes = [0.5f, 1, 0.8f, 0] },
        Embers(14, 12 * MathF.Sqrt(size)),
        Flash(3.6f * size),
    ];

    static ParticleStyle Flash(float size) => new()
    {
        Flat = true, Sprite = Burst, Burst = 1, Life = 0.16f, Size = size, Sizes = [0.5f, 1, 0.7f],
        Colors = [Color.White, Color.White, Color.White.WithAlpha(0.3f)],
    };

    static ParticleStyle Shock(float size, Color color) => new()
    {
        Flat = true, Sprite = Hoop, Burst = 1, Life = 0.4f, Size = size, Sizes = [0.1f, 0.65f, 0.9f, 1], Colors = [color, color, color.WithAlpha(0)],
    };

    /// <summary>
    /// The burst of 11 is followed by a short stream: 16 a second for 0.35 seconds adds five or six
    /// more drops.
    /// </summary>
    static ParticleStyle Drops(Color color) => new()
    {
        Flat = true, Sprite = Disc, Burst = 11, Rate = 16, Duration = 0.35f, Spread = (0, 110), Speed = (2, 7), Gravity = 20, Life = (0.35f, 0.65f),
        Size = (0.12f, 0.27f), Sizes = [1, 1, 0.3f], Stretch = 0.02f, Shading = 0.25f, Colors = [color],
    };

    static ParticleStyle Embers(int count, float speed) => new()
    {
        Flat = true, Sprite = Disc, Burst = count, Speed = (speed / 2, speed), Gravity = 14, Drag = 1.5f, Life = (0.3f, 0.6f),
        Size = (0.09f, 0.17f), Sizes = [1, 1, 0], Stretch = 0.045f, Colors = [Color.White, Stuff.Ember, Stuff.Flame],
    };

    /// <summary>
    /// Size and speed are upper bounds. Puffs(7, 0.7f, 5, …) gives sizes from 0.42 to 0.7 and
    /// speeds from 1.25 to 5, so the slow puffs fill the middle while the fast ones form the edge.
    /// </summary>
    static ParticleStyle Puffs(int count, float size, float speed, params Color[] colors) => new()
    {
        Flat = true, Sprite = Cloud, Burst = count, Speed = (speed / 4, speed), Drag = 5, Gravity = -4, Life = (0.4f, 0.65f),
        Size = (size * 0.6f, size), Sizes = [0.5f, 1, 1.1f], Spin = (-90, 90), Colors = colors,
    };
}
