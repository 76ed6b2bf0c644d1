/*
 * Models street furniture, cover, vehicles and buildings as Props, each a drawing callback plus
 * the boxes that things collide with. The callback runs once, when Prop.Mesh is first read, and
 * the boxes are separate and simpler, so a change to a shape's size needs the same change in its
 * box. Fixed designs are shared fields; those that take a colour are methods, and each call
 * returns a new Prop with a mesh of its own, so keep the result when placing many. Paint and Glow
 * colour whatever is drawn after them.
 */
using static Triptych.Content.Prop;

namespace Triptych.Content;

/// <summary>Things to furnish a map with, at the scale of a <see cref="Figure"/>. Long ones lie along x. This part has what people made.</summary>
public static partial class Props
{
    const uint Iron = 0x3E4456, Timber = 0xC8925A, DarkTimber = 0x96643A, Concrete = 0xCAC6C0, Lamplight = 0xFFF0B0, Pane = 0x3E5E82, Hazard = 0xF5C043;

    /// <summary>Its arm reaches along +z.</summary>
    public static readonly Prop Lamp = new(m => m
        .Paint(Iron).Cylinder(default, new(0, 0.8f, 0), 0.22f, 0.15f, 6).Cylinder(default, new(0, 5.4f, 0), 0.11f, 0.08f, 6)
        .Strut(new(0, 5.3f, 0), new(0, 5.6f, 1), 0.12f).Box(new(0, 5.62f, 1.3f), new(0.42f, 0.16f, 0.9f), 0.04f)
        .Glow(Lamplight).Box(new(0, 5.5f, 1.35f), new(0.32f, 0.14f, 0.66f)), Standing(0.3f, 5.4f, 0.3f));

    /// <summary>
    /// Drawn round its centre and raised by 0.8 to rest on the ground. Each quarter turn draws just
    /// one corner post, so four turns give four posts and not eight. The posts reach 0.71 + 0.09 =
    /// 0.8 while the panel stops at 0.74, which leaves the frame standing proud.
    /// </summary>
    public static readonly Prop Crate = new(m => m.At(Vector3.Up * 0.8f, box => box
        .Paint(Timber).Box(default, new(1.48f)).Paint(DarkTimber).Around(4, Vector3.Up, side => side
            .Box(new(0.71f, 0, 0.71f), new(0.18f, 1.6f, 0.18f)).Box(new(0, 0.71f, 0.71f), new(1.24f, 0.18f, 0.18f))
            .Box(new(0, -0.71f, 0.71f), new(1.24f, 0.18f, 0.18f)).Strut(new(-0.64f, -0.64f, 0.74f), new(0.64f, 0.64f, 0.74f), 0.08f, 0.18f))),
        Standing(1.6f, 1.6f, 1.6f));

    /// <summary>
    /// Crates 1.6 wide at ±0.85 leave a gap of 0.1 and span 3.3, the width of the first box. The
    /// second box runs from the ground through the upper crate. Both stay square to the axes
    /// although two crates are turned.
    /// </summary>
    public static readonly Prop CrateStack = new(m => m.Add(Crate.Mesh, new(-0.85f, 0, 0))
        .Add(Crate.Mesh, new(0.85f, 0, 0), 5).Add(Crate.Mesh, new(0, 1.6f, 0), -12),
        Standing(3.3f, 1.6f, 1.6f), Standing(1.6f, 3.2f, 1.6f));

    /// <summary>
    /// The stripes are 0.44 deep against the wall's 0.42, so they show on both faces without
    /// sharing a surface with it. They run from -1.3 to 1.35, inside the 3 of the wall.
    /// </summary>
    public static readonly Prop Barrier = new(m => m
        .Paint(Concrete).Taper(new(0, 0.2f, 0), new(3, 0.4f, 0.9f), new(3, 0.45f)).Box(new(0, 0.8f, 0), new(3, 0.84f, 0.42f), 0.05f)
        .Paint(0xE0553A).Repeat(4, new(0.7f, 0, 0), stripe => stripe.At(new(-1.2f, 0.6f, 0),
            at => at.Extrude([new(-0.1f, 0), new(0.2f, 0), new(0.45f, 0.48f), new(0.15f, 0.48f)], 0.44f))),
        Standing(3, 1.2f, 0.6f));

    public static readonly Prop Sandbags = new(m =>
    {
        for (var course = 0; course < 3; course++)
        {
            // Odd courses start half a bag further along and hold one bag fewer, so joints are
            // staggered: four bags from -1.35, then three from -0.9. Bags are 0.4 high but rise by
            // 0.36, and 0.92 long but 0.9 apart, so they press into each other without gaps.
            var first = new Vector3(-1.35f + course % 2 * 0.45f, 0.19f + course * 0.36f, 0);
            m.Paint(course % 2 == 0 ? 0xC8B484u : 0xB8A272u).Repeat(4 - course % 2, new(0.9f, 0, 0), bag => bag.Box(first, new(0.92f, 0.4f, 0.7f), 0.12f));
        }
    }, Standing(3.6f, 1.1f, 0.7f));

    /// <summary>4 long.</summary>
    public static readonly Prop Fence = new(m => m
        .Paint(DarkTimber).Repeat(2, new(2, 0, 0), post => post.Box(new(-1, 0.7f, 0), new(0.22f, 1.4f, 0.22f), 0.04f))
        .Paint(Timber).Repeat(2, new(0, 0.5f, 0), rail => rail.Box(new(0, 0.55f, 0), new(4, 0.2f, 0.08f))), Standing(4, 1.3f, 0.25f));

    /// <summary>4 long.</summary>
    public static readonly Prop Railing = new(m => m
        .Paint(Iron).Repeat(4, Vector3.Right, post => post.Box(new(-1.5f, 0.6f, 0), new(0.09f, 1.2f, 0.09f))).Box(new(0, 0.6f, 0), new(4, 0.06f, 0.06f))
        .Paint(Hazard).Box(new(0, 1.2f, 0), new(4, 0.12f, 0.14f)), Standing(4, 1.25f, 0.2f));

    /// <summary>
    /// The box ends at the top of the seat, 0.6, so the backrest has no collision. Mirrored repeats
    /// the leg and back post on the other side of x.
    /// </summary>
    public static readonly Prop Bench = new(m => m
        .Paint(Timber).Box(new(0, 0.55f, 0), new(2.2f, 0.1f, 0.6f), 0.02f)
        .Repeat(2, new(0, 0.24f, 0), slat => slat.Box(new(0, 0.82f, -0.3f), new(2.2f, 0.18f, 0.07f)))
        .Paint(Iron).Mirrored(end => end.Box(new(0.9f, 0.25f, 0), new(0.1f, 0.5f, 0.55f))
            .Box(new(0.9f, 0.8f, -0.36f), new(0.1f, 0.7f, 0.07f))), Standing(2.2f, 0.6f, 0.7f));

    /// <summary>
    /// The white band follows the slope about 0.01 outside it: the cone's radius is 0.155 at height
    /// 0.38 and 0.115 at 0.56. It has no box and is walked through.
    /// </summary>
    public static readonly Prop TrafficCone = new(m => m
        .Paint(0xF07A2C).Box(new(0, 0.03f, 0), new(0.6f, 0.06f, 0.6f)).Cylinder(default, new(0, 0.85f, 0), 0.24f, 0.05f, 8)
        .Paint(0xFFFFFF).Cylinder(new(0, 0.38f, 0), new(0, 0.56f, 0), 0.165f, 0.125f, 8));

    /// <summary>
    /// The shaft's profile pairs radius with height; it starts at the base's top, 0.5, and ends at
    /// the capital's underside, 5.6. The box is a compromise between the shaft, about 1.04 across,
    /// and the base of 1.7.
    /// </summary>
    public static readonly Prop Column = new(m => m
        .Paint(0xE0D4BC).Box(new(0, 0.25f, 0), new(1.7f, 0.5f, 1.7f), 0.08f).Box(new(0, 5.8f, 0), new(1.6f, 0.4f, 1.6f), 0.08f)
        .Lathe(default, Vector3.Up, [new(0.78f, 0.5f), new(0.6f, 0.8f), new(0.52f, 5.2f), new(0.75f, 5.6f)]), Standing(1.3f, 6, 1.3f));

    /// <summary>
    /// One box per leg keeps the space below open to walk through. The legs lean from 1.7 at the
    /// ground to 1.5 at height 5.6, so upright boxes at 1.6 fit them best. The last box spans 5.6
    /// to 6.8 and takes in floor and parapet together.
    /// </summary>
    public static readonly Prop Watchtower = new(m => m.Around(4, Vector3.Up, side => side
            .Paint(DarkTimber).Strut(new(1.7f, 0, 1.7f), new(1.4f, 8.4f, 1.4f), 0.28f).Strut(new(-1.65f, 0.6f, 1.68f), new(1.5f, 5.4f, 1.5f), 0.14f)
            .Paint(Timber).Box(new(0, 6.3f, 1.75f), new(3.4f, 1, 0.12f)))
        .Paint(Timber).Box(new(0, 5.7f, 0), new(3.8f, 0.24f, 3.8f)).Paint(0xB8503C).Taper(new(0, 9, 0), new(4.6f, 1.4f, 4.6f), Vector2.Zero),
        [.. new Vector3[] { new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1) }
            .Select(corner => Bounds.Around(corner * 1.6f + Vector3.Up * 2.8f, new(0.4f, 5.6f, 0.4f))),
                Bounds.Around(new(0, 6.2f, 0), new(3.8f, 1.2f, 3.8f))]);

    /// <summary>
    /// The dish's profile runs out to its rim at 2.2 and back to the middle, which gives it an
    /// inner face and some thickness. Its axis tilts up towards +z, and the strut and lamp end at
    /// the same point, so move them together.
    /// </summary>
    public static readonly Prop Mast = new(m => m
        .Paint(Concrete).Box(new(0, 0.4f, 0), new(2.4f, 0.8f, 2.4f), 0.1f).Paint(Iron).Taper(new(0, 3, 0), new(1, 5, 1), new(0.4f, 0.4f))
        .Paint(0xE8ECF2).Lathe(new(0, 5.4f, 0), new(0, 0.7f, 1), [new(0, 0), new(1.3f, 0.35f), new(2.2f, 1.1f), new(1.2f, 0.5f), new(0, 0.2f)], 12)
        .Paint(Iron).Strut(new(0, 5.4f, 0), new(0, 6.7f, 1.85f), 0.1f).Glow(0xFF5A3C).Box(new(0, 6.7f, 1.85f), new(0.26f)), Standing(1.4f, 5.5f, 1.4f));

    /// <summary>
    /// Hoops reach 0.51 against the drum's 0.48. The third spans 1.23 to 1.33, so it stands 0.03
    /// above the lid as a rim.
    /// </summary>
    public static Prop Barrel(uint rgb) => new(m => m
        .Paint(rgb).Cylinder(default, new(0, 1.3f, 0), 0.48f).Paint(Color.Hex(rgb).Darker(0.3f))
        .Repeat(3, new(0, 0.6f, 0), hoop => hoop.Tube(new(0, 0.03f, 0), new(0, 0.13f, 0), 0.51f, 0.43f)), Standing(0.9f, 1.3f, 0.9f));

    /// <summary>8 long, 3 high and 3 deep.</summary>
    public static Prop Container(uint rgb) => new(m => m
        .Paint(rgb).Box(new(0, 1.5f, 0), new(7.9f, 2.9f, 2.84f))
        .Repeat(13, new(0.58f, 0, 0), rib => rib.Box(new(-3.48f, 1.5f, 0), new(0.26f, 2.96f, 2.96f)))
        .Mirrored(end => end.Paint(Color.Hex(rgb).Darker(0.3f)).Box(new(3.88f, 1.5f, 0), new(0.18f, 3, 3))
            .Paint(Concrete).Repeat(4, new(0, 0, 0.6f), bar => bar.Box(new(3.98f, 1.5f, -0.9f), new(0.06f, 2.7f, 0.07f)))), Standing(8, 3, 3));

    /// <summary>Parked, facing +z.</summary>
    public static Prop Car(uint rgb) => new(m => m
        .Paint(rgb).Profile([new(-2.3f, 0.35f), new(2.3f, 0.35f), new(2.3f, 0.95f), new(1.1f, 1.15f), new(-2.3f, 1.15f)], 2.1f, 0.1f)
        .Box(new(0, 1.82f, -0.5f), new(1.68f, 0.1f, 1.9f), 0.04f)
        .Paint(Pane).Taper(new(0, 1.46f, -0.4f), new(1.9f, 0.64f, 2.9f), new(1.62f, 1.84f), lean: -0.1f)
        .Paint(Concrete).Box(new(0, 0.46f, 0), new(2, 0.2f, 4.8f), 0.05f).Mirrored(side => side
            .Paint(rgb).Strut(new(0.95f, 1.12f, -0.45f), new(0.81f, 1.8f, -0.5f), 0.16f, 0.06f)
            .Glow(Lamplight).Box(new(0.7f, 0.78f, 2.28f), new(0.4f, 0.2f, 0.08f)).Glow(0xF0453A).Box(new(0.72f, 0.9f, -2.28f), new(0.36f, 0.16f, 0.08f))
            .Repeat(2, new(0, 0, 2.8f), wheel => wheel.Paint(0x2A2C36).Cylinder(new(0.75f, 0.42f, -1.4f), new(1.1f, 0.42f, -1.4f), 0.43f)
                .Paint(Concrete).Cylinder(new(1, 0.42f, -1.4f), new(1.12f, 0.42f, -1.4f), 0.22f, sides: 6))),
                    Standing(2.1f, 1.15f, 4.6f), Standing(1.7f, 1.85f, 2.4f));

    /// <summary>
    /// The point at 1.7 cuts the notch into the cloth's free end. Only the pole is solid.
    /// </summary>
    public static Prop Flag(uint rgb) => new(m => m
        .Paint(Concrete).Cylinder(default, new(0, 0.3f, 0), 0.5f, 0.35f, 8).Cylinder(default, new(0, 6, 0), 0.07f, sides: 6)
        .Paint(Hazard).Sphere(new(0, 6.1f, 0), 0.16f, 6)
        .Glow(rgb, 0.3f).Extrude([new(0, 4.4f), new(2.3f, 4.3f), new(1.7f, 5.05f), new(2.3f, 5.7f), new(0, 5.85f)], 0.05f), Standing(0.2f, 6, 0.2f));

    /// <summary>A lit pillar for stations and other worlds.</summary>
    public static Prop Pylon(uint light) => new(m => m
        .Paint(0x6A7490).Taper(new(0, 0.4f, 0), new(2, 0.8f, 2), new(1.4f, 1.4f), 0.08f).Box(new(0, 4.6f, 0), new(1.3f, 0.5f, 1.3f), 0.12f)
        .Around(4, Vector3.Up, corner => corner.Paint(Iron).Box(new(0.42f, 2.6f, 0.42f), new(0.3f, 3.8f, 0.3f)))
        .Glow(light).Box(new(0, 2.6f, 0), new(0.8f, 3.6f, 0.8f)), Standing(1.3f, 4.8f, 1.3f));

    /// <summary>A closed house 9 wide and 7 deep, with its door towards +z. One floor gets a pitched roof, more a flat one to stand on.</summary>
    public static Prop House(uint wall, uint roof, int floors = 1)
    {
        const float Storey = 3.4f;
        // Expects at least one floor: 1 gives walls of 3.4, 2 gives 6.8. The collision box uses
        // the same height, so a pitched roof above it is not solid.
        var height = floors * Storey;
        return new(m =>
        {
            // Ends on the roof colour, which paints the canopy over the door and then carries into
            // the roof below; a Paint added after it would recolour the roof.
            m.Paint(wall).Box(Vector3.Up * height / 2, new(9, height, 7)).Paint(Concrete).Box(Vector3.Up * 0.2f, new(9.2f, 0.4f, 7.2f))
                .Paint(DarkTimber).Box(new(0, 1.35f, 3.55f), new(1.7f, 2.7f, 0.4f), 0.05f).Paint(roof).Box(new(0, 2.9f, 3.9f), new(2.6f, 0.16f, 1.1f));
            // The pitched roof narrows from 10 by 8.2 to a ridge 8 long at 2.4 above the walls,
            // and the chimney tops it by 0.5. The flat slab ends only 0.02 above the walls, level
            // enough with the collision box for a figure to appear to stand on it.
            if (floors == 1)
                m.Taper(Vector3.Up * (height + 1.2f), new(10, 2.4f, 8.2f), new(8, 0))
                    .Paint(Concrete).Box(new(2.4f, height + 2, -1), new(0.8f, 1.8f, 0.8f));
            else
                m.Box(Vector3.Up * (height - 0.18f), new(9.6f, 0.4f, 7.6f), 0.06f);
            // Each floor gets three windows on the front and back and two on either end. The
            // middle one at the front of the ground floor needs no exception, because the door is
            // larger and deeper and swallows it; a smaller door would let it show.
            m.Repeat(floors, Vector3.Up * Storey, floor => floor.Around(2, Vector3.Up, half => half
                .Repeat(3, new(2.9f, 0, 0), bay => Window(bay, new(-2.9f, 1.9f, 3.5f)))
                .At(default, new(0, 90, 0), gable => gable.Repeat(2, new(3, 0, 0), bay => Window(bay, new(-1.5f, 1.9f, 4.5f))))));
        }, Standing(9, height, 7));

        // Expects a centre on the wall's surface, facing +z; callers turn the builder for other
        // walls. The pane is 0.14 deep and the frame 0.1, so the glass stands 0.02 in front and is
        // not hidden.
        static void Window(MeshBuilder m, Vector3 center) => m
            .Paint(0xF4EEE4).Box(center, new(1.45f, 1.55f, 0.1f)).Box(center + Vector3.Down * 0.8f, new(1.65f, 0.12f, 0.36f))
            .Paint(Pane).Box(center, new(1.2f, 1.3f, 0.14f));
    }
}
