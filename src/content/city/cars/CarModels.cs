/*
 * Builds the meshes of two cars from simple solids and pairs each set with its measures in a
 * CarModel. Coupe and Truck each run three section builders, front, middle and rear, plus Wheel,
 * and keep the result, so later readers share the same meshes. Sections are laid out in the car's
 * own space and overlap slightly where they meet, while a wheel is built round its own hub. The
 * hub's numbers are repeated in the section builders, where Arch sets a flare over each wheel, so
 * both places must change together.
 */
namespace Triptych.Content;

/// <summary>The two cars that can be driven.</summary>
static class CarModels
{
    const uint Glass = 0x27405E;
    const uint Trim = 0x23252E;
    const uint Chrome = 0xD5DAE3;
    /// <summary>
    /// Headlight and TailLight go to Glow, while the other colours here go to Paint.
    /// </summary>
    const uint Headlight = 0xFFF4C8;
    const uint TailLight = 0xFF3B30;
    const uint Flame = 0xFF7A1A;
    const uint Stripe = 0xFFF6E8;
    const uint Ocean = 0x1F9FD8;

    /// <summary>
    /// The wheel's radius of 0.44 equals the hub's height, which puts the tyre's lowest point at y
    /// = 0. The hull is set by hand, not taken from the meshes: its floor at 0.38 stays clear of
    /// the ground, and the exhaust, which ends at z = -2.38, sticks out past its rear at -2.3.
    /// </summary>
    public static CarModel Coupe => field ??= new(
        [CoupeNose(), CoupeCabin(), CoupeTail()], Wheel(0.44f, 0.36f, Stripe), new(0.94f, 0.44f, 1.45f),
            new(new(-1.05f, 0.38f, -2.3f), new(1.05f, 1.45f, 2.35f)));

    public static CarModel Truck => field ??= new(
        [TruckNose(), TruckCabin(), TruckBed()], Wheel(0.6f, 0.48f, 0xFFC93C), new(1.08f, 0.6f, 1.7f),
            new(new(-1.2f, 0.55f, -2.7f), new(1.2f, 2.1f, 2.9f)));

    /// <summary>
    /// Profile points are (z, y) pairs. The stripe has to follow the bonnet, which falls from 1.02
    /// at z = 0.8 to 0.86 at z = 2.1; at z = 2.08 that gives about 0.862, the height where the
    /// strut ends.
    /// </summary>
    static Mesh CoupeNose() => new MeshBuilder()
        .Paint(Flame).Profile([new(0.8f, 0.32f), new(2.28f, 0.32f), new(2.34f, 0.62f), new(2.1f, 0.86f), new(0.8f, 1.02f)], 2, 0.06f)
        .Paint(Trim).Box(new(0, 0.3f, 2.2f), new(2.08f, 0.12f, 0.42f), 0.03f).Box(new(0, 0.5f, 2.31f), new(1, 0.18f, 0.08f), 0.02f)
        .Mirrored(side => side
            .Paint(Stripe).Strut(new(0.2f, 1.012f, 0.84f), new(0.2f, 0.862f, 2.08f), 0.2f, 0.03f)
            .Glow(Headlight).Box(new(0.72f, 0.68f, 2.24f), new(0.42f, 0.13f, 0.14f), 0.02f)
            .At(new(0.94f, 0.44f, 1.45f), arch => Arch(arch, 0.52f)))
        .Build();

    /// <summary>
    /// The corner pillars trace the edges of the glass. Its base is 2.5 long round z = -0.32, so it
    /// ends at 0.93 and -1.57; its top is 1.16 long and leans back by 0.08, so it ends at 0.18 and
    /// -0.98. Changing the taper means moving the struts and the roof, whose middle is at -0.32 -
    /// 0.08 = -0.4.
    /// </summary>
    static Mesh CoupeCabin() => new MeshBuilder()
        .Paint(Flame).Block(new(-1, 0.32f, -0.9f), new(1, 1.02f, 0.86f), 0.05f)
        .Paint(Glass).Taper(new(0, 1.24f, -0.32f), new(1.8f, 0.46f, 2.5f), new(1.46f, 1.16f), 0.02f, lean: -0.08f)
        .Paint(Flame).Box(new(0, 1.49f, -0.4f), new(1.52f, 0.07f, 1.24f), 0.03f)
        .Mirrored(side => side
            .Strut(new(0.88f, 1, 0.92f), new(0.72f, 1.48f, 0.18f), 0.08f).Strut(new(0.88f, 1, -1.56f), new(0.72f, 1.48f, -0.98f), 0.12f)
            .Strut(new(0.9f, 1, -0.5f), new(0.73f, 1.48f, -0.5f), 0.07f).Box(new(1.07f, 1.1f, 0.6f), new(0.2f, 0.13f, 0.1f), 0.03f)
            .Paint(Stripe).Box(new(0.2f, 1.52f, -0.4f), new(0.2f, 0.025f, 1.2f))
            .Paint(Trim).Box(new(0.98f, 0.33f, 0), new(0.14f, 0.13f, 1.8f), 0.03f).Box(new(1, 0.88f, -0.3f), new(0.04f, 0.05f, 0.24f)))
        .Build();

    /// <summary>
    /// A shape with no Paint before it takes the last colour set, so the order of calls matters:
    /// the first box inside Mirrored gets its colour from the Paint(Stripe) ahead of it. The arch
    /// sits at the hub with z negated.
    /// </summary>
    static Mesh CoupeTail() => new MeshBuilder()
        .Paint(Flame).Profile([new(-2.2f, 0.36f), new(-0.84f, 0.32f), new(-0.84f, 1.02f), new(-2.2f, 1.02f), new(-2.28f, 0.7f)], 2, 0.06f)
        .Paint(Trim).Box(new(0, 0.42f, -2.2f), new(2.04f, 0.24f, 0.24f), 0.04f).Box(new(0, 0.84f, -2.22f), new(1.84f, 0.2f, 0.1f), 0.02f)
        .Box(new(0, 1.3f, -2.08f), new(2, 0.06f, 0.38f), 0.02f)
        .Paint(Stripe).Box(new(0, 0.63f, -2.28f), new(0.5f, 0.15f, 0.04f))
        .Mirrored(side => side
            .Box(new(0.2f, 1.02f, -1.86f), new(0.2f, 0.025f, 0.6f))
            .Paint(Trim).Strut(new(0.62f, 1, -1.98f), new(0.62f, 1.3f, -2.08f), 0.06f, 0.14f)
            .Paint(Flame).Box(new(1, 1.3f, -2.08f), new(0.05f, 0.18f, 0.46f), 0.02f)
            .Glow(TailLight).Box(new(0.6f, 0.84f, -2.26f), new(0.54f, 0.11f, 0.06f))
            .Paint(Chrome).Tube(new(0.6f, 0.4f, -2.2f), new(0.6f, 0.4f, -2.38f), 0.08f, 0.05f)
            .At(new(0.94f, 0.44f, -1.45f), arch => Arch(arch, 0.52f)))
        .Build();

    /// <summary>
    /// The two chrome bars end at x = -0.6 and 0.6, where the mirrored upright meets them. Their
    /// front reaches 2.84 + 0.05 = 2.89, just within the hull's 2.9.
    /// </summary>
    static Mesh TruckNose() => new MeshBuilder()
        .Paint(Ocean).Profile([new(0.95f, 0.62f), new(2.62f, 0.62f), new(2.62f, 1.42f), new(2.4f, 1.54f), new(0.95f, 1.6f)], 2.2f, 0.07f)
        .Paint(Trim).Box(new(0, 1.14f, 2.62f), new(1.2f, 0.46f, 0.08f), 0.02f).Box(new(0, 0.72f, 2.66f), new(2.34f, 0.28f, 0.3f), 0.05f)
        .Taper(new(0, 1.62f, 1.7f), new(0.7f, 0.14f, 0.8f), new(0.56f, 0.6f), 0.02f)
        .Paint(Chrome).Cylinder(new(-0.6f, 1.4f, 2.84f), new(0.6f, 1.4f, 2.84f), 0.05f).Cylinder(new(-0.6f, 1.06f, 2.84f), new(0.6f, 1.06f, 2.84f), 0.04f)
        .Mirrored(side => side
            .Cylinder(new(0.6f, 0.7f, 2.84f), new(0.6f, 1.44f, 2.84f), 0.05f)
            .Glow(Headlight).Box(new(0.86f, 1.22f, 2.62f), new(0.32f, 0.26f, 0.08f), 0.02f)
            .At(new(1.08f, 0.6f, 1.7f), arch => Arch(arch, 0.7f)))
        .Build();

    /// <summary>
    /// The four roof lamps start at x = -0.54 and step by 0.36, ending at 0.54, which centres the
    /// row. The roof is centred on z = 0 because the glass below starts from 0.16 and leans back by
    /// 0.16.
    /// </summary>
    static Mesh TruckCabin() => new MeshBuilder()
        .Paint(Ocean).Block(new(-1.1f, 0.62f, -0.7f), new(1.1f, 1.6f, 1), 0.06f)
        .Paint(Glass).Taper(new(0, 1.9f, 0.16f), new(2.04f, 0.62f, 1.64f), new(1.8f, 1.2f), 0.02f, lean: -0.16f)
        .Paint(Stripe).Box(new(0, 2.25f, 0), new(1.9f, 0.11f, 1.32f), 0.04f)
        .Paint(Trim).Box(new(0, 2.38f, 0.46f), new(1.5f, 0.16f, 0.14f), 0.03f)
        .Repeat(4, new(0.36f, 0, 0), lamp => lamp.Glow(Headlight).Box(new(-0.54f, 2.38f, 0.53f), new(0.26f, 0.1f, 0.04f)))
        .Mirrored(side => side
            .Paint(Ocean).Strut(new(1, 1.58f, 0.96f), new(0.88f, 2.22f, 0.58f), 0.1f).Strut(new(1, 1.58f, -0.62f), new(0.88f, 2.22f, -0.58f), 0.14f)
            .Paint(Stripe).Box(new(1.1f, 1.3f, 0.15f), new(0.03f, 0.14f, 1.56f))
            .Paint(Trim).Box(new(1.22f, 1.76f, 0.8f), new(0.2f, 0.26f, 0.1f), 0.03f).Box(new(1.16f, 0.6f, 0.05f), new(0.28f, 0.08f, 1.7f), 0.02f))
        .Build();

    /// <summary>
    /// The crate and barrel start at y = 1.23 and 1.22, a little below the liner's top at 1.24, so
    /// no gap shows under them. They belong to this section's mesh and so count towards its bounds.
    /// </summary>
    static Mesh TruckBed() => new MeshBuilder()
        .Paint(Ocean).Block(new(-1.1f, 0.62f, -2.62f), new(1.1f, 1.2f, -0.66f), 0.05f).Block(new(-1.1f, 1.1f, -2.64f), new(1.1f, 1.6f, -2.5f), 0.04f)
        .Paint(Trim).Block(new(-0.96f, 1.18f, -2.5f), new(0.96f, 1.24f, -0.7f)).Box(new(0, 0.72f, -2.66f), new(2.3f, 0.24f, 0.24f), 0.05f)
        .Paint(Stripe).Box(new(0, 1.3f, -2.64f), new(1.5f, 0.14f, 0.03f)).Box(new(0, 0.98f, -2.63f), new(0.54f, 0.18f, 0.03f))
        .Paint(0xB9763C).Box(new(-0.42f, 1.52f, -1.9f), new(0.7f, 0.58f, 0.7f), 0.04f)
        .Paint(0xD9483B).Cylinder(new(0.5f, 1.22f, -1.5f), new(0.5f, 1.94f, -1.5f), 0.3f)
        .Paint(Chrome).Cylinder(new(-0.9f, 2.2f, -0.86f), new(0.9f, 2.2f, -0.86f), 0.06f)
        .Mirrored(side => side
            .Cylinder(new(0.98f, 1.55f, -0.86f), new(0.88f, 2.24f, -0.86f), 0.06f).Cylinder(new(1, 1.55f, -1.8f), new(0.88f, 2.2f, -0.86f), 0.05f)
            .Paint(Ocean).Block(new(0.94f, 1.1f, -2.6f), new(1.1f, 1.6f, -0.66f), 0.04f)
            .Glow(TailLight).Box(new(0.96f, 1.28f, -2.65f), new(0.18f, 0.38f, 0.05f))
            .At(new(1.08f, 0.6f, -1.7f), arch => Arch(arch, 0.7f)))
        .Build();

    /// <summary>A dark flare over a wheel.</summary>
    static void Arch(MeshBuilder model, float radius)
    {
        const int Steps = 5;
        // A point on the half circle above the hub: step 0 lies in front of it, and five steps of
        // 36 degrees reach the point behind it.
        static Vector2 Rim(int step, float reach) => Vector2.FromAngle(step * 180f / Steps) * reach;
        // The outline runs forwards along the outer rim and then back along the inner one. Without
        // the reversed second half the edges would cross. With a radius of 0.52, the flare spans
        // 0.52 to 0.61 and is 0.312 wide.
        model.Paint(Trim).Profile(
            [.. Enumerable.Range(0, Steps + 1).Select(step => Rim(step, radius + 0.09f)),
                .. Enumerable.Range(0, Steps + 1).Select(step => Rim(Steps - step, radius))],
            radius * 0.6f);
    }

    /// <summary>
    /// Rim, hub cap and spokes are put on the +x side alone, so a left-hand wheel has to be turned
    /// round to show them. The spokes are centred at 0.32 of the radius and 0.56 long, so they run
    /// from 0.04 to 0.6, where the rim ring lies.
    /// </summary>
    static Mesh Wheel(float radius, float width, uint rim)
    {
        // Half the width, since the tyre is centred on the hub: 0.36 gives sides at -0.18 and
        // 0.18.
        var face = width / 2;
        return new MeshBuilder()
            .Paint(0x1B1C22).Lathe(Vector3.Zero, Vector3.Right,
                [new(0, -face), new(radius * 0.86f, -face), new(radius, -face * 0.6f), new(radius, face * 0.6f),
                    new(radius * 0.86f, face), new(0, face)], 14)
            .Paint(rim).Torus(new(face, 0, 0), Vector3.Right, radius * 0.6f, 0.035f).Cylinder(new(face, 0, 0), new(face + 0.05f, 0, 0), radius * 0.2f)
            .Around(5, Vector3.Right, spoke => spoke.Box(new(face, radius * 0.32f, 0), new(0.05f, radius * 0.56f, radius * 0.17f)))
            .Build();
    }
}
