/*
 * Adds clothing and equipment to the mesh of a trunk or an arm. Each field is a delegate that
 * FigureMeshes runs after the bare trunk or sleeve on the same builder, so a shape shows only
 * where it stands out from the body. Trunk pieces are measured from the hip joint, with the neck
 * near y = 0.69 and the back towards -z. The pieces from Armband on are measured from the
 * shoulder, with the fist near y = -0.6. Delegates are joined with +, and run in that order.
 */
namespace Triptych.Content;

/// <summary>What figures wear on their trunks and arms.</summary>
public static class Gear
{
    const uint Leather = 0x5A4030, Dark = 0x2C2E3A, Ivory = 0xF4EEDC, Gold = 0xF5C043;

    public static readonly Wear Belt = (m, _) => m
        .Paint(Leather).Box(new(0, 0.11f, 0), new(0.56f, 0.09f, 0.36f)).Paint(Gold).Box(new(0, 0.11f, 0.18f), new(0.1f, 0.08f, 0.03f));

    /// <summary>
    /// Belt has to be declared above this. Static fields are set in textual order, and adding to a
    /// delegate that is still null gives just the other one, so the belt would vanish without an
    /// error.
    /// </summary>
    public static readonly Wear Vest = Belt + ((m, o) => m
        .Paint(o.Accent).Box(new(0, 0.43f, 0), new(0.5f, 0.46f, 0.44f), 0.04f)
        .Paint(Dark).Repeat(3, new(0.15f, 0, 0), pouch => pouch.Box(new(-0.15f, 0.31f, 0.23f), new(0.11f, 0.15f, 0.06f))));

    public static readonly Wear Plate = (m, o) => m
        .Paint(o.Accent).Taper(new(0, 0.48f, 0), new(0.52f, 0.47f, 0.4f), new(0.7f, 0.5f), 0.06f)
        .Paint(Dark).Box(new(0, 0.13f, 0), new(0.58f, 0.12f, 0.38f));

    /// <summary>
    /// The glowing cylinder is thinner but ends 0.015 farther out than the dark one, which leaves a
    /// lit face inside a dark rim. With equal ends the two faces would lie in one plane and
    /// flicker.
    /// </summary>
    public static readonly Wear Core = (m, o) => m
        .Paint(Dark).Cylinder(new(0, 0.47f, 0.1f), new(0, 0.47f, 0.25f), 0.15f, sides: 6)
        .Glow(Color.Hex(o.Accent).Lighter(0.45f)).Cylinder(new(0, 0.47f, 0.1f), new(0, 0.47f, 0.265f), 0.1f, sides: 6);

    public static readonly Wear Pack = (m, o) => m
        .Paint(Color.Hex(o.Top).Darker(0.25f)).Box(new(0, 0.42f, -0.3f), new(0.42f, 0.46f, 0.24f), 0.05f)
        .Paint(o.Accent).Cylinder(new(-0.25f, 0.68f, -0.32f), new(0.25f, 0.68f, -0.32f), 0.08f, sides: 6);

    /// <summary>
    /// The dark cylinder runs through the tank from 0.05 to 0.82 and shows only beyond its ends at
    /// 0.15 and 0.74.
    /// </summary>
    public static readonly Wear Tanks = (m, o) => m.Mirrored(side => side
        .Paint(o.Accent).Cylinder(new(0.13f, 0.15f, -0.3f), new(0.13f, 0.74f, -0.3f), 0.125f, sides: 8)
        .Paint(Dark).Cylinder(new(0.13f, 0.05f, -0.3f), new(0.13f, 0.82f, -0.3f), 0.06f, sides: 6));

    public static readonly Wear Sash = (m, o) =>
        m.Paint(o.Accent).At(new(0, 0.4f, 0), new(0, 0, 38), band => band.Box(default, new(0.12f, 0.76f, 0.385f)));

    public static readonly Wear Tie = (m, o) => m
        .Paint(Ivory).Taper(new(0, 0.52f, 0.17f), new(0.06f, 0.34f, 0.03f), new(0.26f, 0.04f))
        .Paint(o.Accent).Box(new(0, 0.5f, 0.19f), new(0.07f, 0.32f, 0.02f));

    public static readonly Wear Stripes = (m, o) =>
        m.Paint(o.Accent).Repeat(2, new(0, 0.22f, 0), band => band.Box(new(0, 0.26f, 0), new(0.6f, 0.08f, 0.37f)));

    public static readonly Wear Plus = (m, o) =>
        m.Paint(o.Accent).Box(new(0, 0.45f, 0), new(0.1f, 0.3f, 0.38f)).Box(new(0, 0.45f, 0), new(0.3f, 0.1f, 0.38f));

    /// <summary>
    /// Part of the torso mesh, so it does not follow the legs, which swing inside it.
    /// </summary>
    public static readonly Wear Skirt = (m, o) => m.Paint(o.Top).Taper(new(0, -0.08f, 0), new(0.72f, 0.4f, 0.54f), new(0.53f, 0.33f));

    /// <summary>
    /// The lean brings the top edge forward from z = -0.38 to -0.21, close to the trunk's back at
    /// -0.18, while the hem hangs clear.
    /// </summary>
    public static readonly Wear Cape = (m, o) => m.Paint(o.Accent).Taper(new(0, 0.1f, -0.38f), new(0.84f, 1.16f, 0.04f), new(0.56f, 0.06f), lean: 0.17f);

    public static readonly Wear Ribs = (m, o) => m.Paint(o.Skin).Box(new(0, 0.38f, 0), new(0.07f, 0.6f, 0.39f))
        .Repeat(3, new(0, 0.14f, 0), rib => rib.Box(new(0, 0.33f, 0), new(0.62f, 0.07f, 0.38f)));

    public static readonly Wear Belly = (m, o) =>
        m.Paint(Color.Hex(o.Skin).Lighter(0.25f)).Sphere(new(0, 0.32f, 0.09f), new Vector3(0.25f, 0.27f, 0.18f), 8);

    /// <summary>
    /// The turn of 22 degrees is inside Mirrored, so both wings sweep alike; outside it, the pair
    /// would turn as one.
    /// </summary>
    public static readonly Wear Wings = (m, o) => m.Paint(o.Accent).At(new(0, 0.5f, -0.22f), back => back.Mirrored(wing => wing.At(default, new(0, 22, 0),
        skin => skin.Extrude([new(0, 0), new(0.45f, 0.62f), new(0.95f, 0.25f), new(0.9f, -0.25f), new(0.62f, -0.02f), new(0.42f, -0.3f)], 0.03f))));

    public static readonly Wear Tail = (m, o) => m.Paint(o.Skin).Cone(new(0, 0.08f, -0.1f), new(0, -0.35f, -0.85f), 0.13f, 5);

    public static readonly Wear Crystals = (m, o) => m.Glow(o.Accent, 0.7f).Mirrored(side => side
        .Cone(new(0.14f, 0.5f, -0.12f), new(0.32f, 1.15f, -0.36f), 0.11f, 4).Cone(new(0.1f, 0.3f, -0.12f), new(0.22f, 0.6f, -0.55f), 0.09f, 4));

    /// <summary>
    /// The box's front is at -0.14 + 0.18 = 0.04, where the glowing tips begin.
    /// </summary>
    public static readonly Wear Pods = (m, o) => m.Mirrored(side => side
        .Paint(Dark).Box(new(0.3f, 0.9f, -0.14f), new(0.2f, 0.3f, 0.36f), 0.03f)
        .Glow(o.Accent).Repeat(2, new(0, 0.12f, 0), tip => tip.Cone(new(0.3f, 0.84f, 0.04f), new(0.3f, 0.84f, 0.14f), 0.05f, 6)));

    /// <summary>
    /// Arm pieces are modelled for the right arm, where +x points away from the body. FigureMeshes
    /// flips x for the left one.
    /// </summary>
    public static readonly Wear Armband = (m, o) => m.Paint(o.Accent).Box(new(0, -0.12f, 0), new(0.23f, 0.12f, 0.25f));

    public static readonly Wear Pauldron = (m, o) => m.Paint(o.Accent).Taper(new(0.02f, 0.03f, 0), new(0.3f, 0.2f, 0.32f), new(0.22f, 0.24f), 0.04f);

    public static readonly Wear Spike = (m, _) => m.Paint(Ivory).Cone(new(0.04f, 0.08f, 0), new(0.16f, 0.38f, 0), 0.07f, 5);

    public static readonly Wear Claws = (m, _) => m.Paint(Ivory)
        .Repeat(3, new(0, 0, 0.07f), claw => claw.Cone(new(0.03f, -0.64f, -0.07f), new(-0.02f, -0.86f, -0.07f), 0.04f, 4));

    public static readonly Wear Boulders = (m, o) =>
        m.Paint(o.Skin).Rock(new(0.03f, 0, 0), new(0.2f, 0.24f, 0.2f), 3).Rock(new(0, -0.6f, 0), new(0.18f, 0.26f, 0.19f), 5);
}
