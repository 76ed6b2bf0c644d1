namespace Triptych.Content;

/// <summary>
/// What is seen far off, round the object's origin. None of it is solid or casts a shadow; keep it inside the sky's fog and
/// the camera's reach.
/// </summary>
public static class Backdrops
{
    /// <summary>A ring of rolling hills or dunes, whose feet come in to about 0.8 of the radius.</summary>
    public static SceneObject Hills(float radius, float height, uint rgb, int seed = 0) => Ring("Hills", 30, radius, seed, (m, dice) => m
        .Paint(Color.Hex(rgb).Darker(dice.Range(0, 0.16f)))
        .Dome(Vector3.Down, new(radius * dice.Range(0.16f, 0.28f), height * dice.Range(0.4f, 1), radius * 0.15f), 12));

    /// <summary>A ring of capped peaks, whose feet come in to about 0.7 of the radius.</summary>
    public static SceneObject Mountains(float radius, float height, uint rock, uint peak, int seed = 0) => Ring("Mountains", 34, radius, seed, (m, dice) =>
    {
        var (top, width, sides) = (height * dice.Range(0.35f, 1), radius * dice.Range(0.22f, 0.32f), dice.Range(5, 8));
        var line = new Vector2(width * 0.26f, top * 0.7f);
        m.Paint(Color.Hex(rock).Darker(dice.Range(0, 0.2f))).Lathe(Vector3.Down, Vector3.Up, [new(width, 0), new(width * 0.55f, top * 0.33f), line], sides)
            .Paint(peak).Lathe(Vector3.Down, Vector3.Up, [line, new(0, top)], sides);
    });

    /// <summary>A ring of towers; by night their windows are lit.</summary>
    public static SceneObject Skyline(float radius, float height, bool night = false, int seed = 0)
    {
        const int Bands = 7;
        uint[] walls = [0xC8B8B0, 0x9AA8C8, 0xD8B890, 0x8AB0B4, 0xB8A0BC];
        return Ring("Skyline", 76, radius, seed, (m, dice) =>
        {
            var (top, width, wall) = (height * dice.Range(0.3f, 1), radius * dice.Range(0.055f, 0.09f), Color.Hex(dice.Pick(walls)));
            m.Paint(wall).Box(Vector3.Up * top / 2, new(width, top, width))
                .Box(Vector3.Up * top, new(width * 0.55f, top * dice.Range(0.05f, 0.3f), width * 0.55f));
            m.Glow(night ? Color.Hex(0xFFE09A) : wall * Color.Hex(0x8AA0C8), night ? 1 : 0);
            for (var level = top - height / Bands / 2; level > 0; level -= height / Bands / 1.6f)
            {
                m.Box(Vector3.Up * level, new(width * 0.76f, height / Bands / 4, width * 1.02f))
                    .Box(Vector3.Up * level, new(width * 1.02f, height / Bands / 4.2f, width * 0.76f));
            }
        });
    }

    /// <summary>Heaps of cloud at about an altitude, from near the middle out to the radius: for maps that hang in the sky.</summary>
    public static SceneObject Clouds(float radius, float altitude, uint rgb = 0xFFFFFF, int seed = 0) => Ring("Clouds", 36, radius, seed, (m, dice) =>
    {
        var size = radius * dice.Range(0.02f, 0.05f);
        m.Glow(rgb, 0.65f).At(new(0, altitude + size * dice.Range(-1f, 1f), -radius * dice.Range(0, 0.75f)), default, heap => heap
            .Sphere(default, new Vector3(1.2f, 0.7f, 1), 8).Sphere(new(1.2f, -0.2f, 0.2f), new Vector3(0.9f, 0.45f, 0.8f), 8)
            .Sphere(new(-1.1f, -0.2f, -0.1f), new Vector3(0.8f, 0.42f, 0.7f), 8), size);
    });

    public static SceneObject Asteroids(float radius, float size, uint rgb = 0x8A7E8C, int seed = 0) => Ring("Asteroids", 70, radius, seed, (m, dice) => m
        .Paint(Color.Hex(rgb).Darker(dice.Range(0, 0.3f)))
        .Rock(dice.InSphere() * radius * 0.2f, new Vector3(1, 0.75f, 0.85f) * size * dice.Range(0.25f, 1), dice.Range(0, 100)));

    /// <summary>A level sheet of water, lava or land out to the horizon.</summary>
    public static SceneObject Plain(float level, uint rgb, Material surface, float side = 3000) =>
        Far("Plain", new MeshBuilder().Paint(rgb).Patch(Vector3.Up * level, new(side)), surface);

    /// <summary>A globe in belts between two colours, with a ring if one is given.</summary>
    public static SceneObject Planet(Vector3 center, float radius, uint first, uint second, uint? ring = null, int seed = 0)
    {
        const int Sides = 40, BeltDegrees = 9;
        var dice = new Dice(seed);
        var m = new MeshBuilder();
        for (var south = -90; south < 90; south += BeltDegrees)
            m.Paint(Color.Lerp(Color.Hex(first), Color.Hex(second), dice.Next())).Ellipsoid(default, new(radius), south, south + BeltDegrees, Sides);
        if (ring is { } rgb)
        {
            var half = Vector3.Up * radius * 0.004f;
            m.Glow(rgb, 0.5f).Tube(-half, half, radius * 1.7f, radius * 1.35f, Sides)
                .Glow(Color.Hex(rgb).Darker(0.25f), 0.5f).Tube(-half, half, radius * 2.05f, radius * 1.78f, Sides);
        }
        var planet = Far("Planet", m, Surfaces.Celestial);
        (planet.LocalPosition, planet.LocalEuler) = (center, new(-14, 0, 18));
        return planet;
    }

    static SceneObject Far(string name, MeshBuilder mesh, Material? surface = null) =>
        new(name, new MeshRenderer(mesh.Build(), surface) { CastsShadows = false });

    // Each piece is built facing away from the middle, and every other one stands further out.
    static SceneObject Ring(string name, int count, float radius, int seed, Action<MeshBuilder, Dice> piece)
    {
        var (dice, index) = (new Dice(seed), 0);
        return Far(name, new MeshBuilder().Around(count, Vector3.Up, spoke =>
            spoke.At(Vector3.Forward * radius * (dice.Range(1, 1.08f) + index++ % 2 * 0.14f), at => piece(at, dice))));
    }
}
