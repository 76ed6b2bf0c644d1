using static Triptych.Content.EffectSprites;

namespace Triptych.Content;

/// <summary>
/// The effects of the 3D games. Each call makes a new one on an object of its own, which plays whenever it is enabled unless
/// <see cref="ParticleEffect.PlayOnEnable"/> is cleared. Aimed ones point along +z. This part has those that are over in a moment.
/// </summary>
public static partial class Effects
{
    public static readonly Color Gunfire = Color.Hex(0xFFC04A), Plasma = Color.Hex(0x4AD8FF), Dust = Color.Hex(0xD8CCBC);

    static readonly Color[] FlameColors = [Color.Hex(0xFFF6B8), Color.Hex(0xFFC838), Color.Hex(0xFF7A22),
        Color.Hex(0xD8402A, 0.85f), Color.Hex(0x4A3440, 0)];
    static readonly Color Soot = Color.Hex(0x6E6874);

    static readonly ParticleStyle Flash = new() { Burst = 1, Attached = true, Life = 0.1f, Sprite = Burst, Sizes = [0.8f, 1, 0.6f] };
    static readonly ParticleStyle Sparks = new() { Life = (0.2f, 0.45f), Size = 0.07f, Stretch = 0.035f, Gravity = 9, Drag = 2, Sizes = [1, 0.4f] };
    static readonly ParticleStyle Puffs = new() { Sprite = Puff, Drag = 4, Spin = (-50, 50), Shading = 0.15f, Sizes = [0.4f, 0.9f, 1, 1.1f] };
    static readonly ParticleStyle Chips = new()
    {
        Sprite = null, Life = (0.5f, 0.9f), Gravity = 14,
        Spin = (-400, 400), Shading = 0.4f, Sizes = [1, 1, 1, 0]
    };

    /// <summary>Lasts 0.1 s.</summary>
    public static ParticleEffect MuzzleFlash(Color? color = null, float size = 1) => Composed("MuzzleFlash", size,
        Flash with { Size = (0.3f, 0.4f), Colors = Fading(color ?? Gunfire) },
        Flash with { Size = 0.2f, Colors = [Color.White] },
        Sparks with
        {
            Burst = 6,
            Attached = true,
            Direction = Vector3.Forward,
            Spread = (0, 22),
            Speed = (3, 7),
            Life = 0.1f,
            Size = 0.035f,
            Colors = Hot(color ?? Gunfire),
        });

    /// <summary>Sparks, chips and dust where a bullet or a hammer lands.</summary>
    public static ParticleEffect Impact(Color? color = null, float size = 1) => Composed("Impact", size,
        Puffs with { Burst = 4, Speed = (0.8f, 2), Life = (0.35f, 0.6f), Size = (0.4f, 0.7f), Gravity = -1.5f, Colors = Fading(Dust.WithAlpha(0.8f)) },
        Chips with { Burst = 5, Speed = (2, 5), Size = (0.05f, 0.11f), Colors = [Dust] },
        Sparks with { Burst = 10, Speed = (4, 9), Colors = Hot(color ?? Gunfire) },
        Flash with { Size = 0.9f, Colors = Hot(color ?? Gunfire) });

    /// <summary>A fireball of about that radius, whose smoke is gone within 1.5 s.</summary>
    public static ParticleEffect Blast(float radius = 3) => Composed("Blast", radius / 3,
        Puffs with { Burst = 10, Speed = (4, 10), Life = (0.9f, 1.45f), Size = (2, 3), Gravity = -6, Shading = 0.35f, Colors = Fading(Soot) },
        Puffs with { Burst = 12, Spread = (82, 90), Speed = (14, 18), Life = (0.5f, 0.8f), Size = (1, 1.7f), Colors = Fading(Dust.WithAlpha(0.7f)) },
        Puffs with { Burst = 16, Speed = (3, 12), Drag = 6, Life = (0.4f, 0.75f), Size = (1.7f, 2.7f), Gravity = -5, Shading = 0, Colors = FlameColors },
        Chips with { Burst = 14, Spread = (0, 80), Speed = (7, 14), Size = (0.12f, 0.3f), Colors = [Soot] },
        Sparks with { Burst = 22, Speed = (12, 24), Size = 0.16f, Life = (0.35f, 0.8f), Colors = Hot(Gunfire) },
        Flash with { Sprite = Ring, Level = true, Life = 0.35f, Size = 13, Sizes = [0.1f, 0.7f, 1], Colors = Fading(Gunfire.Lighter(0.6f)) },
        Flash with { Size = 8, Life = 0.14f, Blend = Blend.Additive, Colors = Hot(Gunfire) });

    /// <summary>A cloud with stars, round something that appears or vanishes.</summary>
    public static ParticleEffect Poof(Color? color = null, float size = 1) => Composed("Poof", size,
        Puffs with { Burst = 12, Speed = (2, 5), Life = (0.4f, 0.7f), Size = (0.7f, 1.2f), Gravity = -3, Colors = Fading(color ?? Color.White) },
        Flash with { Burst = 8, Sprite = Sparkle, Speed = (4, 8), Drag = 4, Life = 0.55f, Size = 0.5f, Colors = Hot(color ?? Gunfire) });

    /// <summary>The streak behind a bullet: a part for the bullet's own object.</summary>
    public static Trail Tracer(Color? color = null, float width = 0.12f, float seconds = 0.06f) => new()
    {
        Width = width, Seconds = seconds, Sprite = SoftSprites.Band,
        Color = color ?? Gunfire, EndColor = (color ?? Gunfire).WithAlpha(0.2f), Core = Color.White,
    };

    /// <summary>A ray between two points of the world that its user sets.</summary>
    public static Polyline Beam(Color color, float width = 0.25f) =>
        new SceneObject("Beam").Add(new Polyline { Width = width, Sprite = SoftSprites.Band, Color = color, Core = Color.White });

    static ParticleStyle Rising => new()
    {
        Attached = true, Area = new(1.3f, 0.8f, 1.3f), Radius = 0.5f, Spread = 0, Speed = (0.9f, 1.7f), Life = (0.7f, 1.1f), Sizes = [0.2f, 1, 1, 0.5f],
    };

    static Color[] Fading(Color color) => [color, color, color.WithAlpha(0)];

    static Color[] Hot(Color color) => [color.Lighter(0.7f), color, color.WithAlpha(0)];

    /// <summary>Later layers are drawn over earlier ones.</summary>
    static ParticleEffect Composed(string name, float size, params ParticleStyle[] layers) =>
        new SceneObject(name, layers.Select(layer => new SceneObject("Layer",
            new ParticleEffect(layer))))
        { LocalScale = new(size) }.Add(new ParticleEffect());
}
