/*
 * Lists how to build each kind of projectile for a given camp. Each factory makes new rules, body
 * and collider, so that pooled copies share no physics state, and passes them to Piercing or
 * Solid. Piercing shots have a trigger collider and overlap what they meet, while solid ones
 * collide and bounce. The camp sets both the drawing and the collision layer, and wakes or streaks
 * are added last as extras.
 */
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>Every kind of projectile, with the number of copies that each side's pool holds.</summary>
static class Projectiles
{
    // The firers' impulses are fixed, so mass and gravity decide how far a shot carries: its range goes with 1 / (mass² × gravity).
    public static readonly (string Name, int Count, Func<int, SceneObject> Build)[] All =
    [
        (BulletName.Arrow, 40, camp => Piercing(new Bu_Arrow(), ProjectileArt.Arrow, camp, new() { Mass = 1.4f, GravityScale = 0.97f })),
        (BulletName.CrossbowBolt, 30, Quarrel),
        (BulletName.BallistaBolt, 16, camp => Piercing(new Bu_Araw(), ProjectileArt.BallistaBolt, camp, new() { Mass = 2 }, 0.3f)),
        (BulletName.Grenade, 20, camp => Piercing(new Bu_Grenade(), ProjectileArt.Grenade, camp, new() { Mass = 3, GravityScale = 1.5f }, 0.32f)),
        (BulletName.Hatchet, 30, camp => Piercing(new Bu_Hatchet(), ProjectileArt.Hatchet, camp, new() { Mass = 3.1f, GravityScale = 1.5f }, 0.4f)),
        (BulletName.Molotov, 20, camp => Piercing(
            new Bu_Molotov { fireBuff = new() { buffName = "Burning", totalTime = 4, IntervalTime = 0.25f } },
            ProjectileArt.Bottle, camp, new() { Mass = 3.3f, GravityScale = 1.5f }, 0.4f).With(BattleEffects.Wake(0.5f))),
        (BulletName.Star, 24, camp => Solid(new Bu_Ninja(), ProjectileArt.Star, camp, 0.3f, mass: 2.3f, gravity: 1.5f)),
        (BulletName.Cannonball, 20, camp => Solid(new Bu_Rocket(), ProjectileArt.Cannonball, camp, 0.34f, mass: 2.6f, gravity: 1.7f)
            .With(Streak(0.4f))),
        (BulletName.Rocket, 20, camp => Solid(new Bu_Rocket(), ProjectileArt.Rock, camp, 0.48f, mass: 1.83f, gravity: 1.6f)
            .With(BattleEffects.Wake(1.1f))),
        (Boss.Fireball, 24, camp => Piercing(
            new Bu_Bullet { damge = Boss.Entry.Record.atk }, ProjectileArt.Fireball, camp, new() { Mass = 1, GravityScale = 0 }, 0.45f)
                .With(BattleEffects.Wake(0.7f))),
    ];

    static SceneObject Piercing(EntityBullet rules, Artwork art, int camp, Body2D body, float radius = 0.15f) =>
        new("Shot", rules, body, Collider2D.Circle(radius).AsTrigger(), art.Shown(camp, Depth.Shot)) { Layer = BattleLayers.Shots(camp) };

    // The crossbow mirrors every bolt that it shoots.
    static SceneObject Quarrel(int camp)
    {
        // At an equal impulse this bolt carries as far as the arrow: 1 / (1² × 1.9) ≈ 0.526
        // against 1 / (1.4² × 0.97) ≈ 0.526. Being lighter, it flies 1.4 times as fast on a
        // flatter path. Change mass and gravity together to keep that range.
        var bolt = Piercing(new Bu_Arrow(), ProjectileArt.Quarrel, camp, new() { Mass = 1, GravityScale = 1.9f });
        // Flipped beforehand, so that the crossbow's own mirroring turns the picture the right way
        // round again.
        bolt.Require<SpriteRenderer>().FlipX = true;
        return bolt.With(Streak(0.12f));
    }

    /// <summary>
    /// These shots are real bodies that hit and roll, so they get some bounce, damped spin and
    /// fast-body handling. The collider is made first because its bounce is set apart from the
    /// factory call.
    /// </summary>
    static SceneObject Solid(EntityBullet rules, Artwork art, int camp, float radius, float mass, float gravity)
    {
        var ball = Collider2D.Circle(radius);
        ball.Bounce = 0.3f;
        return new("Shot", rules, new Body2D { Mass = mass, GravityScale = gravity, IsFast = true, SpinDamping = 2 }, ball, art.Shown(camp, Depth.Shot))
        {
            Layer = BattleLayers.Shots(camp),
        };
    }

    /// <summary>
    /// The band fades to nothing over its 0.15 seconds and lies just under the shot.
    /// </summary>
    static Trail Streak(float width) => new()
    {
        Width = width, Seconds = 0.15f, Color = Color.White.WithAlpha(0.6f), EndColor = Color.White.WithAlpha(0), Sprite = SoftSprites.Band,
        Order = Depth.Shot - 1,
    };
}
