/*
 * Models trees, plants, rocks and crystals as Props. Each pairs a drawing callback, which runs
 * when its Mesh is first read, with boxes for collision that cover the trunk or stem rather than
 * the whole outline. Within a callback, Paint and Glow set the colour of the shapes that follow,
 * so the order of calls matters. Kinds that differ only in colour come from shared methods such as
 * Tree and Conifer.
 */
using static Triptych.Content.Prop;

namespace Triptych.Content;

// What grows or lies about.
public static partial class Props
{
    const uint Bark = 0x7A4E32, Leaf = 0x6CB444;

    public static readonly Prop Oak = Tree(Leaf), Blossom = Tree(0xF2A0BC), Maple = Tree(0xEE9434);
    public static readonly Prop Pine = Conifer(0x3A8A56, 0x4A9E5E), SnowPine = Conifer(0x3A7A68, 0xF0F6FF);
    /// <summary>
    /// These share the default seed, so they are one shape in three colours; pass another seed to
    /// Boulder for a different one.
    /// </summary>
    public static readonly Prop Rock = Boulder(0x9A98A4), Sandstone = Boulder(0xD09462), Basalt = Boulder(0x564A58);

    /// <summary>
    /// The upper trunk starts at 2.95, just inside the lower one that ends at 3, to leave no gap at
    /// the bend. Each frond is two struts, rising to 1.4 out and drooping to 2.8. The box stays
    /// upright at the origin although the trunk leans to 1.1.
    /// </summary>
    public static readonly Prop Palm = new(m => m
        .Paint(0xA8804E).Cylinder(default, new(0.35f, 3, 0), 0.3f, 0.22f, 6).Cylinder(new(0.35f, 2.95f, 0), new(1.1f, 5.8f, 0), 0.23f, 0.16f, 6)
        .At(new(1.1f, 5.8f, 0), crown => crown.Paint(Bark).Rock(new(0, -0.25f, 0), new(0.4f)).Around(7, Vector3.Up, frond => frond
            .Paint(0x58B048).Strut(default, new(0, 0.55f, 1.4f), 0.7f, 0.06f)
            .Paint(0x48A040).Strut(new(0, 0.55f, 1.4f), new(0, -0.4f, 2.8f), 0.55f, 0.06f))),
        Standing(0.7f, 4, 0.7f));

    /// <summary>
    /// Each arm's upright starts slightly below its crosspiece so the elbow is closed. The box
    /// spans the trunk, 0.72 across, and leaves the arms out.
    /// </summary>
    public static readonly Prop Cactus = new(m => m
        .Paint(0x5AA05A).Cylinder(default, new(0, 3, 0), 0.36f, sides: 8).Dome(new(0, 3, 0), new(0.36f), 8)
        .Cylinder(new(0, 1.3f, 0), new(0.95f, 1.45f, 0), 0.2f, sides: 6).Cylinder(new(0.85f, 1.3f, 0), new(0.9f, 2.5f, 0), 0.22f, 0.17f, 6)
        .Cylinder(new(0, 1.8f, 0), new(-0.85f, 1.9f, 0), 0.18f, sides: 6).Cylinder(new(-0.76f, 1.78f, 0), new(-0.8f, 2.8f, 0), 0.2f, 0.15f, 6)
        .Paint(0xFF7AA0).Rock(new(0, 3.4f, 0), new(0.16f)), Standing(0.8f, 3.2f, 0.8f));

    public static readonly Prop DeadTree = new(m => m
        .Paint(0x4E3C3C).Cylinder(default, new(0.2f, 4.6f, 0), 0.38f, 0.06f, 5).Cone(new(0, 1.8f, 0), new(1.7f, 3.6f, 0.3f), 0.2f, 5)
        .Cone(new(0.1f, 2.4f, 0), new(-1.4f, 4.1f, -0.4f), 0.17f, 5).Cone(new(0.1f, 3, 0), new(0.2f, 4.2f, 1.2f), 0.13f, 5), Standing(0.6f, 4, 0.6f));

    /// <summary>
    /// Has no box, so figures walk through it, as they do through Grass and Flowers.
    /// </summary>
    public static readonly Prop Bush = new(m => m
        .Paint(0x58A044).Rock(new(0, 0.45f, 0), new(0.9f, 0.7f, 0.85f), 2).Paint(0x74BC50).Rock(new(0.65f, 0.3f, 0.25f), new(0.6f, 0.5f, 0.6f), 4));

    public static readonly Prop Grass = new(m => m.Paint(0x8ACC58)
        .Around(4, Vector3.Up, blade => blade.Cone(new(0, 0, 0.08f), new(0.06f, 0.5f, 0.26f), 0.07f, 3)));

    /// <summary>
    /// Reads Grass.Mesh inside the callback, so the tuft is built on first use and then shared.
    /// </summary>
    public static readonly Prop Flowers = new(m => m.Add(Grass.Mesh)
        .Paint(0xFFE060).Box(new(0.2f, 0.5f, 0), new(0.16f)).Paint(0xFF8AA8).Box(new(-0.16f, 0.42f, 0.16f), new(0.15f))
        .Paint(0xFFFFFF).Box(new(0, 0.36f, -0.2f), new(0.13f)));

    /// <summary>
    /// The main crown spans 4.6 ± 1.9, so its underside at 2.7 hides the trunk's top at 3.4. The
    /// box ends there, leaving the leaves without collision.
    /// </summary>
    public static Prop Tree(uint leaves) => new(m => m
        .Paint(Bark).Cylinder(default, new(0, 3.4f, 0), 0.38f, 0.24f, 6).Cylinder(new(0, 2, 0), new(1.1f, 3.4f, 0.3f), 0.16f, sides: 5)
        .Paint(leaves).Rock(new(0, 4.6f, 0), new(2.1f, 1.9f, 2.1f), 1)
        .Paint(Color.Hex(leaves).Lighter(0.14f)).Rock(new(1.4f, 3.8f, 0.5f), new(1.35f, 1.1f, 1.35f), 2)
        .Paint(Color.Hex(leaves).Darker(0.1f)).Rock(new(-1.2f, 3.7f, -0.6f), new(1.4f, 1.1f, 1.4f), 3), Standing(0.7f, 3.4f, 0.7f));

    /// <summary>About 3 across and 1.8 high.</summary>
    public static Prop Boulder(uint rgb, int seed = 6) => new(m => m.Paint(rgb).Rock(new(0, 0.6f, 0), new(1.6f, 1.4f, 1.3f), seed)) { IsRounded = true };

    public static Prop Crystal(uint rgb) => new(m => m
        .Glow(rgb, 0.45f).Lathe(default, new(0.1f, 1, 0), Shard(3), 5).Glow(Color.Hex(rgb).Lighter(0.3f), 0.45f)
        .Around(3, Vector3.Up, side => side.Lathe(new(0, -0.1f, 0.3f), new(0.2f, 1, 0.65f), Shard(1.7f), 5)), Standing(1.2f, 2.6f, 1.2f));

    /// <summary>
    /// Only the stalk is solid, so there is room to walk beneath the cap, which is 4 across.
    /// </summary>
    public static Prop Toadstool(uint cap) => new(m => m
        .Paint(0xEADCC8).Cylinder(default, new(0, 3, 0), 0.55f, 0.35f, 7).Paint(cap).Dome(new(0, 3, 0), new(2, 1.2f, 2))
        .Glow(Color.Hex(cap).Lighter(0.7f)).Cylinder(new(0, 2.9f, 0), new(0, 3, 0), 1.9f)
        .Around(5, Vector3.Up, spot => spot.Sphere(new(0, 3.72f, 1.2f), new Vector3(0.34f, 0.22f, 0.34f), 6)), Standing(0.9f, 3, 0.9f));

    /// <summary>
    /// Gives a profile of radius against distance along the axis. Length 3 widens from 0.33 to 0.51
    /// at 2.16, then closes to a point at 3.
    /// </summary>
    static Vector2[] Shard(float length) => [new(length * 0.11f, 0), new(length * 0.17f, length * 0.72f), new(0, length)];

    static Prop Conifer(uint needles, uint tips) => new(m =>
    {
        m.Paint(Bark).Cylinder(default, new(0, 2, 0), 0.32f, sides: 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet stand at 1.4, 3 and 4.6 with radii 2.1, 1.6 and 1.1. A tier is 2.8 high but the
            // next starts 1.6 up, so each tip is buried in the tier above, and the tree ends at
            // 7.4.
            var (foot, radius) = (Vector3.Up * (1.4f + tier * 1.6f), 2.1f - tier * 0.5f);
            m.Paint(needles).Cylinder(foot, foot + Vector3.Up * 0.5f, radius, radius * 0.82f, 7)
                .Paint(tips).Cone(foot + Vector3.Up * 0.5f, foot + Vector3.Up * 2.8f, radius * 0.82f, 7);
        }
    }, Standing(0.7f, 4, 0.7f));
}
