/*
 * Lists the still props that the palette offers and turns a chosen one into an object of the
 * world. Offer pairs a portrait with a template, and the template calls Build whenever it makes a
 * copy. The turret entry comes ready-made from SandboxVehicles and bypasses both methods.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The palette's page of things that stand still.</summary>
static class SandboxProps
{
    public static readonly PaletteEntry[] All =
    [
        Offer("木箱", "CrateStack", Props.CrateStack, burns: true),
        Offer("沙袋", "Sandbags", Props.Sandbags),
        Offer("路障", "Barrier", Props.Barrier),
        Offer("油桶", "Barrel", Props.Barrel(0xD9483B), burns: true),
        Offer("樱花树", "Blossom", Props.Blossom, burns: true),
        Offer("汽车", "Car", Props.Car(0xF2B632)),
        Offer("集装箱", "Container", Props.Container(0x3F7FD0)),
        Offer("哨塔", "Watchtower", Props.Watchtower, burns: true),
        Offer("小屋", "Cottage", Props.House(0xF2E2C4, 0xC8503C)) with { Locked = true },
        SandboxVehicles.Turret,
    ];

    static PaletteEntry Offer(string name, string id, Prop prop, bool burns = false) =>
        new(name, Photograph.Portrait(160, 160, () => [prop.Build(id)], new(18, 150, 0)), new Template($"Placed{id}", () => Build(prop, burns)));

    static SceneObject Build(Prop prop, bool burns)
    {
        var built = prop.Build("Prop");
        var bounds = prop.Mesh.Bounds;
        // The fire grows with the prop but stops at 7: a prop 3 high burns at 4.2, and from a
        // height of 5 the cap holds.
        var item = new SandboxItem { flammable = burns, scalable = true, fireEffect = ArenaEffects.Burning(Math.Min(bounds.Size.Y * 1.4f, 7)) };
        (built.Layer, built.LocalEuler) = (Layers.GravyGunObject, new(0, 180, 0));
        // Each box collider found gets a matching obstacle, so paths go round the same boxes that
        // block movement.
        return built.With(
        [
            item, item.fireEffect,
            .. built.AllInChildren<BoxCollider3D>().Select(solid => new NavObstacle { Center = solid.Center, Size = solid.Size }),
        ]);
    }
}
