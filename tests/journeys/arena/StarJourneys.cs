/*
 * Plays the star arena through its ranking, endless and challenge modes, and checks scores,
 * revival, unlocks and pickups. A test gives Journey.Play a script and its starting options. The
 * script enters a mode with EnterStar and StartRun, or with Begin for both, then mixes typed
 * commands with direct reads and writes of Rules, Me, Hud and DataMgr. FightUntil does the
 * shooting until an awaited sign shows. Steps build on the state left by earlier ones, so their
 * order matters.
 */
using Ostrim;
using Triptych.Content;
using Triptych.Drive;
using static Triptych.Tests.HubPlay;
using static Triptych.Tests.SandboxPlay;
using static Triptych.Tests.StarPlay;

namespace Triptych.Tests;

public sealed class StarJourneys
{
    /// <summary>
    /// Two plays share one data folder, which is disposed when the method returns. The first stores
    /// its final score under Expected; the second starts on the same folder and compares that with
    /// the saved HighScore_Rank.
    /// </summary>
    [Fact]
    public void ARankingRunIsFoughtToTheLastSecondAndItsScoreIsKept()
    {
        using var saves = new TemporaryFolder();
        var options = InHub with { DataDir = saves.Path };
        Journey.Play(game =>
        {
            game.EnterStar(STAR_MODES.RANK);
            // Two seconds pass under the open start tip and the clock still reads 5:00, so waiting
            // there costs no playing time.
            game.Play("expect text 在规定时间内获得更高的分数\nwait 2\nexpect text 5:00");
            Assert.Empty(Rules.allItems);
            game.StartRun();
            Assert.Equal(2, Rules.allieItems.Count);
            Assert.InRange(Rules.enemyItems.Count, 5, 9);
            Assert.All(Rules.enemyItems, enemy => Assert.InRange(MathF.Abs(enemy.Owner.Position.X - Me.Owner.Position.X), 48, 151));

            game.FightUntil(Sight.Text("+100"), within: 35);
            game.FightUntil(Sight.Text("Boss已出现"), within: 40);
            // The clock counts down from 300, so 260 means the boss comes about 40 seconds into
            // the run. The range leaves room for FightUntil, which looks for its goal on every
            // sixth frame.
            Assert.InRange(Rules.timer_Current, 259.5f, 260.1f);
            Assert.NotNull(Camera.Main!.Owner.GetInParents<StarItem>());
            // The entrance lasts between 5.5 and 6.1 seconds, with the camera on a StarItem and
            // the controls hidden. The clock stood at about 260 before it and shows 4:19, which is
            // 259, after it, so the entrance hardly uses up the run.
            game.Play("wait 5.5\nexpect no control Setting\nwait 0.6\nexpect control Setting\nexpect text 4:19");
            Assert.NotNull(Camera.Main.Owner.GetInParents<Character>());

            game.FightUntil(Sight.Text("+500"), within: 120);
            // Skips most of the remaining time; the limit of 11 seconds below must stay above this
            // value.
            Rules.timer_Current = 10.5f;
            game.FightUntil(Sight.Control("Retry"), within: 11);
            Assert.Equal(100 * StarMgr.EnemyCount + 500, DataMgr.StarScore);
            Assert.Equal("RankingNo3", Hud.rank.com_Animation.StateOf());
            Assert.Equal(5, Hud.rank.items.Select(row => row.text_Name.Text).Distinct().Count());
            Assert.Equal(("我", $"{DataMgr.StarScore}"), (Hud.rank.items[2].text_Name.Text, Hud.rank.item.text_Score.Text));
            game.Play("expect no text GRADE\nwait 0.3\nkey Enter\nuntil control Selected");
            SettingsStore.SetInt("Expected", DataMgr.StarScore);
        }, options);
        Journey.Play(_ => Assert.Equal(SettingsStore.GetInt("Expected", -1), SettingsStore.GetInt("HighScore_Rank")), options);
    }

    // The controls go away for a while under the held button, as they do while a boss makes its entrance: the gun is
    // silent meanwhile and takes up its rate again once they are back.
    [Fact]
    public void HeldFireFiresAtTheWeaponsRate() => Journey.Play(game =>
    {
        const float Held = 3, HiddenFrom = 1, HiddenFor = 0.5f;
        game.StartRun();
        Rules.CancelCalls();
        foreach (var id in (int[])[0, 7, 11])
        {
            Character.MainWeapon = Character.GetWeapon(id);
            Me.Default_MainWeapon();
            game.Wait(0.5f);
            var weapon = Character.CurrentWeapon;
            var (shots, ready) = (new int[3], weapon.CanShoot);
            game.Press(Key.MouseLeft);
            for (var frame = 0; frame < Held * Time.FramesPerSecond; frame++)
            {
                // Splits the three seconds into phase 0 up to 1 s, phase 1 with hidden controls up
                // to 1.5 s, and phase 2 to the end.
                var phase = frame < HiddenFrom * Time.FramesPerSecond ? 0 : frame < (HiddenFrom + HiddenFor) * Time.FramesPerSecond ? 1 : 2;
                Hud.control.Active = phase != 1;
                game.Step();
                // A shot is counted when CanShoot drops from true to false between two frames, so
                // a weapon that stays unready is not counted again.
                shots[phase] += ready && !weapon.CanShoot ? 1 : 0;
                ready = weapon.CanShoot;
            }
            game.Release(Key.MouseLeft);
            // At an interval of 0.2 s, for example, 5 shots are due in the first second and 7.5 in
            // the last 1.5 s. The tolerance allows for one shot falling on either side of a
            // phase's edge.
            Assert.Equal(HiddenFrom / weapon.Interval(), shots[0], tolerance: 1.01);
            Assert.Equal(0, shots[1]);
            Assert.Equal((Held - HiddenFrom - HiddenFor) / weapon.Interval(), shots[2], tolerance: 1.01);
        }
    }, new DriveOptions { Scene = ArenaScene.Star });

    /// <summary>
    /// Set_Ranking is called directly with a score at each extreme, so no run has to be fought.
    /// Both scores go through the same panel, which shows that the podium follows the score given.
    /// </summary>
    [Fact]
    public void OnlyAPlaceOnThePodiumCarriesTheTrophy() => Journey.Play(game =>
    {
        game.Begin(STAR_MODES.RANK);
        foreach (var (score, podium) in ((int, bool)[])[(0, false), (1_000_000, true)])
        {
            Hud.Set_Ranking(score);
            game.Wait(0.5f);
            Assert.Equal(podium, Hud.rank.item.obj_Podium!.ActiveInScene);
        }
    }, InHub);

    [Fact]
    public void AnEndlessRunDealsCardsAfterFiveKillsAndPaysCoinsOnce() => Journey.Play(game =>
    {
        game.EnterStar(STAR_MODES.ENDLESS);
        game.Play("expect text 在敌人的攻势下存活下去!\nexpect text 0/500");
        game.StartRun();
        // Five kills at 100 points fill the first bar of 500. After a card is chosen, the total of
        // 500 stays and is shown against the next mark, 1500.
        game.FightUntil(Sight.Text("等级提升 1 >> 2"), within: 90);
        Assert.Equal(5, StarMgr.EnemyCount);
        Assert.Distinct([Hud.endless.text_Buff1.Text, Hud.endless.text_Buff2.Text, Hud.endless.text_Buff3.Text]);
        game.Play("wait 0.3\nkey 2\nexpect text 等级：2\nexpect text 500/1500");
        Assert.False(DataMgr.Paused);

        game.Play("key Escape\nwait 0.3\nexpect no control Home\ntap Result\nexpect text x2\nexpect text 历史最高排名：55501\nexpect saved HighScore_Endless 500");
        // The result has already been shown and the coins paid, so this deadly blow must neither
        // offer a revival nor pay again: ReviveCoinCount stays at 2.
        Me.Hurt(1000, null);
        game.Play("wait 2\nexpect no control Cancel\nexpect control Home\nexpect saved ReviveCoinCount 2");
        game.Play("tap Rank2\nwait 0.3\ntap RankClose\ntap Retry\nuntil control Continue\nexpect text 等级：1");
    }, InHub);

    [Fact]
    public void AChallengeNeedsABossAndItsPointsUnlockTheNextWeapon() => Journey.Play(game =>
    {
        // Starts close enough to the next unlock for one challenge to reach it; afterwards
        // Weapon_1 is saved and 10 points of progress are left over.
        DataMgr.WeaponProgress = 80;
        game.EnterStar(STAR_MODES.CHALLENGE);
        game.Play("expect text 达到指定分数并击败Boss!");
        game.StartRun();
        // 35 kills at 100 points reach the target of 3500, yet Setting is still there afterwards,
        // because the run goes on until the boss falls too.
        for (var kills = 0; kills < 35; kills++)
            game.Kill(Rules.enemyItems[0]);
        game.Play("wait 1.2\nexpect text 3500/3500\nexpect control Setting");

        game.FightUntil(Sight.Control("Retry"), within: 150);
        Assert.Equal(Me.health >= 60 ? "C" : "D", Hud.text_ResultScore.Text);
        game.Play("expect no text 新武器\nuntil text 新武器 within 3\nexpect saved Weapon_1 1\nexpect saved WeaponProgress 10");
        game.Play("key Enter\nuntil control Selected\nwait 0.3\ntap Selected\nuntil control Continue");
        Assert.Equal(1, Character.CurrentWeapon.id);
    }, InHub);

    [Fact]
    public void AFallFromTheEdgeIsRevivedByCoinThenByVideoAndThenGivenUp() => Journey.Play(game =>
    {
        DataMgr.ReviveCoinCount = 1;
        game.Begin(STAR_MODES.ENDLESS);
        var firstBatch = Rules.enemyItems.ToList();
        // Starting from 150 shows that a revival sets health to 100 and doesn't just keep what was
        // there.
        WalkOff(health: 150);
        game.Play("expect no control ReviveReward\nkey Enter\nexpect saved ReviveCoinCount 0");
        Assert.Equal((100, false), (Me.health, DataMgr.Paused));
        Assert.InRange(Vector3.Distance(StarMap.Start, Me.Owner.Position), 0, 1);
        Assert.InRange(Rules.enemyItems.Count, 5, 8);
        Assert.Contains(firstBatch, enemy => !enemy.Owner.Active);

        WalkOff(health: 100);
        game.Play("expect no control Revive\nkey Enter\nwait 0.5\nexpect control Setting");
        WalkOff(health: 100);
        // Must be installed before Enter starts the video, so that the video is still pending when
        // Escape gives up. Finishing it afterwards must not bring the player back: Retry is still
        // offered.
        var publisher = SlowPublisher.Install();
        game.Play("key Enter\nkey Escape\nexpect text x0");
        publisher.FinishVideo();
        game.Play("wait 0.3\nexpect control Retry\nexpect text 历史最高排名：99999\ntap Home\nuntil scene MainMenu");

        void WalkOff(float health)
        {
            Me.health = health;
            // Stands one unit inside the edge, at z = 49 for a side of 100, so that a second of W
            // carries the player over it.
            Me.MoveTo(new(0, 0, StarMap.Side / 2 - 1));
            game.Hold(Key.W, 1);
            game.Until(Sight.Reachable("Cancel"), within: 6);
        }
    }, InHub);

    [Fact]
    public void OffersAndPickupsWorkAndOnThePerchNobodyReachesOrJoinsThePlayer() => Journey.Play(game =>
    {
        game.Begin(STAR_MODES.RANK);
        // The run starts with two allies and the offer adds two, making 4; the ALLIES pickup below
        // brings them to 6.
        game.Play("key 7\nexpect text 已成功召唤友军\nkey 5\nwait 0.6");
        Assert.Equal(4, Rules.allieItems.Count);
        Assert.Equal(DataMgr.WeaponIndex, Character.CurrentWeapon.id);
        Assert.NotEqual(0, DataMgr.WeaponIndex % 4);

        Me.health = 50;
        Touch(HOLDER_TYPE.MEDKIT);
        Assert.Equal(60, Me.health);
        Touch(HOLDER_TYPE.ALLIES);
        Assert.Equal(6, Rules.allieItems.Count);

        Rules.allieItems.ToList().ForEach(game.Kill);
        // Starts on the ground seven units short of the perch; Space then lifts the player and W
        // carries it forward onto the top.
        Me.MoveTo(StarMap.Perch with { Y = 0 } + Vector3.Back * 7);
        game.Hold(Key.Space, 2);
        game.Hold(Key.W, 1.1f);
        game.Play("wait 1.5\nkey 7\nexpect text 无法在该状态/位置召唤友军");
        Assert.Equal(2, Character.CurrentWeapon.id);
        Assert.All(Rules.enemyItems, enemy => Assert.True(enemy.IsRoaming));
        game.Play("key 4\nexpect text 喷气背包能量已充满\nkey 6\nexpect text 生命值已恢复");
        Assert.Equal((10, 100), (Character.Energy, Me.health));

        void Touch(HOLDER_TYPE type)
        {
            // Stops three units short, so that the player walks into the trigger instead of being
            // placed on it.
            Me.MoveTo(Scenes.All<HolderTrigger>().First(pickup => pickup.type == type).Owner.Position + Vector3.Back * 3);
            game.Hold(Key.W, 0.5f);
        }
    }, InHub);
}
