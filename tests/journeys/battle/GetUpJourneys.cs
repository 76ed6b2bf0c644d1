/*
 * Plays through the get-up room, where items are dragged out of lists into a scene of physics
 * bodies and handled with the pointer. Each test runs inside Journey.Play, which hands it a
 * driver. The tests that pass Toy start straight in the room, and the other two come in through
 * the main menu. The helpers build on each other: PutFighter uses DragOut and then lets go, while
 * DragOut on its own leaves the left button down, so its caller decides when the item falls.
 * Positions in the room are turned into screen points by OnScreen, because the driver moves a
 * pointer and not the items.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class GetUpJourneys
{
    static readonly DriveOptions Toy = new() { Scene = SceneName.GetUpMock };

    /// <summary>
    /// Holds only while the get-up scene is the running one. With another kind of manager in place
    /// the cast throws.
    /// </summary>
    static GetUpMockManager Manager => (GetUpMockManager)GameManager.Instance!;

    [Fact]
    public void AFighterIsDraggedOutLiftedByALimbSlammedAndCleanedAway() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        game.Tap("getUpMockBtn");
        var fighter = PutFighter(game, x: 0);
        Assert.Equal(fighter.characterInfo.health, fighter.health);

        var grip = OnScreen(fighter.LowHandRight.Position);
        // 450 pixels up the screen lifts the fighter clear of the floor. The way up takes 0.6
        // seconds and the way back 0.2, so the slam is three times as fast as the lift.
        var overhead = grip + new Vector2(0, 450);
        game.Move(grip);
        game.Press(Key.MouseLeft);
        game.Glide(grip, overhead, 0.6f);
        // Taking the lowest limb proves that the whole body hangs from the one hand, not just that
        // the arm was raised.
        Assert.True(fighter.muscles.Min(limb => limb.Position.Y) > 4);
        game.Glide(overhead, grip, 0.2f);
        game.Release(Key.MouseLeft);
        game.Wait(0.5f);
        Assert.True(fighter.health < fighter.characterInfo.health);

        DragOut(game, 100, new Vector3(8, 2, 0));
        game.Release(Key.MouseLeft);
        game.Tap("cleanBtn");
        game.Wait(0.1f);
        Assert.Empty(Scenes.All<Body2D>());

        game.Play("tap menuBtn\nwait 0.6\nexpect no control cleanBtn\ntap exitBtn\nuntil scene MainMenu\nuntil control signBtn");
    });

    [Fact]
    public void ABowAimsAtTheSecondFingerAndShootsOnlyWhenItIsFarEnough() => Journey.Play(static game =>
    {
        var fighter = PutFighter(game, x: 0);
        var grip = DragOut(game, 200, new Vector3(3.5f, 2.5f, 0));
        var bow = Manager.dragRangeWeapon!;
        game.Press(Key.MouseRight);
        // The second pointer stops 399 pixels from the grip here and is moved to 410 further down,
        // so the distance needed for a shot lies between the two. Waiting one second longer than
        // the cooldown rules out that the bow was merely not ready.
        game.Glide(grip, grip - new Vector2(399, 0), 0.2f);
        game.Wait(bow.weaponInfo.atkCoolTime + 1);
        // The bow stands at x = 3.5 and the fighter at 0, so a bow that follows the second finger
        // has its right axis turned to the left, near -1.
        Assert.InRange(bow.Owner.Right.X, -1, -0.99f);
        Assert.Equal(fighter.characterInfo.health, fighter.health);

        game.Move(grip - new Vector2(410, 0));
        game.UntilTrue("an arrow's hit", () => fighter.health < fighter.characterInfo.health, within: 1);
    }, Toy);

    [Fact]
    public void TheVestGoesOffTwoSecondsAfterItIsPutOn() => Journey.Play(static game =>
    {
        var fighter = PutFighter(game, x: 0);
        // Let go at height 7 straight above the fighter, the vest reaches him by falling.
        DragOut(game, Gift.Bomb.ItemIdx, new Vector3(0, 7, 0));
        game.Release(Key.MouseLeft);
        game.UntilTrue("the vest put on", () => fighter.chestArm is not null, within: 3);
        var health = fighter.health;
        // The clock runs from the moment chestArm is set. Nothing may happen by 1.9 seconds, and
        // the damage must be there by 2.2.
        game.Wait(1.9f);
        Assert.Equal(health, fighter.health);
        game.Wait(0.3f);
        Assert.True(fighter.health < health);
    }, Toy);

    [Fact]
    public void TheBossIsCarriedOutAlthoughItHasNoMuscles() => Journey.Play(static game =>
    {
        game.Until(Sight.Reachable("cleanBtn"));
        // Picks the fighter with the highest idx, which the type check below requires to be a
        // ToiletMan.
        DragOut(game, ItemKind.Fighter.Records.Max(record => record.idx), new Vector3(5, 4, 0));
        var boss = Assert.IsType<ToiletMan>(Assert.Single(Manager.MembersOf(Camp.Left)));
        Assert.Equal(5, boss.Owner.Position.X, tolerance: 0.1f);
        game.Release(Key.MouseLeft);
        game.Wait(2);
        Assert.All(boss.Owner.AllInChildren<Body2D>(), body => Assert.True(body.IsRunning));
    }, Toy);

    [Fact]
    public void EveryLevelIsWonWithItsFirstToolAndLeadsOnUntilTheLastLeadsHome() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        game.Play("tap getUpBtn\nwait 0.3\ntap text 第1关\ntap confirmBtn");
        foreach (var level in DataManager.Get<GetUpLvList>(ListName.GetUpLvList).lvs)
        {
            // The pause lets the next level come up before its name, enemies and tools are read;
            // the first round needs it after the menu, the later ones after nextBtn.
            game.Wait(3);
            game.Expect(Sight.Text(level.name));
            game.ExpectNo(Sight.Control("cleanBtn"));
            Assert.Equal((false, level.enemies.Count), (level.onLock, Manager.MembersOf(Camp.Left).Count));
            // Single also demands that the level's first tool lies in the scene exactly once.
            BeatEveryone(game, Scenes.All<EntityWeapon>().Single(tool => tool.weaponInfo.idx == level.tools[0].idx));
            game.TapWhenOpen("nextBtn", within: 3);
        }
        game.Until(Sight.Scene(SceneName.MainMenu), within: 1);
    });

    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Drags an item out of its list to a point of the room, and keeps hold of it.</summary>
    static Vector2 DragOut(Driver game, int idx, Vector3 to)
    {
        // Opens the list that holds the item, so an idx unknown to ItemKind fails here. The button
        // is still down on return, and the result is the screen point of the target, from which a
        // caller can measure further moves.
        game.TapWhenOpen(ItemKind.Of(idx)!.List);
        var from = MenuJourneys.Entry(idx).UiRect.ScreenRect.Center;
        game.Move(from);
        game.Press(Key.MouseLeft);
        game.Glide(from, OnScreen(to), 0.4f);
        game.Wait(0.2f);
        return OnScreen(to);
    }

    static RagDollController PutFighter(Driver game, float x)
    {
        game.Until(Sight.Reachable("cleanBtn"));
        // Dropped from height 2.5 and given two seconds to come to rest. The left camp must be
        // empty beforehand, since Single fails on a second member.
        DragOut(game, 1, new Vector3(x, 2.5f, 0));
        game.Release(Key.MouseLeft);
        game.Wait(2);
        return (RagDollController)Assert.Single(Manager.MembersOf(Camp.Left));
    }

    static void BeatEveryone(Driver game, EntityWeapon tool)
    {
        var hand = OnScreen(tool.coll.Bounds.Center.WithZ(0));
        game.Move(hand);
        game.Press(Key.MouseLeft);
        Assert.Same(tool.Owner, Manager.dragItem);
        // Looks for a living victim before each blow, so the strokes pass on to the next enemy
        // once one is down. The limit of 200 keeps a useless tool from looping forever; reaching
        // it raises no error here, and the caller goes on to wait for nextBtn.
        for (var blow = 0; blow < 200 && Manager.MembersOf(Camp.Left).FirstOrDefault(fighter => fighter.health > 0) is { } victim; blow++)
        {
            var body = OnScreen(victim.rootBone.Position);
            game.Glide(hand, body + new Vector2(0, 250), 0.2f);
            // The assignment inside the call makes the end of this stroke the start of the next,
            // so the pointer never jumps while it holds the tool.
            game.Glide(body + new Vector2(0, 250), hand = body, 0.15f);
        }
        game.Release(Key.MouseLeft);
    }
}
