/*
 * Follows sandbox units through their life: placing, dragging, treatment, fighting, death, erasing
 * and reuse, and ends with what a restart keeps. Pick chooses an entry, ShootAt applies it to the
 * point aimed at, and the unit's own fields show the result. Placed units stay idle until the
 * player's gun is fired.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.SandboxPlay;

namespace Triptych.Tests;

public sealed class ArenaUnitJourneys
{
    [Fact]
    public void AUnitIsPlacedDraggedShrunkBurntAndMadeInvincible() => Visit(game =>
    {
        game.ShootAt(new(5, 30, 10));
        game.Expect(Sight.Text("请将准星瞄准地面放置"));
        game.Hold(Key.MouseRight, 0.1f);
        game.Expect(Sight.Text("只能移动已放置的单位"));
        var knight = game.Place<SandboxItem>("Allies", 3, x: 5, z: 9);
        Assert.InRange(Vector3.Distance(knight.Owner.Position, new(5, 0, 9)), 0, 0.2f);

        game.Aim(Chest());
        game.Press(Key.MouseRight);
        game.Aim(new(2, 0, 5));
        game.Release(Key.MouseRight);
        // The button is already up, so this last aim must not drag the knight along.
        game.Aim(new(9, 0, 9));
        Assert.InRange(Vector3.Distance(knight.Owner.Position, new(2, 0, 5)), 0, 0.3f);

        game.Pick("Syringes", 1);
        for (var dose = 0; dose < 3; dose++)
            game.ShootAt(Chest());
        Assert.Equal(new Vector3(0.7f), knight.Owner.LocalScale);

        game.Pick("Others", 1);
        game.ShootAt(Chest());
        // This entry does no harm, while the next one burns; the full health here is also the
        // starting point for the burn's range.
        Assert.Equal(knight.health, knight.currHealth);
        game.Pick("Others", 2);
        game.ShootAt(Chest());
        game.Wait(1);
        Assert.InRange(knight.health - knight.currHealth, 5, 20);

        game.Pick("Syringes", 3);
        game.ShootAt(Chest());
        // The fourth syringe meets a unit that the third has just made invincible, so it brings a
        // message and not a death.
        game.Pick("Syringes", 4);
        game.ShootAt(Chest());
        game.Expect(Sight.Text("该单位处于无敌状态"));
        Assert.False(knight.Dead);

        // Worked out afresh at each call, because the knight is moved and shrunk between shots.
        Vector3 Chest() => knight.Owner.Position + Vector3.Up * 0.8f;
    });

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(10, 3)]
    [InlineData(4, 1)]
    public void MeleeAndRangedUnitsOfBothSidesHurtEachOther(int enemyEntry, int allyEntry) => Visit(game =>
    {
        var enemy = game.Place<SandboxItem>("Enemies", enemyEntry, x: -4, z: 20);
        var ally = game.Place<SandboxItem>("Allies", allyEntry, x: 10, z: 8);
        // So much health keeps either unit from dying before both have been hurt.
        enemy.currHealth = ally.currHealth = 5000;
        game.Play("key 2\nwait 1");
        Assert.Equal(ITEM_STATE.IDLE, enemy.state);
        // A shot into the sky starts the fight without hitting anyone.
        game.ShootAt(new(5, 50, 10));
        game.UntilTrue("both are hurt", () => enemy.currHealth < 5000 && ally.currHealth < 5000, within: 12);
    });

    [Fact]
    public void ErasingADyingUnitHandsItBackOnceAndTheSecondEraseTakesAVideo() => Visit(game =>
    {
        var zombie = game.Place<SandboxItem>("Enemies", 1, x: 5, z: 18);
        game.Play("key 2\nwait 0.5");
        game.Aim(zombie.Owner.Position + Vector3.Up);
        game.Press(Key.MouseLeft);
        game.UntilTrue("it is shot dead", () => zombie.Dead, within: 3);
        game.Release(Key.MouseLeft);
        // The erase comes while the zombie is still dying, so both its death and the erase could
        // hand it back.
        game.Play("key X\nexpect text 已清除所有单位\nexpect saved EraseCount 0\nkey 1\nwait 0.4");
        Assert.False(zombie.Owner.Active);

        game.Hold(Key.MouseLeft, 0.05f);
        // Three seconds leave room for anything left of the old death to strike the reused unit,
        // which must stay active and alive.
        game.Wait(3);
        Assert.True(zombie is { Owner.Active: true, Dead: false, currHealth: > 0 } && SandboxMgr.Instance.HasItem(zombie));
        game.Stroke(Key.X);
        Assert.Contains(game.Logged, line => line.Message == "激励清除");
        Assert.Empty(Scenes.All<SandboxItem>());
    });

    [Fact]
    public void AVideoUnlockAndTheSettingsSurviveARestart()
    {
        using var saves = new TemporaryFolder();
        // Both visits share this folder, so the second starts from what the first saved.
        var options = new DriveOptions { DataDir = saves.Path };
        Visit(game =>
        {
            game.Pick("Paper", 4);
            // Entries count from one and saved items from zero: entry 4 is PAPER_3.
            game.Play("expect saved PAPER_3 1\nkey Escape\nwait 0.4");
            Slide("VIEW", 1);
            Slide("SENSITIVITY", 1);
            Slide("SOUND", 0.5f);
            game.Play("key Escape\nwait 0.2");
            Assert.Equal(60, Camera.Main!.FieldOfView);

            void Slide(string name, float share)
            {
                var track = Scenes.Find(name)!.UiRect.ScreenRect;
                // The drag starts at the middle of the track. On a track 200 wide, share 1 moves
                // 100 to the right end, and share 0.5 moves nothing.
                game.Drag(track.Center, track.Center + Vector2.UnitX * (share - 0.5f) * track.Width);
            }
        }, options: options);
        Visit(game =>
        {
            Assert.Equal((60, 50), (Camera.Main!.FieldOfView, DataMgr.Volume));
            game.Look(new(100, 0));
            game.Wait(1);
            // At full sensitivity 100 units of mouse travel turn the player 30 degrees, or 0.3 for
            // each unit.
            Assert.Equal(30, Me.Owner.Euler.Y, tolerance: 0.1f);
            game.Pick("Paper", 4);
            Assert.Equal(3, DataMgr.ItemIndex);
            Assert.DoesNotContain(game.Logged, line => line.Message == "openVideo");
        }, options: options);
    }
}
