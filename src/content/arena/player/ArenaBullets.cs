using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>Everything that flies in the arena. The hostile ones are those that hurt the player and its allies.</summary>
static class ArenaBullets
{
    const float Radius = 0.1f;

    public static readonly Template Plain = Round(nameof(Plain), Effects.Gunfire);
    public static readonly Template Plasma = Round(nameof(Plasma), Effects.Plasma);
    public static readonly Template Rail = Round(nameof(Rail), Color.Hex(0xF070FF));
    public static readonly Template Rocket = Missile(nameof(Rocket), hostile: false);

    public static readonly Template Hostile = HostileRound(nameof(Hostile), Color.Hex(0xFF5A3C));
    public static readonly Template HostileRocket = Missile(nameof(HostileRocket), hostile: true);

    public static readonly Template ShipBolt = new(nameof(ShipBolt), () => Flying(0.4f,
        new Bullet { shipBullet = true, explosion = ArenaEffects.SmallBlast }, Effects.Tracer(Effects.Plasma, 0.8f, 0.08f)));

    /// <summary>Unseen: the flamethrower's jet stands for it.</summary>
    public static readonly Template Flame = new(nameof(Flame), () => Flying(0.2f, new FireBullet { field = ArenaEffects.BurningPatch }));

    static Mesh Warhead => field ??= new MeshBuilder()
        .Paint(0xE9EDF6).Cylinder(Vector3.Back * 0.4f, Vector3.Zero, 0.07f).Paint(0xE0453A).Cone(Vector3.Zero, Vector3.Forward * 0.2f, 0.07f).Build();

    /// <summary>A hostile bullet with a tracer of another colour. Keep it in a static field, under a name of its own.</summary>
    public static Template HostileRound(string name, Color color) => Round(name, color, hostile: true);

    static Template Round(string name, Color color, bool hostile = false) => new($"{name}Bullet", () => Flying(Radius,
        new Bullet { enemyBullet = hostile, explosion = ArenaEffects.Impact, blood = ArenaEffects.Wound },
        Effects.Tracer(color, hostile ? 0.14f : 0.07f, 0.08f)));

    static Template Missile(string name, bool hostile) => new(name, () => Flying(Radius,
        new Bullet { rocket = true, enemyBullet = hostile, explosion = ArenaEffects.Blast },
        new MeshRenderer(Warhead), Effects.Exhaust(0.5f).Placed(Vector3.Back * 0.4f)));

    static SceneObject Flying(float radius, params IEnumerable<Node> parts) =>
        new("Projectile", [new Body3D { HasGravity = false, Continuous = true, Mass = 0.02f }, new SphereCollider3D { Radius = radius }, .. parts])
        {
            Layer = Layers.Projectile,
        };
}
