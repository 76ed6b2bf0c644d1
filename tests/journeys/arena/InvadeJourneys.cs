/*
 * Plays the invasion field, from placing units within a budget and a head count to the fight, its
 * stars and the level it unlocks. Open loads a level by its number and TapGround places units on
 * numbered spots, turning world points into screen taps through the current camera. After that the
 * journeys read the rules and the units directly, and often call Hurt to decide a fight without
 * waiting for it. DataMgr keeps stars and unlocks from one Open to the next within a journey, so
 * the order of levels matters.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.HubPlay;

namespace Triptych.Tests;

public sealed class InvadeJourneys
{
    static readonly DriveOptions InField = new() { Scene = ArenaScene.Invade };

    /// <summary>
    /// Looked up at each use, because Open loads the scene again and a kept reference would belong
    /// to the field before.
    /// </summary>
    static InvadeMgr Rules => InvadeMgr.Instance;

    /// <summary>
    /// This journey enters through the hub instead of Open, which would switch the guide off.
    /// </summary>
    [Fact]
    public void TheTipsLeadToAWinThatOpensTheNextLevel() => Journey.Play(game =>
    {
        game.TapWhenOpen("DailyClose");
        game.Play("tap Invade\ntap Level1\nuntil text 选择一个单位");
        game.TapWhenOpen("Unit0");
        game.Play("expect text 放置单位\ntap Start\nexpect text 放置任意单位后开始");
        TapGround(game, 0);
        game.Play("expect text 转动视角\nexpect text \"15 / 60\"");
        // A second unit does not move the guide on: the step about turning the view ends only with
        // the drag below.
        TapGround(game, 1);
        game.Play("expect text 转动视角");
        game.Drag(new(960, 700), new(1160, 700));
        game.Play("expect text 用完预算后");
        TapGround(game, 2);
        TapGround(game, 3);
        // Four units at 15 use up the budget of 60, so this fifth tap is refused and brings up the
        // budget warning.
        TapGround(game, 4);
        game.Play("""
            expect text 用完预算后
            expect text 超出当前预算
            expect text "60 / 60"
            expect text "4 / 4"
            wait 2.1
            expect no text 超出当前预算
            key Enter
            until control Next
            expect saved InvadeGuide 0
            expect no text 用完预算后
            expect saved InvadeLevel_0_Stars 3
            expect saved InvadeLevelUnlocks 2
            tap Next
            until text "第 2 关"
            expect no text 选择一个单位
            key Escape
            tap Levels
            until text 3/90
            """);
        var tiles = Scenes.All<InvadeLevelItem>();
        // The win has unlocked the second level and no more, so the third tile stays closed.
        Assert.Equal([true, true, false], tiles.Take(3).Select(tile => tile.button.Interactable));
        Assert.All(tiles[0].img_Stars, star => Assert.Same(tiles[0].stars[1], star.Sprite));
    }, InHub);

    [Fact]
    public void OnlyATapOnTheOwnHalfPlacesAndDeletingRefunds() => Journey.Play(game =>
    {
        Open(game, level: 5);
        game.Tap("Unit1");
        // This point lies off the player's half, so the tap must place nothing; the single unit
        // found below comes from the next tap.
        game.Tap(OnScreen(InvadeMgr.FrontCenter + Vector3.Right * 12));
        TapGround(game, 0);
        var unit = Assert.Single(Rules.places);
        // Tapping a unit that already stands there must not add another, so the cost stays at 12.
        game.Tap(OnScreen(unit.Owner.Position + Vector3.Up));
        game.Play("expect text \"12 / 160\"\nkey X\nexpect text 删除模式");
        var strip = InvadeCanvas.Instance.StripOf(Rules.sandbox_Type);
        Assert.DoesNotContain(strip, card => card.obj_Selected.Active);
        // In delete mode a tap on free ground places nothing and a tap on an enemy removes
        // nothing, which leaves one unit against six.
        TapGround(game, 3);
        game.Tap(OnScreen(Rules.layoutEnemies[0].Owner.Position + Vector3.Up));
        Assert.Equal((1, 6), (Rules.places.Count, Rules.layoutEnemies.Count));
        game.Tap(OnScreen(unit.Owner.Position + Vector3.Up));
        game.Play("expect text \"0 / 160\"\nexpect text \"0 / 8\"\ntap Unit1\nexpect no text 删除模式");
        Assert.True(strip[1].obj_Selected.Active);

        // The copy that comes back from the pool stands as straight as a new one.
        for (var place = 0; place < 9; place++)
            TapGround(game, place);
        // Nine taps meet the limit of 8 units first: 8 * 12 = 96 is well below the budget of 160.
        game.Play("expect text 超出当前数量限制\nexpect text \"96 / 160\"");
        // The deleted unit is the same object that now stands on the field again, so its reuse is
        // really put to the test.
        Assert.Contains(unit, Rules.places);
        Assert.All(Rules.places.Concat(Rules.layoutEnemies), standing =>
            Assert.True(standing.Owner.GetInChildren<Animator>()!.Owner.Rotation.AngleTo(standing.Owner.Rotation) < 1));
    }, InField);

    [Fact]
    public void ADragLooksAndTheKeysFlyAboveTheGround() => Journey.Play(game =>
    {
        Open(game, level: 1);
        game.Tap("Unit0");
        var camera = Scenes.Find<InvadeCamera>()!.Owner;
        game.Drag(new(800, 400), new(1100, 400));
        Assert.InRange(camera.Euler.Y, 190, 220);
        // The long drag drives the pitch to its limit of 85 degrees, almost straight down, so that
        // holding W afterwards flies at the ground and has to stop just above it.
        game.Drag(new(900, 900), new(900, 260), seconds: 1.5f);
        game.Wait(0.5f);
        Assert.Equal(85, camera.Euler.X, 0.5f);
        // A unit was selected all along, yet neither drag may count as a tap that places it.
        Assert.Empty(Rules.places);
        game.Hold(Key.W, 2);
        Assert.InRange(camera.Position.Y - InvadeMgr.FrontCenter.Y, 0.5f, 1.5f);
    }, InField);

    [Fact]
    public void ClosingTheSettingsReturnsToThePauseOrTheResultAndALossOpensNothing() => Journey.Play(game =>
    {
        Open(game, level: 1);
        game.Tap("Unit0");
        TapGround(game, 0);
        game.Play("key Escape\nwait 0.3\nkey Escape\ntap Start");
        var unit = Rules.places[0];
        game.UntilTrue("the recruit is hurt", () => unit.health < unit.health_Max);
        game.Stroke(Key.Space);
        var health = unit.health;
        // Opening and closing the settings during a pause must lead back to the pause. Three
        // seconds with unchanged health show that the fight has not gone on unseen.
        game.Play("key Escape\nwait 0.3\nkey Escape\nwait 3\nexpect no control Start\nexpect control Resume");
        Assert.Equal(health, unit.health);
        game.Play("""
            key Space
            until text 失败
            key Escape
            expect control SettingClose
            wait 0.3
            key Escape
            expect text 失败
            expect no control Start
            expect no control Next
            """);
        // Level 1 was the only one open, and a loss leaves it so, without stars.
        Assert.Equal((true, 1, 0), (DataMgr.Paused, DataMgr.InvadeLevelUnlocks, DataMgr.InvadeLevelStars(0)));
    }, InField);

    [Fact]
    public void TheSettingsFreezeTheFieldUntilTheFightAndAPauseLetsTheFallenFall() => Journey.Play(game =>
    {
        Open(game, level: 5);
        game.Tap("Unit0");
        TapGround(game, 0);
        TapGround(game, 1);
        // The list is fixed here, before anyone falls, so the last check still covers the fallen
        // foe whatever happens to the lists of the rules.
        var units = Rules.places.Concat(Rules.layoutEnemies).ToList();
        game.Play("key Escape\nwait 0.3\nkey Escape\nwait 0.5");
        Assert.All(units, unit => Assert.Equal(0, Speed(unit)));

        game.Play("tap Start\nwait 0.5");
        Assert.All(units, unit => Assert.Equal(1, Speed(unit)));
        var fallen = Rules.layoutEnemies[0];
        fallen.Hurt(1000, null);
        game.Play("key Space\nwait 0.5");
        Assert.Equal("Death", fallen.Owner.GetInChildren<Animator>()!.StateOf());
        // A pause stops the animators of the living at speed 0, while the fallen one keeps speed 1
        // and can finish its death.
        Assert.All(units, unit => Assert.Equal(unit == fallen ? 1 : 0, Speed(unit)));

        static float Speed(InvadeItem unit) => unit.Owner.GetInChildren<Animator>()!.Speed;
    }, InField);

    [Fact]
    public void GeneratedLevelsFollowTheirNumbersAndCanBeWon() => Journey.Play(game =>
    {
        (int Level, string Budget, string Limit, int Buttons, INVADE_TYPE Foes, int[] Army, int Choice)[] levels =
        [
            (11, "0 / 227", "0 / 11", 4, INVADE_TYPE.ENEMY, [1, 6, 10], 1),
            (15, "0 / 255", "0 / 11", 7, INVADE_TYPE.HUMAN, [0, 2, 6], 4),
            (90, "0 / 780", "0 / 19", 9, INVADE_TYPE.ENEMY, [0, 0, 0, 0, 5, 5, 5, 5, 14, 14, 14], 7),
        ];
        // With 90 levels open, wins at 11 and 15 must leave the count alone; only the win at 90
        // raises it, to 91.
        DataMgr.InvadeLevelUnlocks = 90;
        foreach (var level in levels)
        {
            Open(game, level.Level);
            game.Expect(Sight.Text(level.Budget));
            game.Expect(Sight.Text(level.Limit));
            Assert.Equal(level.Buttons, Scenes.All<InvadeUIItem>().Count);
            // Compares the order of the army as well as its members.
            Assert.Equal(level.Army.Select(index => (level.Foes, index)), Rules.layoutEnemies.Select(unit => (unit.type_Item, unit.index)));
            game.Tap($"Unit{level.Choice}");
            // Ten taps stay below the unit limits of 11, 11 and 19, so only the budget can refuse
            // one.
            for (var place = 0; place < 10; place++)
                TapGround(game, place);
            game.Play("key Enter\nuntil control Next within 90");
            Assert.Equal(level.Level == 90 ? 91 : 90, DataMgr.InvadeLevelUnlocks);
        }
        // Level 90 was played last and has no successor, so Next leads to the chooser.
        game.Play("tap Next\nuntil scene ChooseScene");
    }, InField);

    [Fact]
    public void StarsFollowTheHealthThatIsLeftAndAreNeverLowered() => Journey.Play(game =>
    {
        // Each case builds on the saves of the one before. With 20 health left the level earns and
        // saves 2 stars; with 10 it earns 1, but the saved 2 stay; with 50 it earns 3 and the
        // record rises.
        foreach (var (left, earned, saved) in new[] { (0f, 0, 0), (20, 2, 2), (10, 1, 2), (50, 3, 3) })
        {
            Open(game, level: 1);
            game.Tap("Unit0");
            TapGround(game, 0);
            game.Stroke(Key.Enter);
            Rules.layoutEnemies.ForEach(foe => foe.Hurt(1000, null));
            // The win has to be settled before the recruit is hurt. In the first case it then
            // falls with 0 health, and the level must still count as won.
            game.Wait(0.5f);
            Rules.places[0].Hurt(100 - left, null);
            game.Play("until control Next\nwait 3\nexpect no text 失败\nexpect saved InvadeLevelUnlocks 2");
            Assert.Equal((earned, saved), (InvadeCanvas.Instance.obj_Stars.Count(star => star.Active), DataMgr.InvadeLevelStars(0)));
        }
    }, InField);

    [Fact]
    public void RocketsAndShockWavesThrowThePlayersUnitsBack() => Journey.Play(game =>
    {
        Open(game, level: 8);
        game.Tap("Unit1");
        TapGround(game, 0);
        game.Stroke(Key.Enter);
        // Without the melee fighters, the knight's first wound comes from a rocket.
        Rules.layoutEnemies.FindAll(foe => foe.type_Atk == ATTACK_TYPE.MELEE).ForEach(foe => foe.Hurt(1000, null));
        var (knight, robot) = (Rules.places[0], Rules.layoutEnemies[^1]);
        game.UntilTrue("a rocket lands", () => knight.health < knight.health_Max);
        // Rockets hurt in quarters of the robot's damage, so the loss must be a whole number of
        // them, however many have landed.
        Assert.Equal(0, (knight.health_Max - knight.health) % (robot.damage / 4), 0.01f);
        Assert.False(knight.Owner.Require<Body3D>().Kinematic);

        // While the robots are at hand: their hum follows the volume setting.
        var hum = robot.Owner.Require<SoundSource>();
        DataMgr.Volume = 0;
        Assert.False(hum.IsPlaying);
        DataMgr.Volume = 40;
        Assert.Equal((true, 0.2f), (hum.IsPlaying, hum.Volume));

        Open(game, level: 11);
        game.Tap("Unit1");
        TapGround(game, 0);
        // Place 9 is (9 + 1) / 2 * -2.6 = -13 along the line and place 0 is its middle, so the two
        // units start far apart.
        TapGround(game, 9);
        game.Stroke(Key.Enter);
        var ogre = Rules.layoutEnemies[^1];
        game.Wait(2);
        // Single fails unless the ogre has chosen exactly one of the two by now, which is what the
        // two seconds are for.
        var bystander = Rules.places.Single(unit => unit != ogre.target);
        var before = Vector3.Distance(ogre.Owner.Position, bystander.Owner.Position);
        // The distance is taken from where the ogre stood, so its own steps cannot pass for a
        // throw.
        var from = ogre.Owner.Position;
        ogre.target!.Hurt(1000, null);
        game.Wait(0.5f);
        Assert.True(Vector3.Distance(from, bystander.Owner.Position) > before + 1.5f);
        game.UntilTrue("it fights on", () => bystander.Owner.Require<NavAgent>().Velocity != Vector3.Zero, within: 1);
    }, InField);

    /// <summary>
    /// Takes the level counted from 1, while the stored index counts from 0. Both values must be
    /// set before the scene loads. The wait for the loading scene keeps the Start button of the
    /// field being left from being mistaken for the new one.
    /// </summary>
    static void Open(Driver game, int level)
    {
        (DataMgr.InvadeGuide, DataMgr.InvadeLevelIndex) = (false, level - 1);
        ArenaScene.Open(ArenaScene.Invade);
        game.Until(Sight.Scene(ArenaScene.Loading));
        game.Until(Sight.Reachable("Start"));
    }

    // The places of one line across the player's half, from its middle outwards.
    static void TapGround(Driver game, int place) =>
        game.Tap(OnScreen(InvadeMgr.FrontCenter + new Vector3((place + 1) / 2 * (place % 2 == 0 ? 2.6f : -2.6f), 0, 11)));

    /// <summary>
    /// Uses the camera as it stands at the moment of the call, so a point must be converted after a
    /// turn of the view, not before.
    /// </summary>
    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
}
