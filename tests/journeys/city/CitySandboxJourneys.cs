/*
 * Tests the sandbox of the City scene: buying, placing, carrying and erasing units, and the toasts
 * that report on it. Most tests call Enter, then Choose or Place to pick an entry from the box and
 * fire it at a point, and check the result through NewSandboxMgr and Scenes.All. Fighters must end
 * up on the navigation mesh, while a building must block it until it is erased. Aim points are
 * mostly offsets from the player's start.
 */
using Shatterline.VoxelObjects;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class CitySandboxJourneys
{
    static readonly Vector3 Start = CityScenery.Start;

    [Fact]
    public void DemolitionPaysForItemsAndGatesOpenAsAuthored() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        // The score is still 0, so the cactus is refused, and the shot that follows finds nothing
        // selected to place.
        game.Choose("纸片人", "仙人掌");
        game.Expect(Sight.Text("当前钻石不足"));
        game.FireAt(Start + Vector3.Forward * 10);
        game.Expect(Sight.Text("请先选择放置对象"));

        game.Choose("WEAPONS", "火箭筒");
        // Moves the aim 3 units along X with each shot, from 16 to at most 43, and stops early
        // once 700 is earned.
        for (var shot = 0; shot < 10 && GameMgr.DestroyScore < 700; shot++)
            game.FireAt(new(16 + 3 * shot, 8, -54), thenWait: 1.2f);
        game.Wait(1);
        var earned = GameMgr.DestroyScore;
        Assert.True(earned >= 50, $"Ten rockets earned only {earned}.");

        game.OpenBox("纸片人");
        game.Tap("仙人掌");
        // The second tap must cost nothing. With 700 earned, the cactus leaves 650; 600 more makes
        // 1250, and two taps on 魔王 bring it back to 650, not 50.
        game.Tap("仙人掌");
        Assert.Equal(earned - 50, GameMgr.DestroyScore);
        GameMgr.Game_DestroyScore(600);
        game.TapText("敌人");
        game.Tap("魔王");
        game.Tap("魔王");
        game.Wait(1);
        Assert.Equal($"{earned - 50}", Scenes.Find<PlayerView>()!.gravityUI.destroyScore.Text);

        var publisher = SlowPublisher.Install();
        var robot = Display.Named("机器人")!.Value.Object.Require<SandboxSelect>();
        game.Tap("机器人");
        // The tap only starts the video; the highlight has to wait for its end.
        Assert.False(robot.highlight.Active);
        publisher.FinishVideo();
        Assert.True(robot.highlight.Active && !robot.video.Active);
    });

    [Fact]
    public void EveryUnitOfTheBoxCanBePlacedAndErased() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        game.Stroke(Key.X);
        foreach (var entry in NewSandboxMgr.Instance.selectItems.Where(entry => entry.type != SandboxType.Weapon))
        {
            game.Stroke(Key.Digit1);
            // Selects through the manager and not the box, where some entries ask for a price or a
            // video.
            NewSandboxMgr.Instance.Update_Selected(entry);
            game.FireAt(Start + Vector3.Forward * 14, thenWait: 1);
            var unit = Assert.Single(Scenes.All<NewSandboxItem>());
            // An upright part above 0.95 allows a tilt of about 18 degrees, and the height must be
            // within 0.5 of zero.
            Assert.True(unit.OnNavMesh() && MathF.Abs(unit.Owner.Position.Y) < 0.5f && unit.Owner.Up.Y > 0.95f, $"{entry.name} does not stand.");
            game.Stroke(Key.X);
            // The scene must be empty again, or the next round's Assert.Single would find two
            // units.
            Assert.Empty(Scenes.All<NewSandboxItem>());
        }
    });

    [Fact]
    public void TheSquareHoldsAnAllyAndItsHallTakesNoUnits() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        Assert.Equal(2, Scenes.All<SandboxVehicle>().Count(car => car.Owner.Up.Y > 0.99f));
        var pickup = Scenes.All<GameHolder>().Single(holder => holder.type == HolderType.Sandbox).Owner;
        game.WalkTo(pickup.Position with { X = Start.X });
        game.WalkTowards(pickup.Position, "the ally", () => !pickup.Active);
        // Assert.Single runs once, before the waiting starts, so the ally must already be listed
        // when the pickup vanishes; only his landing is awaited.
        game.UntilTrue("his landing", Assert.Single(NewSandboxMgr.Instance.AllieItems).OnNavMesh, within: 2);

        game.Choose("敌人", "暴徒");
        game.FireAt(CityScenery.HallCentre);
        game.Expect(Sight.Text("室内空间无法放置"));
    });

    [Fact]
    public void AUnitFallsFromTheSkyIsCarriedAndThenWalks() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        game.Choose("敌人", "暴徒");
        // Aims 200 above the hall that refuses units inside, and waits only 0.1 seconds so that
        // the thug is still falling when checked.
        game.FireAt(CityScenery.HallCentre + new Vector3(0, 200, 0), thenWait: 0.1f);
        var thug = Assert.Single(NewSandboxMgr.Instance.EnemyItems);
        Assert.False(thug.OnNavMesh());
        game.UntilTrue("the landing", thug.OnNavMesh, within: 3);

        game.WalkTo(Start + Vector3.Back * 10);
        game.AimAt(thug.CenterPoint);
        // The unit follows the aim while the right button is down and drops on release.
        game.Press(Key.MouseRight);
        game.AimAt(Start + new Vector3(0, 9, 5));
        Assert.InRange(thug.Owner.Position.Y, 3, 9);
        game.Release(Key.MouseRight);
        game.UntilTrue("the second landing", thug.OnNavMesh, within: 3);

        game.WalkTo(Start + Vector3.Back * 22);
        game.Provoke();
        game.UntilTrue("the thug's blow", () => Player.Instance.healthItem.value < 100, within: 6);
        Assert.InRange(Vector3.Distance(thug.Owner.Position, Player.Position), 2, 3.1f);
    });

    [Fact]
    public void ABuildingErasedDuringAHitOrWhileCarriedComesBackWholeAndBreakable() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        var spot = Start + Vector3.Forward * 14;
        var cottage = game.Place("建筑", "小屋", spot);
        var voxels = cottage.Owner.Require<DynamicVoxelObj>();
        var whole = voxels.ActiveVoxelCount;
        Assert.False(Navigation.IsWalkable(spot, 1));
        // Leaves the hit under way when the next stroke erases the cottage.
        Assert.True(voxels.AddDestruction_Sphere(cottage.CenterPoint, 8));
        game.Stroke(Key.X);
        Assert.True(Navigation.IsWalkable(spot, 1));
        // The same object comes back, so damage left from before the erasing would show in its
        // voxel count.
        Assert.Same(cottage, game.Place("建筑", "小屋", spot));
        Assert.Equal(whole, voxels.ActiveVoxelCount);

        game.AimAt(cottage.CenterPoint);
        game.Press(Key.MouseRight);
        game.AimAt(spot + Vector3.Up * 8);
        // Erases while the button is still down. Gravity and freezing changed by the carrying must
        // not survive into the next placing.
        game.Stroke(Key.X);
        game.Release(Key.MouseRight);
        Assert.Same(cottage, game.Place("建筑", "小屋", spot));
        Assert.Equal((true, Freeze3D.None), (cottage.Owner.Require<Body3D>().HasGravity, cottage.Owner.Require<Body3D>().Frozen));

        game.Choose("WEAPONS", "步枪");
        game.FireAt(spot + new Vector3(2, 2, 0));
        // The shot must take at least one voxel but not the whole cottage.
        Assert.InRange(voxels.ActiveVoxelCount, 1, whole - 1);
    });

    [Fact]
    public void AToastOutlivesTheOneBeforeItAtWhateverMomentItComes() => Yard.Play(game =>
    {
        var bar = Scenes.Find<MessageView>()!.messageBar;
        // The second toast meets the first just after it appears, while it stands, and at 2.28
        // seconds while it folds.
        foreach (var delay in (float[])[0.1f, 1, 2.28f])
        {
            GameMsg.Send(Msg.GAME_MESSAGE, "first");
            game.Wait(delay);
            GameMsg.Send(Msg.GAME_MESSAGE, "second");
            game.Wait(2.15f);
            // Repeating the text already shown must not prolong it: the bar still folds 2.28
            // seconds after the first "second" and is gone at 2.5.
            GameMsg.Send(Msg.GAME_MESSAGE, "second");
            game.Expect(Sight.Text("second"));
            Assert.Equal(Vector3.One, bar.LocalScale);
            game.Wait(0.13f);
            // It folds whole, its text still on it.
            Assert.InRange(bar.LocalScale.X, 0.05f, 0.95f);
            game.Expect(Sight.Text("second"));
            game.Wait(0.22f);
            Assert.False(bar.Active);
        }
    });
}
