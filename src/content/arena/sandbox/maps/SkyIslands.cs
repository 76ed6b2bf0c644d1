using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>What the sandbox's three maps have in common: an island in the air, lesser ones round it, and its pickups.</summary>
static class SkyIslands
{
    /// <summary>From the middle of the main island to its nearest edge.</summary>
    public const float Reach = 70;

    const int Islets = 11;

    /// <summary>A sky whose haze leaves the far places in sight.</summary>
    public static Sky Clear(Sky sky) => sky with { FogStart = 120, FogEnd = 3600 };

    /// <summary>The main island: three turned slabs that make a ragged round, on which units can be placed.</summary>
    public static Scenery Ground(uint turf, uint rock)
    {
        var map = new Scenery().On(Layers.Default, ArenaTag.Concrete);
        foreach (var (yaw, side) in (ReadOnlySpan<(float, float)>)[(0, 2 * Reach), (28, 1.8f * Reach), (59, 1.85f * Reach)])
            map.Island(Vector3.Zero, new(side), turf, rock, yaw);
        return map;
    }

    /// <summary>Small islands all round, only to be looked at.</summary>
    public static SceneObject Neighbours(uint turf, uint rock, params Prop[] growth)
    {
        var (islets, dice) = (new MeshBuilder(), new Dice(growth.Length));
        for (var i = 0; i < Islets; i++)
        {
            var size = dice.Range(11f, 24f);
            var place = Quaternion.Euler(0, 360f * (i + dice.Next() * 0.5f) / Islets, 0) * new Vector3(0, dice.Range(-14f, 38f), dice.Range(170f, 300f));
            islets.At(place, islet =>
            {
                islet.Paint(turf).Cylinder(Vector3.Down * 1.5f, Vector3.Zero, size, sides: 7)
                    .Paint(rock).Lathe(Vector3.Zero, Vector3.Up, [new(0, -1.4f * size), new(0.6f * size, -0.7f * size), new(0.95f * size, -1.5f)], 7);
                for (var plant = 0; plant < 6; plant++)
                    islet.Add(dice.Pick(growth).Mesh, (dice.InSphere() * size * 0.8f).Flat, dice.Range(0f, 360f), dice.Range(1.4f, 2.4f));
            });
        }
        return new SceneObject("Islets", new MeshRenderer(islets.Build()) { CastsShadows = false });
    }

    /// <summary>Allows what lies between two distances from the middle, and off the two roads that cross there.</summary>
    public static Func<Vector3, bool> Between(float inner, float outer) => place =>
        place.Length() > inner && place.Length() < outer && Math.Min(Math.Abs(place.X), Math.Abs(place.Z)) > 7;

    public static Scenery Strew(this Scenery map, Prop[] props, int count, Func<Vector3, bool> allowed, float scale = 1) =>
        map.Scatter(props, count, Vector3.Zero, new(2 * Reach), allowed, scale);

    /// <summary>A flat round of paint: a square, a pond, a landing pad. Later layers lie over earlier ones.</summary>
    public static Scenery Disc(this Scenery map, Vector3 center, float radius, uint rgb, Material? surface, int layer = 1, int sides = 24) =>
        map.Draw(center, m => m.Paint(rgb).Cylinder(Vector3.Down * 0.1f, Vector3.Up * 0.02f * layer, radius, sides: sides), surface);

    public static Scenery Road(this Scenery map, Vector2 size, uint rgb, Material surface) =>
        map.Draw(Vector3.Zero, m => m.Paint(rgb).Patch(Vector3.Up * 0.015f, size), surface);

    /// <summary>One pickup of each price, and a jetpack refill, in a row beside the spawn.</summary>
    public static SceneObject Armoury(Vector3 first, Vector3 step) => new(nameof(Armoury),
        Pickups.Weapon(GAMEMODE.Sandbox, 1, first),
        Pickups.Weapon(GAMEMODE.Sandbox, 2, first + step, Pickups.Price.Video),
        Pickups.Weapon(GAMEMODE.Sandbox, 5, first + 2 * step, Pickups.Price.Dialog),
        Pickups.Supply(GAMEMODE.Sandbox, HOLDER_TYPE.JETPACK, first + 3 * step));

    /// <summary>A part that turns for ever, so many degrees in each direction every twenty seconds.</summary>
    public static SceneObject Turning(string name, Mesh mesh, Vector3 position, Vector3 degrees) =>
        new(name, new MeshRenderer(mesh), new Animator(new(new MotionLayer(new Motion("Turn", 20, loops: true).Turn("", phase => degrees * phase)))))
        {
            LocalPosition = position,
        };
}
