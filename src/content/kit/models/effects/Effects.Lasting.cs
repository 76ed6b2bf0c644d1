using static Triptych.Content.EffectSprites;

namespace Triptych.Content;

// Effects that run until they are stopped or hidden.
public static partial class Effects
{
    /// <summary>Flames large enough to wrap a figure standing in them.</summary>
    public static ParticleEffect Fire(float size = 1) => Composed("Fire", size,
        Rising with { Loops = true, Rate = 8, Attached = false, Speed = (2, 3.5f), Size = 0.09f, Colors = Hot(Gunfire) },
        Puffs with
        {
            Loops = true,
            Rate = 34,
            Area = new(0.7f, 0.7f, 0.7f),
            Radius = 0.35f,
            Spread = (0, 12),
            Speed = (1.2f, 2.2f),
            Drag = 0,
            Gravity = -2,
            Life = (0.5f, 0.85f),
            Size = (0.6f, 0.95f),
            Sizes = [0.5f, 1, 0.7f, 0.25f],
            Shading = 0,
            Colors = FlameColors,
        });

    /// <summary>A column when it stands still, a trail when it moves.</summary>
    public static ParticleEffect Smoke(Color? color = null, float size = 1) => Composed("Smoke", size,
        Puffs with
        {
            Loops = true,
            Rate = 9,
            Speed = 0.8f,
            Drag = 1,
            Gravity = -1.8f,
            Life = (1.4f, 2.2f),
            Size = (0.8f, 1.4f),
            Colors = Fading(color ?? Soot)
        });

    /// <summary>What comes out of a rocket, backwards.</summary>
    public static ParticleEffect Exhaust(float size = 1) => Composed("Exhaust", size,
        Puffs with { Loops = true, Rate = 70, Speed = 0.8f, Life = (0.4f, 0.7f), Size = (0.4f, 0.7f), Colors = Fading(Color.White.WithAlpha(0.7f)) },
        Plume(Gunfire));

    /// <summary>The smokeless plume of a ship or a jetpack, backwards.</summary>
    public static ParticleEffect Thruster(Color? color = null, float size = 1) => Composed("Thruster", size, Plume(color ?? Plasma));

    public static ParticleEffect FlameJet(float reach = 8) => Composed("FlameJet", 1, Puffs with
    {
        Loops = true,
        Rate = 90,
        Direction = Vector3.Forward,
        Spread = (0, 5),
        Speed = (reach * 1.9f, reach * 2.3f),
        Drag = 1,
        Gravity = -3,
        Life = (0.45f, 0.6f),
        Size = (1.1f, 1.6f),
        Sizes = [0.05f, 0.5f, 0.85f, 1.1f],
        Shading = 0,
        Colors = FlameColors,
    });

    public static ParticleEffect WaterJet(float reach = 10)
    {
        var water = new ParticleStyle
        {
            Loops = true, Rate = 110, Direction = Vector3.Forward, Spread = (0, 1), Speed = reach * 1.8f, Gravity = 6, Life = 0.6f, Stretch = 0.02f,
            Size = 0.4f, Sizes = [0.15f, 0.7f, 1], Colors = Fading(Color.Hex(0x62BCFF, 0.8f)),
        };
        return Composed("WaterJet", 1, water, water with { Rate = 60, Spread = (0, 4), Size = 0.12f, Colors = Fading(Color.White) });
    }

    /// <summary>A shimmering ball: energy bolts, and the ends of a beam.</summary>
    public static ParticleEffect Orb(Color color, float size = 1) => Composed("Orb", size,
        Steady(SoftSprites.Dot, 1, color), Steady(Burst, 0.55f, color.Lighter(0.8f)),
        Sparks with { Loops = true, Rate = 24, Speed = (2, 4), Gravity = 0, Life = 0.25f, Colors = Hot(color) });

    /// <summary>A whirl in its object's x-y plane.</summary>
    public static ParticleEffect Portal(Color color, float radius = 1.5f)
    {
        return Composed("Portal", radius,
            Upright(SoftSprites.Dot, 3.2f, color.Darker(0.6f)), Upright(Spiral, 2.1f, color) with { Spin = 160 }, Upright(Ring, 2.6f, color.Lighter(0.4f)),
            new ParticleStyle
            {
                Loops = true, Rate = 26, Attached = true, Direction = Vector3.Forward, Spread = 90, Radius = 1.15f, Speed = -0.9f, Swirl = 150,
                Sprite = Sparkle, Size = (0.14f, 0.3f), Sizes = [0, 1, 0.3f], Colors = [color.Lighter(0.7f)],
            });

        static ParticleStyle Upright(Sprite sprite, float size, Color tint) =>
            Steady(sprite, size, tint) with { Level = true, Direction = Vector3.Forward };
    }

    /// <summary>A ring on the ground with rising sparkles, under something to pick up or a place to reach.</summary>
    public static ParticleEffect PickupGlow(Color color, float size = 1) => Composed("PickupGlow", size,
        Steady(SoftSprites.Dot, 2.4f, color.WithAlpha(0.4f)) with { Level = true, Radius = 0.04f },
        Steady(Ring, 2.4f, color) with { Level = true, Radius = 0.06f },
        Rising with { Loops = true, Rate = 10, Sprite = Sparkle, Angle = 0, Size = (0.2f, 0.42f), Colors = Hot(color) });

    static ParticleStyle Plume(Color color) => new()
    {
        Loops = true, Rate = 60, Attached = true, Direction = -Vector3.Forward, Spread = (0, 4), Speed = (6, 8), Life = 0.22f,
        Size = 0.7f, Sizes = [1, 0.2f], Colors = Hot(color),
    };

    // Copies that fade in and out over each other make one shape that shimmers.
    static ParticleStyle Steady(Sprite sprite, float size, Color color) => new()
    {
        Loops = true, Burst = 1, Rate = 4, Life = 0.75f, Attached = true, Spread = 0, Sprite = sprite, Size = size, Sizes = [0.94f, 1],
        Colors = [color.WithAlpha(color.A * 0.4f), color, color.WithAlpha(0)],
    };
}
