/*
 * Weapons are fired here in the Yard scene, and their effect is read from holes in the wall, the
 * dummies' health and the ammunition left. Dummies start at 900, so the damage done is 900 minus
 * what remains. Waits after a shot cover flight and fuse, and are longer for rockets and thrown
 * charges than for bullets. The first test is a chain: the rocket's hole is the one that the last
 * shot and the player go through.
 */
using Pellam;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class WeaponTests
{
    [Fact]
    public void HammerRifleAndRocketHoleTheWallAndThePlayerWalksThrough() => Yard.Play(game =>
    {
        var score = 0;
        // A hole must also raise the destruction score above its last value, which is then moved
        // up for the next weapon.
        void ExpectHole(float x, float y)
        {
            Assert.True(Yard.WallIsOpenAt(x, y), $"{Yard.Player.currWeapon!.id} left no hole.");
            Assert.True(GameMgr.DestroyScore > score);
            score = GameMgr.DestroyScore;
        }

        // The hammer reaches only a short way: nothing happens from the start, but 3 from the wall
        // it breaks through.
        game.FireAt(new(-8, 2, Yard.WallFace));
        Assert.False(Yard.WallIsOpenAt(-8, 2));
        game.WalkTo(new(-8, 0, Yard.WallFace - 3));
        game.FireAt(new(-8, 2, Yard.WallFace));
        ExpectHole(-8, 2);

        game.WalkTo(Vector3.Zero);
        Yard.Player.SetWeapon(Weapons.Ak);
        game.FireAt(new(-4, 5, Yard.WallFace));
        ExpectHole(-4, 5);

        Yard.Player.SetWeapon(Weapons.Stinger);
        game.FireAt(new(4, 1.5f, Yard.WallFace), thenWait: 1.5f);
        ExpectHole(4, 1.5f);

        // The dummy stands behind the wall, so the bullet can reach it only through the opening.
        // Losing exactly one shot's damage shows that it was hit once and in full.
        var behind = Yard.Dummy(new(6, 0, 30));
        Yard.Player.SetWeapon(Weapons.Ak);
        game.FireAt(behind.Owner.Position + Vector3.Up);
        Assert.Equal(900 - Yard.Player.currWeapon!.atkDamage, behind.value);
        game.WalkTo(new(5, 0, 25));
    });

    [Fact]
    public void ARocketAtItsFootFellsATowerAndThrowsDebrisOfItsColour() => Yard.Play(game =>
    {
        var paint = Color.Hex(0x3366CC);
        Scenes.Add(Breakable.Building("Tower", new Sculpture().Paint(paint).Slab(0, 6, 40, 6).Build())).Position = new(25, 0, 0);
        game.Wait(0.5f);
        Yard.Player.SetWeapon(Weapons.Stinger);
        game.FireAt(new(25, 6, 0), thenWait: 0.8f);
        var debris = Scenes.All<MeshRenderer>().FindAll(piece => piece is { Owner.Layer: Layers.Debris, Mesh.IsEmpty: false });
        Assert.NotEmpty(debris);
        // Debris must carry the tower's paint in its vertices and not a colour of its own.
        Assert.All(debris, piece => Assert.Equal(paint.Pack(), piece.Mesh!.Vertices[0].Color));

        // Single also requires that just one loose voxel body exists: the upper part, cut off from
        // the foot. From a tower 40 high, its top must come down to 13 or less.
        var top = Scenes.All<Body3D>().Single(body => body.Owner.Layer == Layers.Voxel).Owner.GetInChildren<MeshRenderer>()!;
        game.Wait(3);
        Assert.InRange(top.Bounds.Max.Y, 1, 13);
    });

    [Fact]
    public void TheRifleCountsDownIsNotRefilledBySwitchingAndGivesWayToTheHammer() => Yard.Play(game =>
    {
        Yard.Player.SetWeapon(Weapons.Ak);
        game.Expect(Sight.Text("30"));
        game.FireAt(new(0, 50, 0));
        // The strokes go through other slots and end on the rifle, which must still show 29 and
        // not a fresh 30.
        foreach (var key in (Key[])[Key.Digit1, Key.Digit3, Key.Digit2])
            game.Stroke(key);
        game.Expect(Sight.Text("29"));

        // The rifle is kept in a variable because the hammer replaces it as the current weapon
        // when it runs empty.
        var rifle = Yard.Player.currWeapon!;
        game.Hold(Key.MouseLeft, 5);
        Assert.True(rifle is { id: Weapons.Ak, ammo: 0 } && Player.CheckWeapon(Weapons.Hammer));
    });

    [Theory]
    [InlineData(Weapons.Stinger, 12)]
    [InlineData(Weapons.Hand, 10)]
    public void SplashIsFullNearByAndThenFades(Weapons gun, float radius) => Yard.Play(game =>
    {
        // One distance for each zone: full damage at 4, fading at 8 and none at 13. At 8 the share
        // is 1 - 8 / radius, a third for a radius of 12 and a fifth for 10.
        float[] distances = [4, 8, 13];
        var dummies = distances.Select(away => Yard.Dummy(new(away, 0, -20))).ToArray();
        Yard.Player.SetWeapon(gun);
        var full = Yard.Player.currWeapon!.atkDamage;
        game.AimAt(new(0, 0, -20));
        // A bullet leaves from below the eyes, so a grazing shot would land well short.
        Yard.Player.Owner.Position = new(0, 15, -19);
        game.FireAt(new(0, 0, -20), thenWait: 0.5f);

        Assert.Equal(full, 900 - dummies[0].value);
        Assert.Equal(full * (1 - 8 / radius), 900 - dummies[1].value, full * 0.15f);
        Assert.Equal(900, dummies[2].value);
    });

    [Theory]
    [InlineData(Weapons.Bomb)]
    [InlineData(Weapons.Explosive)]
    public void ChargesFlyFarAndAnEmptyLauncherRefuses(Weapons id) => Yard.Play(game =>
    {
        Yard.Player.SetWeapon(id);
        var launcher = Yard.Player.currWeapon!;
        game.FireAt(new(0, 1.8f, Yard.WallFace), thenWait: 2.5f);
        Assert.True(GameMgr.DestroyScore > 0);
        // The charge must go off far enough away to leave the thrower unhurt.
        Assert.Equal(100, Yard.Player.healthItem.value);
        Assert.Equal(launcher.ammoBase - 1, launcher.ammo);

        // An empty launcher shows the toast, stays at 0 instead of going below it, and throws no
        // charge.
        launcher.ammo = 0;
        game.Stroke(Key.MouseLeft);
        game.Until(Sight.Text("当前武器弹药不足"), within: 1);
        Assert.Equal(0, launcher.ammo);
        Assert.Null(Scenes.Find<ThrowCharge>());
    });

    [Fact]
    public void TheThrownHammerHurtsAndIsGoneAfterFiveSeconds() => Yard.Play(game =>
    {
        var dummy = Yard.Dummy(new(0.3f, 0, 5));
        game.AimAt(new(0, 0.3f, 5));
        game.Stroke(Key.G);
        game.Step();
        // The hammer in the hand is hidden while the thrown one flies.
        Assert.False(Yard.Player.currWeapon!.Owner.Active);
        game.Wait(4.5f);
        // At 4.5 seconds the hand has its hammer back while the thrown one still lies about; a
        // second later, past five, that one is gone.
        Assert.True(Yard.Player.currWeapon.Owner.Active && dummy.value < 900 && Scenes.Find<ThrowHammer>() is not null);
        game.Wait(1);
        Assert.Null(Scenes.Find<ThrowHammer>());
    });
}
