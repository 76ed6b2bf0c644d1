/*
 * Holds the recipes for the desk's props, each made of simple solids and, through Standing, the
 * size it takes up. Props that come in one look are shared fields, while those with a choice of
 * colour are methods that make a new Prop for each call. They rest on height 0 with the origin
 * under them, so a map can place them by x, z and yaw alone. Where one solid should show on
 * another's surface, it reaches a few hundredths further out, as two faces in the same plane would
 * flicker.
 */
using static Triptych.Content.Prop;

namespace Triptych.Content;

/// <summary>What lies about on a desk, as large as it looks to a toy soldier.</summary>
static class DeskProps
{
    /// <summary>
    /// The desk map stacks books and bricks by these heights, so the models must really be this
    /// high.
    /// </summary>
    public const float BookThickness = 2, BrickHeight = 1.7f;

    const uint White = 0xF8F4EA, Wood = 0xEED0A0, Lead = 0x3A3A48, Brass = 0xF0C048;

    /// <summary>
    /// PencilPot takes the first five by index, so the list must not get shorter than that.
    /// </summary>
    public static readonly uint[] Paints = [0xE0553A, 0x3B8BEB, 0xF5C043, 0x4AB878, 0x9A70E0, 0xF08AB0, 0x30BCC8];

    /// <summary>
    /// The sleeve is slightly larger than the rubber on every side that shows, and its white band
    /// is larger again, so each covers the one beneath.
    /// </summary>
    public static readonly Prop Eraser = new(m => m
        .Paint(0xF4A0B0).Box(new(0, 0.75f, 0), new(4.6f, 1.5f, 2.2f), 0.25f)
        .Paint(0x3B6BC8).Box(new(0.7f, 0.78f, 0), new(2.8f, 1.56f, 2.3f), 0.06f).Paint(White).Box(new(0.7f, 0.78f, 0), new(0.9f, 1.6f, 2.34f), 0.06f),
        Standing(4.6f, 1.55f, 2.3f));

    /// <summary>
    /// Raised by half its edge of 2.4, so that the cube can be drawn about its own centre and still
    /// rest on the desk.
    /// </summary>
    public static readonly Prop Die = new(m => m.At(Vector3.Up * 1.2f, cube =>
    {
        // The red pip starts at the centre and comes out at the top alone, by 0.02.
        cube.Paint(White).Box(Vector3.Zero, new(2.4f), 0.22f).Paint(0xE0453A).Cylinder(Vector3.Zero, Vector3.Up * 1.22f, 0.4f).Paint(Lead);
        // Each cylinder runs right through the cube and shows at both ends, so four of them draw
        // the four on two faces at once.
        foreach (var pip in (ReadOnlySpan<Vector2>)[new(-0.6f, -0.6f), new(0.6f, 0.6f), new(-0.6f, 0.6f), new(0.6f, -0.6f)])
            cube.Cylinder(pip.WithZ(-1.22f), pip.WithZ(1.22f), 0.22f);
        // In the same way three cylinders along x make the diagonal three on both sides, at -0.6,
        // 0 and 0.6.
        cube.Repeat(3, new(0, 0.6f, 0.6f), pip => pip.Cylinder(new(-1.22f, -0.6f, -0.6f), new(1.22f, -0.6f, -0.6f), 0.22f));
    }), Standing(2.4f, 2.4f, 2.4f));

    /// <summary>A crumpled draft.</summary>
    public static readonly Prop Ball = new(m => m.Paint(White).Rock(Vector3.Up * 1.3f, new(1.6f), 3).Paint(0xDCE4F4).Rock(Vector3.Up * 1.4f, new(1.55f), 8),
        Standing(2.4f, 2.6f, 2.4f));

    /// <summary>It leans towards +z.</summary>
    public static readonly Prop Lamp = new(m => m
        .Paint(0xE0553A).Cylinder(Vector3.Zero, Vector3.Up * 1.6f, 4, 3.4f, 16).Sphere(new(0, 14, -3), 1.1f)
        .Lathe(new(0, 23, 9), new(0, -1, 0.4f), [new(0, -1), new(1.6f, -0.6f), new(1.9f, 1.5f), new(4.8f, 6), new(0, 4)], 16)
        .Paint(0xC9D2E8).Mirrored(arm => arm.Strut(new(0.5f, 1, 0), new(0.5f, 14, -3), 0.45f).Strut(new(0.5f, 14, -3), new(0.5f, 22.5f, 8.5f), 0.45f))
        .Glow(0xFFF0B0).Sphere(new(0, 18, 11), 1.9f), Standing(6.4f, 1.6f, 6.4f));

    /// <summary>
    /// The height given to Standing is that of the foot: the ball has its centre at 11 and a radius
    /// of 6, so it begins at 5.
    /// </summary>
    public static readonly Prop Globe = new(m => m
        .Paint(0x96643A).Lathe(Vector3.Zero, Vector3.Up, [new(3.6f, 0), new(3.4f, 1.2f), new(0.8f, 2), new(0.6f, 5)], 16)
        .Paint(0x3F9BE0).Sphere(Vector3.Up * 11, 6, 16).Paint(Brass).Torus(Vector3.Up * 11, Vector3.Forward, 6.8f, 0.25f, 24)
        .Paint(0x7CC85A).Around(3, Vector3.Up, land => land.Rock(new(0, 12.6f, 2.9f), new(3.2f), 1).Rock(new(2, 9, 2.4f), new(2.8f), 4)),
            Standing(5.6f, 5, 5.6f));

    /// <summary>
    /// The cactus is set in at 5, where the earth ends, three times its size; the rim goes on to 6
    /// and hides the join.
    /// </summary>
    public static readonly Prop Plant = new(m => m
        .Paint(0xD8784A).Cylinder(Vector3.Zero, Vector3.Up * 5, 2.8f, 3.7f, 12).Tube(Vector3.Up * 4.6f, Vector3.Up * 6, 4.1f, 3.4f, 12)
        .Add(Props.Cactus.Mesh, Vector3.Up * 5, 0, 3), Standing(5.6f, 6, 5.6f));

    /// <summary>Its face is towards +z.</summary>
    public static readonly Prop Clock = new(m => m.At(Vector3.Up * 4.4f, clock => clock
        .Paint(0x30BCC8).Cylinder(Vector3.Back * 1.3f, Vector3.Forward * 1.3f, 3.9f, sides: 20)
        .Paint(White).Cylinder(Vector3.Back * 1.34f, Vector3.Forward * 1.34f, 3.3f, sides: 20)
        .Paint(Lead).Around(12, Vector3.Forward, hour => hour.Box(Vector3.Up * 2.8f, new(0.16f, 0.5f, 2.76f)))
        .Strut(new(0, 0, 1.4f), new(1.3f, 1, 1.4f), 0.22f).Strut(new(0, 0, 1.4f), new(-1.8f, 1.7f, 1.4f), 0.16f)
        .Paint(Brass).Mirrored(side => side.Strut(new(1.8f, -3, 0), new(2.8f, -4.4f, 0), 0.6f)
            .At(new(2.2f, 3.4f, 0), new(0, 0, -32), bell => bell.Dome(Vector3.Zero, new(1.6f, 1.3f, 1.6f))))), Standing(6.6f, 8, 2.7f));

    /// <summary>
    /// The two boards fill 0 to 0.25 and 1.75 to 2, so the book is exactly BookThickness high and
    /// the next one lies flush on it. The pages reach from 0.2 to 1.8, a little into both boards,
    /// which leaves no gap.
    /// </summary>
    public static Prop Book(uint cover) => new(m => m
        .Paint(White).Box(new(0.1f, BookThickness / 2, 0), new(7.4f, BookThickness - 0.4f, 10.4f))
        .Paint(cover).Repeat(2, Vector3.Up * (BookThickness - 0.25f), board => board.Box(Vector3.Up * 0.125f, new(8, 0.25f, 11), 0.05f))
        .Box(new(-3.85f, BookThickness / 2, 0), new(0.5f, BookThickness, 11), 0.15f)
        .Paint(Brass).Patch(new(0, BookThickness + 0.01f, 2.2f), new(4.6f, 2))
        .Repeat(2, Vector3.Forward * 7, band => band.Box(new(-3.9f, BookThickness / 2, -3.5f), new(0.46f, BookThickness - 0.3f, 0.5f))),
        Standing(8, BookThickness, 11));

    /// <summary>
    /// The drink is a touch wider than the inside of the mug, 2.4 against 2.35, so no ring of light
    /// shows around it.
    /// </summary>
    public static Prop Mug(uint glaze) => new(m => m
        .Paint(glaze).Tube(Vector3.Zero, Vector3.Up * 6, 2.7f, 2.35f, 20).Torus(new(3.1f, 3.4f, 0), Vector3.Forward, 1.5f, 0.38f)
        .Paint(White).Tube(Vector3.Up * 3.6f, Vector3.Up * 4.6f, 2.74f, 2.5f, 20)
        .Paint(0x6A4028).Cylinder(Vector3.Zero, Vector3.Up * 5.3f, 2.4f), Standing(4.8f, 6, 4.8f));

    /// <summary>
    /// The dots go through from front to back and stand out by 0.02 at each end. Their height of
    /// 0.85 is half of BrickHeight written out, so the two must be changed together.
    /// </summary>
    public static Prop Brick(uint plastic) => new(m => m
        .Paint(plastic).Box(Vector3.Up * BrickHeight / 2, new(4.4f, BrickHeight, 2.2f), 0.16f)
        .Paint(Color.Hex(plastic).Lighter(0.55f)).Repeat(3, Vector3.Right * 1.3f, dot =>
            dot.Cylinder(new(-1.3f, 0.85f, -1.12f), new(-1.3f, 0.85f, 1.12f), 0.36f)),
        Standing(4.4f, BrickHeight, 2.2f));

    /// <summary>It lies along x.</summary>
    public static Prop Pencil(uint lacquer) => new(m => DrawPencil(m, new(-6, 0.5f, 0), Vector3.Right, lacquer), Standing(11.5f, 1, 1));

    /// <summary>
    /// The five pencils lean 15 degrees outwards, 72 degrees apart. Each starts 0.3 higher than the
    /// one before, so that their tips end at different heights.
    /// </summary>
    public static Prop PencilPot(uint tin) => new(m =>
    {
        m.Paint(tin).Tube(Vector3.Zero, Vector3.Up * 6.5f, 2.6f, 2.3f, 8).Paint(White).Tube(Vector3.Up * 6, Vector3.Up * 6.6f, 2.7f, 2.25f, 8);
        for (var i = 0; i < 5; i++)
            DrawPencil(m, Vector3.Up * i * 0.3f, Quaternion.Euler(15, 72 * i, 0) * Vector3.Up, Paints[i]);
    }, Standing(4.6f, 6.5f, 4.6f));

    /// <summary>
    /// Lengths are multiples of way, which must therefore have length 1. The pencil begins with its
    /// rubber at end and has its tip 12.7 further on: one from x -6 along x reaches 6.7.
    /// </summary>
    static void DrawPencil(MeshBuilder m, Vector3 end, Vector3 way, uint lacquer) => m
        .Paint(0xF4A0B0).Cylinder(end, end + way, 0.5f).Paint(0xC9D2E8).Cylinder(end + way * 0.8f, end + way * 1.6f, 0.56f)
        .Paint(lacquer).Cylinder(end + way * 1.6f, end + way * 10.5f, 0.56f, sides: 6)
        .Paint(Wood).Cylinder(end + way * 10.5f, end + way * 11.9f, 0.54f, 0.2f, 6).Paint(Lead).Cone(end + way * 11.9f, end + way * 12.7f, 0.2f, 6);
}
