namespace Stage;

/// <summary>How a kind of particle is thrown out, flies and looks. Lengths are in world units and grow with the object's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are thrown out at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more follow each second, for <see cref="Duration"/> or, if it loops, until it is stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Where they fly, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The degrees by which they stray from the direction: 0 is a jet, 180 a ball, (90, 90) a ring.</summary>
    public Between Spread { get; init; } = (0, 180);

    /// <summary>How far from the object they start, the way they fly.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of a box in which their starting points are scattered.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Keeps them in the object's x-y plane, for side views.</summary>
    public bool Flat { get; init; }

    /// <summary>Whether they move with the object, instead of being left behind in the world.</summary>
    public bool Attached { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative rises, like smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which they lose speed; one of speed v comes to rest after v / Drag.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second at which attached particles circle the direction.</summary>
    public float Swirl { get; init; }

    public Between Size { get; init; } = 0.3f;

    /// <summary>Factors of the size, evenly spaced over a life.</summary>
    public float[] Sizes { get; init; } = [1];

    /// <summary>Colours evenly spaced over a life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Up to how much darker than the others one may be.</summary>
    public float Shading { get; init; }

    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Draws each as a streak as long as its way in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Lays them across the direction instead of turning them to the camera: shock rings, ripples.</summary>
    public bool Level { get; init; }

    /// <summary>Null for plain squares.</summary>
    public Sprite? Sprite { get; init; } = SoftSprites.Dot;

    public Blend Blend { get; init; }
}
