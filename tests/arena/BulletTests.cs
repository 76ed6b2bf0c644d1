/*
 * Plays short sandbox scenes to check that a rocket's blast hurts the right units once, and that a
 * pooled effect cannot be recycled by a call left over from its earlier use.
 */
using Ostrim;
using static Triptych.Tests.SandboxPlay;

namespace Triptych.Tests;

public sealed class BulletTests
{
    [Fact]
    public void ARocketHurtsEachEnemyInItsBlastOnceAndNoAlly() => Visit(game =>
    {
        SandboxItem[] units =
        [
            game.Place<SandboxItem>("Enemies", 1, x: 3, z: 12), game.Place<SandboxItem>("Enemies", 1, x: 7, z: 12),
            game.Place<SandboxItem>("Allies", 2, x: 5, z: 14), game.Place<SandboxItem>("Enemies", 1, x: -2, z: 12),
        ];
        // With a further collider, a blast that counted colliders instead of units would hurt this
        // enemy twice.
        units[0].Owner.Add(new BoxCollider3D());
        var rocket = new Template("TestRocket", () => new("", new Bullet { rocket = true }, new Body3D { Continuous = true }, new SphereCollider3D()));
        Bullet.Fire(rocket, new(5, 6, 12), Quaternion.Looking(Vector3.Down), speed: 50, damage: 30, distance: 100, Me.Owner);
        game.Wait(0.5f);
        // The ally stands as near as the first two enemies but is spared; the last enemy is 7
        // units away along x, beyond the blast.
        Assert.Equal([30, 30, 0, 0], units.Select(unit => unit.health - unit.currHealth));
        Assert.Empty(Scenes.All<Bullet>());
    });

    [Fact]
    public void ANewEffectGoesBackToThePoolOnlyOnce() => Visit(game =>
    {
        var puff = new Template("TestPuff", () => new("", new Explosion { delay = 1 }));
        var first = PoolMgr.Instance.Get(puff);
        Assert.True(first.Require<Explosion>() is var effect && effect.IsCallPending(effect.Recycle));
        game.Wait(0.5f);
        effect.Recycle();
        Assert.Same(first, PoolMgr.Instance.Get(puff));
        // Now 1.3 seconds after the first Get, so a surviving first call would have switched the
        // effect off. The second use ends at 1 second, between 0.8 and 1.1.
        game.Wait(0.8f);
        Assert.True(first.Active);
        game.Wait(0.3f);
        Assert.False(first.Active);
    });
}
