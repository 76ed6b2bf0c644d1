/*
 * Plays the running courses from the first pad to the end, with their save points, monsters,
 * revives, offers and tutorial. OnCourse brings each journey to the start of a course, and
 * RunUntil then steers the player until a condition holds, failing if the player dies on the way.
 * Journeys that need a death cause it themselves, by a fall, by a call to Hurt or by standing
 * among monsters after RunUntil has returned.
 */
using Ostrim;
using Triptych.Content;
using Triptych.Drive;
using static Triptych.Tests.RunPlay;
using static Triptych.Tests.SandboxPlay;

namespace Triptych.Tests;

public sealed class RunJourneys
{
    /// <summary>
    /// Measured from where the player stands at each call, so a journey that moves on has to keep
    /// the monsters it found. The course must have at least one zone.
    /// </summary>
    static RunMonsters NearestZone => Scenes.All<RunMonsters>().MinBy(zone => Vector3.Distance(zone.Owner.Position, Me.Owner.Position))!;

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void ACourseIsFinishedOnOneLifeWithoutTheJetpackAndTheWinStays(int course) => OnCourse(course, game =>
    {
        // The finish pauses the game, which serves as the sign that the course is over.
        game.RunUntil("the end", () => DataMgr.Paused);
        Assert.False(Me.Dead);
        Assert.Equal(RunMgr.FreeRevives, DataMgr.ReviveCount);
        Assert.Equal(0, Character.Energy);
        Assert.Equal(1, RunCanvas.Instance.progressFill.FillAmount);
        Assert.Empty(Scenes.All<SavePoint>());
        Assert.All(Scenes.All<RunMonsters>(), zone => Assert.Empty(zone.monsters));

        // Damage after the finish must not replace the win with the revive popup.
        Me.Hurt(500, null);
        game.Play("wait 0.5\nexpect text 抵达终点\nexpect no control ReviveFree\nkey Enter\nuntil scene ChooseScene");
    });

    /// <summary>
    /// Each fall is paid for by the next means on the ladder: three free revives, then the only
    /// coin, then a video. Each revive has to put the player back at save point 1, and a retry
    /// resets both the revives and the save point.
    /// </summary>
    [Fact]
    public void FallsGoThroughThreeFreeRevivesACoinAndAVideo() => OnCourse(0, game =>
    {
        var publisher = SlowPublisher.Install();
        DataMgr.ReviveCoinCount = 1;
        game.RunUntil("the first save point", () => DataMgr.SavePoint == 1);
        Assert.Equal(0.2f, RunCanvas.Instance.progressFill.FillAmount);
        string[] ladder = ["ReviveFree", "ReviveFree", "ReviveFree", "RevivoCoin", "ReviveReward"];
        foreach (var (falls, button) in ladder.Index())
        {
            game.FallOff();
            // Falls count from 0, so the label runs 3, 2, 1, 0, and Max keeps it at 0 for the
            // fifth fall.
            game.Expect(Sight.Text($"复活 ({Math.Max(0, 3 - falls)}/3)"));
            Assert.Equal([button], ladder.Distinct().Where(name => Sight.Control(name).Shows()));
            // Escape must not get rid of the popup; Enter then takes the one button on offer.
            game.Play("key Escape\nkey Enter\nwait 0.2");
            if (button == "ReviveReward")
            {
                // The video is still running, and the player may not stand up before it has
                // finished.
                Assert.True(Me.Dead);
                publisher.FinishVideo();
            }
            game.Wait(1);
            Assert.InRange(Vector3.Distance(Me.Owner.Position, RunMgr.Instance.currentPoints[1]), 0, 0.3f);
        }
        game.ExpectSaved("ReviveCoinCount", "0");
        Assert.Equal(Enumerable.Repeat(ArenaScreen.Result, 5), publisher.Screens);

        // The current scene is already Run, so the loading scene has to be seen first to know that
        // the course has started again.
        game.Play("key Escape\nwait 0.4\ntap Retry\nuntil scene Loading\nuntil scene Run\nuntil control Continue");
        Assert.Equal((3, 0), (DataMgr.ReviveCount, DataMgr.SavePoint));
    });

    [Fact]
    public void MonstersFightOnlyWhileThePlayerIsInTheirZone() => OnCourse(0, game =>
    {
        game.RunUntil("the first save point", () => DataMgr.SavePoint == 1);
        var monsters = NearestZone.monsters;
        game.Wait(2);
        Assert.All(monsters, monster => Assert.Equal(ITEM_STATE.IDLE, monster.state));

        // With fights off the player does not shoot. Once RunUntil returns no key is held, and the
        // monsters kill the idle player.
        game.RunUntil("the zone", () => monsters[0].fighting && Me.movement.IsGrounded, fights: false);
        game.Until(Sight.Reachable("ReviveFree"));
        game.Play("tap ReviveFree\nwait 1");
        Assert.Equal(100, Me.health);
        Assert.All(monsters, monster => Assert.False(monster.fighting));

        game.RunUntil("the zone again", () => monsters[0].fighting, fights: false);
        game.RunUntil("the next save point", () => DataMgr.SavePoint == 2, fights: false);
        // The player has run past without killing anyone, so all three must have given up the
        // fight and be idle again.
        Assert.Equal(Enumerable.Repeat((false, ITEM_STATE.IDLE), 3), monsters.Select(monster => (monster.fighting, monster.state)));
    });

    [Fact]
    public void ATurningBarShovesAPlayerWhoStandsStill() => OnCourse(2, game =>
    {
        var hub = Scenes.Find("Sweeper")!.Position;
        game.RunUntil("the bar's pad", () => Me.movement.IsGrounded && Vector3.Distance(Me.Owner.Position, hub) < 4.5f);
        game.Wait(0.3f);
        var stood = Me.Owner.Position;
        // No key is held, so only the bar can move the player; height is ignored.
        game.UntilTrue("the shove", () => Vector3.Distance(Me.Owner.Position.Flat, stood.Flat) > 2, within: 8);
    });

    [Fact]
    public void TheTutorialTeachesMovingJumpingAndShootingAndSurvivesADeath() => OnCourse(0, game =>
    {
        game.Play("key Space\nkey Escape\nexpect text 1/3\nexpect no control SettingClose");
        game.Hold(Key.W, 1);
        // The step accepts the key, but the player must not have left the start.
        Assert.Equal(Vector2.Zero, Me.Owner.Position.XZ);
        game.Play("expect text 2/3\nkey Space\nexpect no text 2/3\nwait 1\nkey MouseLeft");
        Assert.True(RunGuides.IsDue);
        game.RunUntil("the third step", () => RunGuides.guiding);

        // The death comes while the third step is showing. The popup hides the step, and the
        // revive must bring it back.
        Me.Hurt(500, null);
        game.Play("wait 0.5\nexpect no text 前方有怪物\ntap ReviveFree\nwait 0.5");
        game.Play("expect text 前方有怪物\ntap Shoot_Btn\nexpect saved RunGuide 1\nwait 0.5\ntap Continue");
        Assert.False(Character.shooting);
        game.RunUntil("the next save point", () => DataMgr.SavePoint == 2);
    }, tutorial: true);

    /// <summary>
    /// RunGuides.guiding is static and would outlive the scene, so leaving in the middle of a step
    /// has to clear it.
    /// </summary>
    [Fact]
    public void AWaitingStepEndsWithItsScene() => OnCourse(0, game =>
    {
        Me.Hurt(500, null);
        game.Play("wait 0.5\ntap ModeGame\nuntil scene ChooseScene\nuntil control Map1");
        Assert.False(RunGuides.guiding);
    }, tutorial: true);

    [Fact]
    public void TheOffersFillTheJetpackAndNeverHoldTheWeaponInHand() => OnCourse(1, game =>
    {
        // Each video hands over the weapon on offer, so the next offer has to be a different one;
        // twelve rounds show that this goes on holding.
        for (var video = 0; video < 12; video++)
        {
            var offered = RunCanvas.Instance.weaponIndex;
            Assert.NotEqual(offered, Character.CurrentWeapon.id);
            game.Play("key 5\nwait 0.6");
            Assert.Equal(offered, Character.CurrentWeapon.id);
        }
        game.Play("key 4\nexpect text 喷气背包能量已充满");
        game.Hold(Key.Space, 3);
        Assert.InRange(Me.Owner.Position.Y, 12, 14);
    });

    [Fact]
    public void ARocketHurtsTheMonstersInItsBlast() => OnCourse(0, game =>
    {
        var monster = NearestZone.monsters[0];
        // The rocket drops straight down 1.5 to the side of the monster, so the blast has to do
        // the harm. For these monsters health is the full value and currHealth what is left.
        Bullet.Fire(ArenaBullets.Rocket, monster.Owner.Position + new Vector3(1.5f, 4, 0), Quaternion.Looking(Vector3.Down), 50, damage: 30, 100, Me.Owner);
        game.Wait(0.5f);
        Assert.Equal(30, monster.health - monster.currHealth);
    });

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void TheCheatLeadsFromSavePointToSavePointAndStopsAtTheLast(int course) => OnCourse(course, game =>
    {
        var points = RunMgr.Instance.currentPoints;
        foreach (var next in Enumerable.Range(1, points.Length - 1))
        {
            CheatTool.NextSavepoint();
            game.Wait(0.3f);
            Assert.True(Me.movement.IsGrounded);
            // The cheat sets the player down near the save point; a short walk then has to trigger
            // it.
            game.HeadFor(points[next] + Vector3.Up * 1.6f, $"save point {next}", () => DataMgr.SavePoint == next, within: 2);
        }
        var place = Me.Owner.Position;
        // At the last point the cheat has nowhere to go and must leave the player exactly in
        // place.
        CheatTool.NextSavepoint();
        Assert.Equal(place, Me.Owner.Position);
    });
}
