/*
 * Defines templates for everything the weapons fire or throw. Shots go through Shot, which gives a
 * light body without gravity that can't turn, and carry their rules in a BulletItem. Bombs,
 * charges and the thrown hammer go through Thrown, whose body keeps its gravity and may tumble.
 * Each template builds new components on every call, and the effect for the hit is a template from
 * CityBlasts.
 */
using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>What the player's weapons send flying. Radii of destruction are in voxels; pushes are in newtons for one physics step.</summary>
static class CityProjectiles
{
    // Enough to roll a parked car onto its side from beside it, and to slide it from a few metres away.
    const float RocketPush = 300_000;
    const float PlasmaPush = 120_000;
    const float BombPush = 350_000;
    const float ExplosivePush = 250_000;

    /// <summary>
    /// Has no look and sets no push: the swing of the hammer is what the player sees, and this
    /// carries its damage to the wall.
    /// </summary>
    public static Template Blow { get; } = new(nameof(Blow), () =>
        Shot(new BulletItem { type = BulletType.Invisible, speed = 60, destructionRadius = 3.5f, particle = CityBlasts.Smash }, radius: 0.2f));

    public static Template Bullet { get; } = new(nameof(Bullet), () =>
        Shot(new BulletItem { type = BulletType.Normal, speed = 150, destructionRadius = 3, particle = CityBlasts.Ricochet }, radius: 0.06f,
            Effects.Tracer(width: 0.07f)));

    /// <summary>
    /// Effects and body face along z, in which RocketMesh is modelled.
    /// </summary>
    public static Template Rocket { get; } = new(nameof(Rocket), () =>
        Shot(new BulletItem { type = BulletType.Stinger, speed = 60, destructionRadius = 10, particle = CityBlasts.Large, push = RocketPush }, radius: 0.15f,
            new MeshRenderer(RocketMesh), Effects.Exhaust(0.6f)));

    public static Template Plasma { get; } = new(nameof(Plasma), () =>
        Shot(new BulletItem { type = BulletType.Hand, speed = 80, destructionRadius = 6, particle = CityBlasts.Plasma, push = PlasmaPush }, radius: 0.15f,
            Effects.Orb(Effects.Plasma, 0.4f), Effects.Tracer(Effects.Plasma, width: 0.22f, seconds: 0.12f)));

    /// <summary>
    /// Takes a block body, because the same bomb object is needed twice: as the component and to
    /// receive its visible body.
    /// </summary>
    public static Template Bomb { get; } = new(nameof(Bomb), () =>
    {
        // Its throw is a force for one physics step.
        var bomb = new ThrowBomb { force = 17 / Time.PhysicsDelta, destructionRadius = 11, explosion = CityBlasts.Large, push = BombPush };
        // The assignment inside the call gives the bomb its look and adds that look to the object
        // in one step.
        return Thrown(bomb, new SphereCollider3D { Radius = 0.25f }, bomb.body = Centred(Arsenal.Bomb, 1.3f));
    });

    /// <summary>
    /// The spin sits on the look, so the charge whirls in flight while its collider is left alone.
    /// </summary>
    public static Template Explosive { get; } = new(nameof(Explosive), () => Thrown(
        new ThrowExplosive { force = 20, destructionRadius = 8, explosion = CityBlasts.Medium, push = ExplosivePush }, new SphereCollider3D { Radius = 0.2f },
        Centred(Arsenal.Explosive, 1.8f).With(new Flourish { Spin = 400 })));

    public static Template Hammer { get; } = new("ThrownHammer", () => Thrown(
        new ThrowHammer { speed = 30, damage = 40, destructionRadius = 4, minCollisionRelative = 5 },
        new BoxCollider3D { Size = new(0.2f, 0.9f, 0.45f), Bounciness = 0.3f },
        Centred(Arsenal.Hammer, 1.4f)));

    /// <summary>
    /// Built once for all rockets. The tube runs from 0 to 0.5 along z, the nose on to 0.75, and
    /// the glowing flame back to -0.4.
    /// </summary>
    static Mesh RocketMesh => field ??= new MeshBuilder()
        .Paint(0xE8ECF2).Cylinder(new(0, 0, 0), new(0, 0, 0.5f), 0.07f).Paint(0xD8402E).Cone(new(0, 0, 0.5f), new(0, 0, 0.75f), 0.08f)
        .Around(4, Vector3.Forward, fin => fin.Profile([new(-0.05f, 0.05f), new(0.2f, 0.05f), new(-0.05f, 0.16f)], 0.015f))
        .Glow(0xFFC050).Cone(Vector3.Zero, new(0, 0, -0.4f), 0.06f).Build();

    // Next to no mass, or a bullet would shove a car down the street.
    static SceneObject Shot(BulletItem bullet, float radius, params IEnumerable<Node> look) =>
        new("Shot", [new Body3D { Mass = 0.05f, HasGravity = false, Continuous = true, Frozen = Freeze3D.Turn },
            new SphereCollider3D { Radius = radius }, bullet, .. look])
        {
            Layer = Layers.Projectile,
        };

    static SceneObject Thrown(Component thrown, Collider3D shape, SceneObject look) =>
        new("Thrown", new Body3D { Continuous = true }, shape, thrown, look) { Layer = Layers.Projectile };

    /// <summary>
    /// Shifts the mesh by its scaled centre so that it tumbles about its middle. A centre 0.1 up at
    /// scale 1.3 is moved down by 0.13.
    /// </summary>
    static SceneObject Centred(WeaponModel model, float scale) =>
        new("Body", new SceneObject("Model", new MeshRenderer(model.Mesh)) { LocalPosition = -model.Mesh.Bounds.Center * scale, LocalScale = new(scale) });
}
