/*
 * Defines the demo's items as a table that joins a label, a mesh for the picture and the item to
 * throw or place. Thrown items share one recipe of mesh and heavy body and differ in their
 * collider and in what makes the hole: a strike on impact or a fuse. The table's order matters,
 * because the orbit scene uses an entry's index for its picture, its key and its selection alike.
 */
using Shatterline.Demo;
using Shatterline.Tools;
using static Shatterline.Data.DestructionData;

namespace Triptych.Content;

/// <summary>What can be thrown at a model, or stuck to it: one item for each shape of hole, and two with a fuse.</summary>
static class DemoItems
{
    const float Weight = 30;

    /// <summary>
    /// Static fields are set in the order they are written, so the meshes must stay above All,
    /// which would otherwise take them as null.
    /// </summary>
    static readonly Mesh Ball = new MeshBuilder().Paint(0x59607A).Sphere(default, 1, 16).Paint(0xF2B630).Torus(default, new(1, 2, 0), 0.96f, 0.1f, 16).Build();

    static readonly Mesh Spear = new MeshBuilder()
        .Paint(0xB9814C).Cylinder(new(0, 0, -2.4f), new(0, 0, 1.2f), 0.16f).Paint(0xD9DEE8).Cone(new(0, 0, 1.1f), new(0, 0, 2.4f), 0.42f, 4)
        .Paint(0xD8433B).Around(2, Vector3.Forward, fin => fin.Box(new(0, 0.35f, -1.9f), new(0.08f, 0.5f, 0.9f))).Build();

    static readonly Mesh Crate = new MeshBuilder()
        .Paint(0xD2A96B).Box(default, new(1.9f)).Paint(0x9A6B45).Around(4, Vector3.Up, side => side
            .Box(new(0.9f, 0, 0.9f), new(0.3f, 2.04f, 0.3f)).Strut(new(-0.85f, -0.85f, 0.95f), new(0.85f, 0.85f, 0.95f), 0.14f, 0.3f)).Build();

    static readonly Mesh Bomb = new MeshBuilder()
        .Paint(0x3A3D52).Sphere(default, 0.8f, 16).Paint(0xB9C0C9).Cylinder(default, new(0, 1, 0), 0.25f).Glow(0xFFB030).Sphere(new(0, 1.2f, 0), 0.22f).Build();

    /// <summary>
    /// The sticks, centred at z 0.25 with radius 0.26, and the box, from z 0 to 0.6, have their
    /// backs at about z 0, so the charge sits against the surface at its origin.
    /// </summary>
    static readonly Mesh Charge = new MeshBuilder()
        .Paint(0xD8433B).Repeat(3, new(0.5f, 0, 0), stick => stick.Cylinder(new(-0.5f, -0.9f, 0.25f), new(-0.5f, 0.9f, 0.25f), 0.26f))
        .Paint(0x33343F).Box(new(0, 0, 0.3f), new(1.6f, 0.5f, 0.6f)).Glow(0x7DFFB0).Box(new(0, 0, 0.6f), new(0.6f, 0.26f, 0.1f)).Build();

    public static readonly (string Text, Mesh Look, Item Item)[] All =
    [
        ("铁球", Ball, new Item
        {
            throwSpeed = 70, randomTorque = true,
            item = Thrown("Ball", Ball, () => [new SphereCollider3D { Radius = 1 }, Striking(DestructionType.Sphere, 7)]),
        }),
        ("长矛", Spear, new Item
        {
            throwSpeed = 90,
            item = Thrown("Spear", Spear, () => [new BoxCollider3D { Size = new(0.4f, 0.4f, 4.6f) }, Striking(DestructionType.Line, 3)]),
        }),
        ("木箱", Crate, new Item
        {
            throwSpeed = 60, randomTorque = true,
            item = Thrown("Crate", Crate, () => [new BoxCollider3D { Size = new(2) }, Striking(DestructionType.Cube, 5)]),
        }),
        ("炸弹", Bomb, new Item
        {
            throwSpeed = 50, randomTorque = true,
            item = Thrown("Bomb", Bomb, () => [new SphereCollider3D { Radius = 0.8f }, Fuse(DestructionType.Sphere, 12), new Flash()]),
        }),
        ("炸药", Charge, new Item
        {
            placeToHit = true,
            item = new Template("Charge", () => new SceneObject("Charge", new MeshRenderer(Charge), Fuse(DestructionType.Cube, 9), new Flash())),
        }),
    ];

    /// <summary>
    /// The parts come as a function so that every copy gets a collider and a striker or fuse of its
    /// own; only the mesh is shared.
    /// </summary>
    static Template Thrown(string name, Mesh look, Func<Node[]> parts) =>
        new(name, () => new SceneObject(name, parts()).With(new MeshRenderer(look), new Body3D { Mass = Weight, Continuous = true, AngularDrag = 1 }));

    /// <summary>
    /// The size is counted in voxels: 7 of them, at half a unit each, make 3.5 units.
    /// </summary>
    static VoxCollider Striking(DestructionType shape, float voxels) =>
        new() { destructionType = shape, destructionRadius = voxels, minCollisionRelative = 12 };

    static Explosive Fuse(DestructionType shape, float voxels) => new() { destructionType = shape, explosionForce = voxels, explosionDelay = 1.3f };

    /// <summary>Leaves a fireball where its explosive ends.</summary>
    sealed class Flash : Component
    {
        const float Seconds = 3;

        protected override void OnDestroy()
        {
            // Unloading a scene destroys its objects too, and that must not set off blasts in a
            // scene that is going away.
            if (Scenes.IsUnloading)
                return;
            // The fireball is an object of its own because the owner is on its way out. It has no
            // parent, so the owner's world position serves as its local one.
            var blast = Effects.Blast(radius: 5).Owner;
            blast.LocalPosition = Owner.Position;
            Scenes.Add(blast).Destroy(Seconds);
        }
    }
}
