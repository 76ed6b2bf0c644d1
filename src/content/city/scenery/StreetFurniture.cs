/*
 * Defines the small models that scenes place many times, and makes the copies. A static field
 * holds a shape together with its solid boxes, material and mass; At builds a scene object from it
 * and sets its place. Things without a mass get no body and stay put, while cars and vans get a
 * body, a ParkedCar and low friction. Some fields are read by index elsewhere, so the order of the
 * arrays counts.
 */
using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>
/// An unbreakable thing that stands about: a prop in the city's blocky style. Copies share a mesh, and so a draw call.
/// One with a mass is a parked car, which a car that runs into it or a blast shoves aside.
/// </summary>
sealed class StreetFurniture(string name, Prop prop, Material? material = null, float mass = 0)
{
    const float CarMass = 1100, VanMass = 1500;

    // Its wheels roll a little, so that a car at full throttle can push it along rather than stall against it.
    const float ParkedGrip = 0.3f;

    const uint Iron = 0x33343F, Glass = 0x2F4668, Wood = 0xB9814C, Bark = 0x6B4630, Stone = 0xDDD6CA, Chrome = 0xD9D9DC;

    /// <summary>
    /// Must stay above the trees, the fir and the bush. Static fields are set in the order they are
    /// written, so one further down would still be null when those are made, and At would quietly
    /// give them the plain material.
    /// </summary>
    static readonly Material Leafy = new() { Pattern = SurfacePattern.Grain, PatternSize = 0.4f, PatternStrength = 0.2f };

    /// <summary>
    /// The second number seeds the shape of the crown, so the five differ in more than colour.
    /// </summary>
    public static readonly StreetFurniture[] Trees = [Tree(0x7DB843, 1), Tree(0x5C9E45, 2), Tree(0xF2A3BF, 3), Tree(0x98C24A, 4), Tree(0xE9A83E, 5)];

    /// <summary>
    /// The industry blocks take the last entry for its van.
    /// </summary>
    public static readonly StreetFurniture[] Cars =
        [Car(0xE0483C), Car(0x3B8FD6), Car(0xF2C230, taxi: true), Car(0xF1EEE6), Car(0x3FA672), Van(0xF1EEE6, 0xE8923A), Van(0x58A5C8, 0xF1EEE6)];

    /// <summary>
    /// The stadium's clutter counts on four entries here.
    /// </summary>
    public static readonly StreetFurniture[] Containers =
        [.. new uint[] { 0xD8583B, 0x2F7FB8, 0x3F9E6E, 0xE8B23A }.Select(paint => new StreetFurniture("Container", Props.Container(paint)))];

    public static readonly StreetFurniture Bench = new("Bench", Props.Bench), Crates = new("Crates", Props.CrateStack);

    /// <summary>
    /// Made from a Prop directly, because the shorter constructor allows one solid box and a fir
    /// has two: a slim one for the trunk and a wide one for the crown.
    /// </summary>
    public static readonly StreetFurniture Fir = new("Fir", new Prop(fir =>
    {
        fir.Paint(Bark).Block(new(-0.3f, 0, -0.3f), new(0.3f, 2, 0.3f));
        // Tiers are 1.2 high and 1.2 apart, so they stack without gaps, and they narrow from 4.4
        // to 0.65.
        for (var tier = 0; tier < 6; tier++)
            fir.Paint(tier % 2 == 0 ? 0x3F8350u : 0x4C9558u).Box(new(0, 2.2f + tier * 1.2f, 0), new(4.4f - tier * 0.75f, 1.2f, 4.4f - tier * 0.75f));
    }, Prop.Standing(0.6f, 8, 0.6f), Bounds.Around(new(0, 5.2f, 0), new(3, 5.4f, 3))), Leafy);

    /// <summary>
    /// Has no solid, so it stops nothing.
    /// </summary>
    public static readonly StreetFurniture Bush =
        new("Bush", bush => bush.Paint(0x5C9E45).Clump(new(0, 0.4f, 0), new(1.3f, 1.1f, 1.3f), 0.4f), material: Leafy);

    public static readonly StreetFurniture FlowerBed = new("Flower bed", bed =>
    {
        // Made inside the shape, so the flowers come out the same whenever the shape is run.
        var dice = new Dice(2);
        bed.Paint(Stone).Box(new(0, 0.25f, 0), new(4, 0.5f, 1.4f), 0.05f).Paint(0x4F8F42).Box(new(0, 0.55f, 0), new(3.6f, 0.4f, 1));
        // Twelve flowers 0.29 apart run from -1.6 to about 1.6, inside the 3.6 of greenery.
        for (var i = 0; i < 12; i++)
            bed.Paint(dice.Pick([0xF26D8Bu, 0xFFD24Du, 0xFFFFFFu, 0xB58CF2u])).Box(new(i * 0.29f - 1.6f, 0.82f, dice.Range(-0.35f, 0.35f)), new(0.2f));
    }, new(4, 0.7f, 1.4f));

    /// <summary>Its arm reaches towards +z.</summary>
    public static readonly StreetFurniture Lamp = new("Lamp", lamp => lamp
        .Paint(Iron).Box(new(0, 0.4f, 0), new(0.42f, 0.8f, 0.42f)).Box(new(0, 2.9f, 0), new(0.24f, 5.8f, 0.24f))
        .Box(new(0, 5.8f, 0.75f), new(0.26f, 0.22f, 1.8f))
        .Glow(0xFFF8D8).Box(new(0, 5.58f, 1.3f), new(0.36f, 0.24f, 0.62f)), new(0.3f, 5.8f, 0.3f));

    /// <summary>
    /// Only the red lamp glows and nothing here changes it. The lamps are 0.06 deeper than the
    /// housing, so they show on both faces.
    /// </summary>
    public static readonly StreetFurniture Signal = new("Signal", signal => signal
        .Paint(Iron).Box(new(0, 1.6f, 0), new(0.16f, 3.2f, 0.16f)).Paint(0xE8B23A).Box(new(0, 3.6f, 0), new(0.5f, 1.3f, 0.4f), 0.04f)
        .Glow(0xFF4A3D).Box(new(0, 4, 0), new(0.28f, 0.28f, 0.46f)).Paint(0x5A4A26).Box(new(0, 3.6f, 0), new(0.28f, 0.28f, 0.46f))
        .Paint(0x245A3C).Box(new(0, 3.2f, 0), new(0.28f, 0.28f, 0.46f)), new(0.2f, 4, 0.2f));

    public static readonly StreetFurniture Hydrant = new("Hydrant", hydrant => hydrant
        .Paint(0xD8433B).Cylinder(default, new(0, 0.8f, 0), 0.18f, sides: 8).Dome(new(0, 0.8f, 0), new(0.22f), 8)
        .Paint(Chrome).Cylinder(new(-0.3f, 0.58f, 0), new(0.3f, 0.58f, 0), 0.09f, sides: 6));

    public static readonly StreetFurniture Bin = new("Bin", bin => bin
        .Paint(0x3F7D5C).Taper(new(0, 0.5f, 0), new(0.5f, 1, 0.5f), new(0.62f)).Paint(Iron).Box(new(0, 1.05f, 0), new(0.7f, 0.12f, 0.7f), 0.04f));

    /// <summary>
    /// The solid box stands for the table alone: the stools, 1.2 out, and the canopy do not block.
    /// </summary>
    public static readonly StreetFurniture Parasol = new("Parasol", table => table
        .Paint(Chrome).Cylinder(default, new(0, 2.8f, 0), 0.05f, sides: 6).Paint(0xF7F3EA).Cylinder(new(0, 0.85f, 0), new(0, 0.93f, 0), 0.75f)
        .Paint(0xD8433B).Cylinder(new(0, 2.45f, 0), new(0, 2.8f, 0), 1.9f, 0.95f, 8).Paint(0xF7F3EA).Cone(new(0, 2.8f, 0), new(0, 3.15f, 0), 0.95f, 8)
        .Paint(Wood).Around(3, Vector3.Up, stool => stool.Cylinder(new(0, 0, 1.2f), new(0, 0.55f, 1.2f), 0.2f, 0.28f, 6)), new(1, 0.9f, 1));

    /// <summary>
    /// The Lathe points are a radius and a height, turned round the upright axis; the last radius
    /// is 0, which closes the top. The solid is a square 6.6 wide, a compromise for a round basin
    /// of radius 4: its sides lie inside the rim at 3.3, its corners outside at about 4.7.
    /// </summary>
    public static readonly StreetFurniture Fountain = new("Fountain", fountain => fountain
        .Paint(Stone).Tube(default, new(0, 0.8f, 0), 4, 3.5f, 12)
        .Lathe(default, Vector3.Up, [new(0.9f, 0), new(0.45f, 1.8f), new(1.9f, 2.4f), new(0.3f, 2.4f), new(0.25f, 3.4f), new(1, 3.8f), new(0, 3.8f)], 12)
        .Glow(0x5CBDEB, 0.4f).Cylinder(default, new(0, 0.55f, 0), 3.6f, sides: 12).Cylinder(new(0, 2.3f, 0), new(0, 2.44f, 0), 1.6f, sides: 12)
        .Glow(0xD6F1FF, 0.7f).Cone(new(0, 3.8f, 0), new(0, 5, 0), 0.22f, 6)
        .Around(6, Vector3.Up, jet => jet.Strut(new(0, 2.4f, 1.7f), new(0, 1.9f, 2.3f), 0.1f).Strut(new(0, 1.9f, 2.3f), new(0, 0.5f, 2.7f), 0.1f)),
        new(6.6f, 0.8f, 6.6f));

    /// <summary>
    /// Turns a size into one standing box, or into no box when it is null, for things that may be
    /// walked or driven through.
    /// </summary>
    StreetFurniture(string name, Action<MeshBuilder> shape, Vector3? solid = null, Material? material = null, float mass = 0)
        : this(name, new Prop(shape, solid is { } size ? [Prop.Standing(size.X, size.Y, size.Z)] : []), material, mass) { }

    /// <summary>
    /// Makes a copy at a place given in the parent's coordinates. The scale is the same in all
    /// directions and applies to the solid as well as the mesh.
    /// </summary>
    public SceneObject At(Vector3 position, float yaw = 0, float scale = 1)
    {
        var copy = prop.Build(name);
        (copy.Layer, copy.LocalPosition, copy.LocalEuler, copy.LocalScale) = (Layers.Prop, position, new(0, yaw, 0), new(scale));
        // Set on each copy, with the plain material where none was given.
        copy.Require<MeshRenderer>().Material = material ?? Material.Plain;
        if (mass > 0)
        {
            copy.Add(new Body3D { Mass = mass, Drag = 0.1f, AngularDrag = 0.5f });
            copy.Add(new ParkedCar());
            // This needs a collider on the copy, so anything with a mass must also be given a
            // solid.
            copy.Require<Collider3D>().Friction = ParkedGrip;
        }
        return copy;
    }

    // The crown is solid too, for the car's camera; its box fills most of the leaves, and stays high enough for a truck and its camera to pass under.
    static StreetFurniture Tree(uint leaves, int seed) => new("Tree", new Prop(tree => tree
        .Paint(Bark).Box(new(0, 1.6f, 0), new(0.4f, 3.2f, 0.4f)).Paint(0x6A5640).Box(new(0, 0.06f, 0), new(1.2f, 0.12f, 1.2f))
        .Paint(leaves).Clump(new(0, 4.4f, 0), new(1.9f, 2.1f, 1.9f), 0.4f, seed),
        Prop.Standing(0.4f, 5, 0.4f), Bounds.Around(new(0, 4.75f, 0), new(3.2f, 2.5f, 3.2f))), Leafy);

    /// <summary>
    /// The solid is 4.3 long, twice the half length passed to Chassis; change the two together. The
    /// same holds for the van, with 2.4 and 4.8.
    /// </summary>
    static StreetFurniture Car(uint paint, bool taxi = false) => new("Parked car", car =>
    {
        Chassis(car, paint, halfLength: 2.15f);
        // Glass fills the whole cabin, and the painted roof and the band across the middle are
        // slightly wider, so they cover it where they overlap.
        car.Paint(Glass).Taper(new(0, 1.38f, -0.25f), new(1.78f, 0.56f, 2.5f), new(1.58f, 1.8f), lean: -0.08f)
            .Paint(paint).Box(new(0, 1.7f, -0.33f), new(1.66f, 0.12f, 1.92f), 0.04f).Taper(new(0, 1.38f, -0.35f), new(1.81f, 0.56f, 0.14f), new(1.61f, 0.14f));
        if (taxi)
            car.Glow(0xFFF8D8).Box(new(0, 1.86f, -0.3f), new(0.7f, 0.2f, 0.26f));
    }, new(1.9f, 1.6f, 4.3f), mass: CarMass);

    static StreetFurniture Van(uint paint, uint stripe) => new("Parked van", van =>
    {
        Chassis(van, paint, halfLength: 2.4f);
        // The stripe is 2 wide on a body of 1.96, so it stands out 0.02 on each side instead of
        // flickering.
        van.Paint(paint).Box(new(0, 1.75f, -0.85f), new(1.96f, 1.4f, 3.1f), 0.08f).Box(new(0, 1.9f, 1.1f), new(1.76f, 0.12f, 1), 0.04f)
            .Paint(Glass).Taper(new(0, 1.48f, 1.25f), new(1.8f, 0.76f, 1.3f), new(1.7f, 0.9f), lean: -0.2f)
            .Paint(stripe).Box(new(0, 1.7f, -0.85f), new(2, 0.45f, 2.6f));
    }, new(2, 2.4f, 4.8f), mass: VanMass);

    /// <summary>
    /// The front is towards +z, where the pale lamps are; the red ones sit at -halfLength. Axles
    /// lie 0.8 in from both ends: for a half length of 2.15 the first is at -1.35 and the step of
    /// 2.7 puts the other at 1.35. Wheels have a radius of 0.39 with centres at 0.36, so they sink
    /// 0.03 into the ground and leave no gap.
    /// </summary>
    static void Chassis(MeshBuilder car, uint paint, float halfLength) => car
        .Paint(paint).Box(new(0, 0.74f, 0), new(1.9f, 0.74f, 2 * halfLength), 0.1f)
        .Paint(Chrome).Box(new(0, 0.46f, 0), new(1.84f, 0.2f, 2 * halfLength + 0.2f), 0.04f).Paint(Iron).Box(new(0, 0.78f, halfLength), new(0.8f, 0.2f, 0.04f))
        .Mirrored(side => side
            .Glow(0xFFF8D8).Box(new(0.66f, 0.82f, halfLength), new(0.34f, 0.22f, 0.06f))
            .Glow(0xD8302A, 0.6f).Box(new(0.66f, 0.85f, -halfLength), new(0.34f, 0.18f, 0.06f))
            .At(new(0, 0.36f, 0.8f - halfLength), axles => axles.Repeat(2, new(0, 0, 2 * halfLength - 1.6f), wheel => wheel
                .Paint(0x24242C).Cylinder(new(0.68f, 0, 0), new(0.99f, 0, 0), 0.39f)
                .Paint(Chrome).Cylinder(new(0.9f, 0, 0), new(1.01f, 0, 0), 0.2f, sides: 6))));
}
