/*
 * Defines the objects behind the portal gun and the TNT placer. Portals and Tnt are templates that
 * build a new object on demand, while Marker returns one see-through block directly. Crate draws
 * both the real block and the marker, so the preview matches what is set down in size and place.
 */
using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>What the player's props set down: the two portals, and blocks of TNT with the marker that previews them.</summary>
static class CityGadgets
{
    const float PortalRadius = 1.45f;
    const float BlockSide = 0.9f;

    /// <summary>Newtons for one physics step: a parked car beside the block is thrown over.</summary>
    const float TntPush = 500_000;

    static readonly Material Ghost = new() { Unlit = true, Blend = Blend.Normal };

    public static Template[] Portals { get; } = [Portal("FirstPortal", Color.Hex(0x3CE8C0)), Portal("SecondPortal", Color.Hex(0xFF5AC8))];

    /// <summary>
    /// The collider's centre is at 0.45 - 0.3 = 0.15, so the 0.9 block reaches from 0.3 below the
    /// object's origin to 0.6 above it.
    /// </summary>
    public static Template Tnt { get; } = new(nameof(Tnt), () => new SceneObject(nameof(Tnt),
        new Body3D { Mass = 20 },
        new BoxCollider3D { Center = Vector3.Up * (BlockSide / 2 - 0.3f), Size = new(BlockSide) },
        new Block_TNT { destructionRadius = 14, explosion = CityBlasts.Large, push = TntPush },
        Crate(Material.Plain, Color.White))
    {
        Layer = Layers.Unit,
        Tag = "block",
    });

    /// <summary>
    /// Built on first use and then shared by both portals. Its glowing parts are white so that each
    /// portal's tint can colour them.
    /// </summary>
    static Mesh Gate => field ??= new MeshBuilder()
        .Paint(0x4A4678).Torus(Vector3.Zero, Vector3.Forward, PortalRadius, 0.14f, 20)
        .Around(8, Vector3.Forward, clamp => clamp.Box(new(0, PortalRadius + 0.03f, 0), new(0.34f, 0.36f, 0.4f), 0.05f)
            .Glow(0xFFFFFF).Box(new(0, PortalRadius + 0.03f, 0), new(0.12f, 0.2f, 0.43f)))
        .Glow(0xFFFFFF).Torus(Vector3.Zero, Vector3.Forward, PortalRadius - 0.16f, 0.06f, 20).Build();

    /// <summary>
    /// Starts 10 below the origin, out of sight until something moves it.
    /// </summary>
    public static SceneObject Marker() =>
        new(nameof(Marker), Crate(Ghost, Palette.Green.Lighter(0.4f).WithAlpha(0.45f))) { LocalPosition = Vector3.Down * 10 };

    static SceneObject Crate(Material material, Color tint) =>
        new("Crate", new MeshRenderer(Arsenal.Tnt.Mesh, material) { Tint = tint })
        {
            // Comes to 4.5, which turns a length of 0.2 in the mesh into the block's 0.9.
            LocalScale = new(BlockSide / 0.2f),
            LocalPosition = Vector3.Down * 0.39f,
        };

    /// <summary>
    /// The gate is raised by its own radius, so the ring stands on the object's origin instead of
    /// being centred on it.
    /// </summary>
    static Template Portal(string name, Color color) => new(name, () => new SceneObject(name,
        new SphereCollider3D { Center = Vector3.Up, Radius = 1.1f, IsTrigger = true },
        new PortalItem(),
        new SceneObject("Gate", new MeshRenderer(Gate) { Tint = color.Lighter(0.15f) },
            Effects.Portal(color, PortalRadius))
        { LocalPosition = Vector3.Up * PortalRadius })
    {
        Layer = Layers.IgnoreNav,
    });
}
