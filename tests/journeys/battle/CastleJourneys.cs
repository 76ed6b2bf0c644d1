/*
 * Plays the castle mode, where coins grow with time and buy fighters, weapons, guards and siege
 * engines against waves from the other castle. Castles count as members of their camp and come
 * first in its list, so counts and indexes here skip one. Tests on engines go through
 * OpenEmptyCastle, which puts the engines on sale and clears the waves, and then compare hulls
 * with the gate and with one another.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class CastleJourneys
{
    static readonly DriveOptions InFirstCastle = new() { Scene = "Castle_Meadow" };

    static CastleManager Manager => (CastleManager)GameManager.Instance!;

    /// <summary>
    /// The castle itself is a member of the camp, so one is taken off; guards are not counted
    /// either, as the guard test shows.
    /// </summary>
    static int GreenFighters => Manager.MembersOf(Camp.Left).Count - 1;

    [Fact]
    public void AfterACampaignLevelPicksBuyOnceAndCoinsGrow() => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Expect(Sight.Control("KillAllBtn"));
        game.Tap("settingBtn");
        game.TapWhenOpen("exitBtn");
        game.OpenMenu();
        game.TapWhenOpen("castleBtn");
        game.Until(Sight.Text("草原要塞"));
        game.TapText("草原要塞");
        game.TapWhenOpen("confirmBtn");
        game.UntilBattle();
        game.ExpectNo(Sight.Control("KillAllBtn"));
        game.ExpectNo(Sight.Control("battleBtn"));
        game.Wait(3);
        Assert.Equal("500", BattlePlay.Panel.view.coinNum.Text);

        // With no fighter to carry it, the sword must be neither created nor paid for; two seconds
        // later the coins have grown to 600.
        game.Pick(100);
        game.Wait(0.2f);
        Assert.Equal(500, Manager.coins);
        Assert.Empty(Scenes.All<Sword>());
        game.Wait(2);
        Assert.Equal("600", BattlePlay.Panel.view.coinNum.Text);

        foreach (var (idx, fighters) in ((int, int)[])[(1, 1), (2, 2), (2, 3)])
        {
            game.Pick(idx);
            game.Step(2);
            Assert.Equal(fighters, GreenFighters);
        }
        game.Pick(100);
        game.Wait(3);
        // Member 0 is the castle, so this is the first fighter bought, and it is the one to get
        // the sword.
        Assert.Equal(100, Manager.MembersOf(Camp.Left)[1].weapon?.weaponInfo.idx);
        Assert.InRange(BattlePlay.Panel.view.endlessBlue.Value, 0.1f, 0.6f);
        Assert.InRange(BattlePlay.Panel.view.endlessRed.Value, 0.1f, 0.6f);
    }, new DriveOptions { Scene = "Campaign_Meadow" });

    [Theory]
    [InlineData(-1)]
    [InlineData(100)]
    [InlineData(200)]
    public void FistsSwordsAndArrowsBringTheCastleDown(int weapon) => Journey.Play(game =>
    {
        game.UntilBattle();
        // Without waves, nobody stands between the fighter and the castle.
        Manager.enemiesConfigArray.Clear();
        game.Pick(2);
        if (weapon >= 0)
            game.Pick(weapon);
        var castle = Manager.rightCastle;
        game.UntilTrue("the castle is hurt", () => castle.health < CastleManager.CastleHealth, within: 60);
        Assert.Equal($"{castle.health}", castle.healthText.Text);
        // One point of health lets the next hit decide the match, instead of wearing down all
        // 50000.
        castle.health = 1;
        game.Until(Sight.Text("绿队胜利"));

        game.TapWhenOpen("sandBoxReStartBtn");
        Assert.Equal(("50000", 500, 0), (castle.healthText.Text, Manager.coins, GreenFighters));
        // A restart has to heal the same castle object, not put a second one beside it.
        Assert.Same(castle, Assert.Single(Manager.MembersOf(Camp.Right)));
    }, InFirstCastle);

    [Fact]
    public void GuardsShootFromTheirPostsOutlastAResetAndStopOnLeaving() => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Tap("castleGuardBtn");
        // 500 coins are too few for a guard, so the tap takes nothing. Three taps for coins then
        // bring the total to 8000, which is 2500 each.
        Assert.Equal(500, Manager.coins);
        for (var i = 0; i < 3; i++)
            game.Tap("addCoinBtn");
        // Taps once more than there are posts; the extra tap must not be charged, so four guards
        // are paid for.
        for (var i = 0; i <= CastleManager.PostCount; i++)
            game.Tap("castleGuardBtn");
        Assert.Equal((8000 - 4 * CastleManager.GuardPrice, 0), (Manager.coins, GreenFighters));

        game.Tap("resetBtn");
        game.Pick(100);
        game.UntilTrue("the guards have shot a wave down", () => Manager.offensiveWaves > 1, within: 60);
        foreach (var (guard, post) in Manager.guards.Zip(Manager.guardPos))
            Assert.InRange(Vector3.Distance(guard!.rootBone.bone.Owner.Position, post.Position), 0, 2.5f);
        // Weapon data is shared, so the guards' long reach must not have been written into the
        // entry that ordinary archers use.
        Assert.True(DataManager.Get<MeleeWeaponList>(ListName.RangeWeaponList).Find(200)!.atkDis < 100);

        game.Tap("settingBtn");
        game.TapWhenOpen("exitBtn");
        // Checks each frame on the way out, when nothing but castles may remain; the three seconds
        // after it give late calls time to log an error.
        while (Scenes.Current != SceneName.MainMenu)
        {
            Assert.All(Scenes.All<EntityCharacter>(), left => Assert.IsType<Castle>(left));
            game.Step();
        }
        game.Wait(3);
        Assert.DoesNotContain(game.Logged, line => line.Level == LogLevel.Error);
    }, InFirstCastle);

    [Fact]
    public void TheLastWaveRepeatsAndTheFallOfTheGreenCastleLoses() => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Pick(100);
        var waves = Manager.enemiesConfigArray;
        // The last wave is added once more because the game repeats it when the list runs out.
        foreach (var wave in waves.Append(waves[^1]).Select(wave => wave.wave))
        {
            // Allows one second for each enemy and half a second more: a wave of three is counted
            // after 3.5 seconds.
            game.Wait(wave.Count + 0.5f);
            var enemies = Manager.MembersOf(Camp.Right).Skip(1).ToList();
            Assert.Equal(wave.Select(enemy => enemy.idx), enemies.Select(enemy => enemy.characterInfo.idx));
            enemies.ForEach(enemy => enemy.Death());
            game.Wait(2);
        }
        Manager.leftCastle.health = 1;
        game.Until(Sight.Text("红队胜利"), within: 60);
    }, InFirstCastle);

    [Fact]
    public void AnEngineRollsOutOfTheGateAndParksOutsideIt() => Journey.Play(game =>
    {
        // The trebuchet, which reaches the red castle from the green one's gate, as after a day's sign-in.
        OpenEmptyCastle(game, Field.Trebuchet);
        Manager.coins = Price(Field.Trebuchet);
        game.Pick(Field.Trebuchet);
        game.Wait(12);
        var engine = Manager.MembersOf(Camp.Left).OfType<SiegeEngine>().Single();
        Assert.False(engine.onMove);
        Assert.False(engine.rootBone.coll.Bounds.Overlaps(Manager.leftCastle.Owner.Require<Collider2D>().Bounds));
    }, InFirstCastle);

    [Fact]
    public void EnginesBoughtOneAfterAnotherQueueOutOfTheGateSideBySide() => Journey.Play(game =>
    {
        // The cannon has the red castle in range at the gate's mouth, yet must make room for the two bought after it.
        int[] engines = [Field.Cannon, Field.Trebuchet, Field.Ballista];
        OpenEmptyCastle(game, engines);
        foreach (var idx in engines)
        {
            Manager.coins = Price(idx);
            game.Pick(idx);
            game.Wait(0.5f);
        }
        game.Wait(25);
        var hulls = Manager.MembersOf(Camp.Left).OfType<SiegeEngine>().Select(engine => engine.rootBone.coll.Bounds).ToList();
        Assert.Equal(engines.Length, hulls.Count);
        var gate = Manager.leftCastle.Gate;
        Assert.All(hulls, hull => Assert.False(hull.Overlaps(gate), $"{hull} in the gate {gate}"));
        // Skipping i + 1 hulls compares each pair once, so three engines give three comparisons.
        Assert.All(hulls.SelectMany((hull, i) => hulls.Skip(i + 1), (a, b) => (a, b)), pair => Assert.False(pair.a.Overlaps(pair.b), $"{pair}"));
        Assert.DoesNotContain(Manager.MembersOf(Camp.Left).OfType<SiegeEngine>(), engine => engine.onMove);
    }, InFirstCastle);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EnginesAHairApartNeverWaitOnOneAnotherInARing(bool inTheGate) => Journey.Play(game =>
    {
        // The first bought furthest back, each within a hair of the next but the outer two further apart.
        OpenEmptyCastle(game, Field.Trebuchet);
        for (var i = 0; i < 3; i++)
        {
            Manager.coins = Price(Field.Trebuchet);
            game.Pick(Field.Trebuchet);
            game.Wait(0.5f);
        }
        // In one case the engines are regrouped while still coming out of the gate, in the other
        // after 25 seconds, when they have had time to park.
        if (!inTheGate)
            game.Wait(25);
        var engines = Manager.MembersOf(Camp.Left).OfType<SiegeEngine>().ToList();
        var spot = engines[^1].rootBone.coll.Bounds.Center.X;
        // Shifts each engine by the gap between its hull's centre and the wanted one, since the
        // object's own position need not be that centre. The centres end up at spot, spot + 0.03
        // and spot + 0.06, so neighbours are 0.03 apart and the outer two 0.06.
        for (var i = 0; i < engines.Count; i++)
            engines[i].Owner.Position += new Vector3(spot + 0.03f * i - engines[i].rootBone.coll.Bounds.Center.X, 0, 0);
        game.Wait(25);
        var gate = Manager.leftCastle.Gate;
        Assert.All(engines, engine => Assert.False(engine.rootBone.coll.Bounds.Overlaps(gate), $"{engine.rootBone.coll.Bounds} in the gate {gate}"));
    }, InFirstCastle);

    [Fact]
    public void APileOfEnginesInRangeStaysParked() => Journey.Play(game =>
    {
        // Every engine of a pile holds all those behind it, so asking each of them in turn would take ages.
        OpenEmptyCastle(game, Field.Trebuchet);
        Manager.coins = 20 * Price(Field.Trebuchet);
        for (var i = 0; i < 20; i++)
            game.Pick(Field.Trebuchet);
        game.Wait(3);
        var engines = Manager.MembersOf(Camp.Left).OfType<SiegeEngine>().ToList();
        Assert.Equal(20, engines.Count);
        // Puts the twenty hulls on the same centre, x = -4; none of them may start moving again in
        // the next five seconds.
        foreach (var engine in engines)
            engine.Owner.Position += new Vector3(-4 - engine.rootBone.coll.Bounds.Center.X, 0, 0);
        game.Wait(5);
        Assert.DoesNotContain(engines, engine => engine.onMove);
    }, InFirstCastle);

    /// <summary>Opens the first castle again with these engines on sale, and no enemy coming out of the other one.</summary>
    static void OpenEmptyCastle(Driver game, params int[] engines)
    {
        game.UntilBattle();
        // The sale flags must be saved before the castle is opened, and the waves cleared after
        // it, as opening sets up the wave list anew.
        foreach (var idx in engines)
            SettingsStore.SetInt($"{ItemKind.SiegeEngine.List}{idx}", 1);
        game.OpenLevel(ListName.CastleList, 0);
        Manager.enemiesConfigArray.Clear();
    }

    static int Price(int engine) => ItemKind.SiegeEngine.Find(engine)!.price;
}
