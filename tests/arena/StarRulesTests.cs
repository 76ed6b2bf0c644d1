/*
 * Checks the rules of the star modes. The theories at the top call grading and clock functions
 * directly; the rest play a journey through simulated time and input, then compare the state of
 * Rules, Me and DataMgr. Journeys that start in the star scene call StartRun themselves, while
 * those that start in the hub enter a mode through Begin. The waits are tuned to entrances, popups
 * and blows, so changing those timings can break the tests.
 */
using Ostrim;
using Triptych.Content;
using Triptych.Drive;
using static Triptych.Tests.HubPlay;
using static Triptych.Tests.SandboxPlay;
using static Triptych.Tests.StarPlay;

namespace Triptych.Tests;

public sealed class StarRulesTests
{
    static readonly DriveOptions Directly = new() { Scene = ArenaScene.Star };

    /// <summary>
    /// A score on the threshold keeps the lower grade: 4500 is still a D, 4600 a C. Coins can
    /// differ within one grade, as 0 and 4500 show.
    /// </summary>
    [Theory]
    [InlineData(0, "D", 0)]
    [InlineData(4500, "D", 2)]
    [InlineData(4600, "C", 3)]
    [InlineData(19500, "A", 5)]
    [InlineData(39500, "SS", 9)]
    [InlineData(39600, "SSS", 12)]
    public void AnEndlessGradeNeedsMoreThanItsThreshold(int score, string grade, int coins) => Assert.Equal((grade, coins), StarGrades.Endless(score));

    /// <summary>
    /// At 59 health six bosses count for nothing, while at 60 two bosses lift a C to a B.
    /// </summary>
    [Theory]
    [InlineData(59, 6, "D", 30)]
    [InlineData(60, 0, "C", 30)]
    [InlineData(60, 2, "B", 50)]
    [InlineData(100, 7, "SSS", 150)]
    public void AChallengeGradeCountsBossesOnlyForTheHealthy(float health, int bosses, string grade, int points) =>
        Assert.Equal((grade, points), StarGrades.Challenge(health, bosses));

    /// <summary>
    /// Fractions are cut off, so 65.9 shows as 1:05. Red starts below 10, not at it, and a time
    /// slightly under zero shows as 0:00.
    /// </summary>
    [Theory]
    [InlineData(300, "5:00")]
    [InlineData(65.9f, "1:05")]
    [InlineData(10, "0:10")]
    [InlineData(9.9f, "<color=#ff0000>0:09</color>")]
    [InlineData(-0.05f, "<color=#ff0000>0:00</color>")]
    public void TheClockTurnsRedForItsLastSeconds(float seconds, string text) => Assert.Equal(text, StarCanvas.Clock(seconds));

    [Fact]
    public void TheLastHitWithAnAttackerDecidesWhetherAKillScores() => Journey.Play(game =>
    {
        game.StartRun();
        var (ally, player) = (Rules.allieItems[0].Owner, Me.Owner);
        (SceneObject? First, SceneObject? Last, int Points)[] kills = [(player, ally, 0), (ally, player, 100), (ally, null, 0), (player, null, 100)];
        // A hit without an attacker leaves the earlier one in charge: player then null scores 100,
        // ally then null scores 0. Otherwise the last attacker decides.
        foreach (var (first, last, points) in kills)
        {
            var (enemy, before) = (Rules.enemyItems[0], DataMgr.StarScore);
            // The first hit is kept to 1 so that the enemy lives to take the second, which kills.
            enemy.Hurt(1, first);
            enemy.Hurt(1000, last);
            game.Step();
            Assert.Equal((true, points), (enemy.Dead, DataMgr.StarScore - before));
        }
        // The score's popup text must be gone after a second.
        game.Play("wait 1\nexpect no text +100");
    }, Directly);

    [Fact]
    public void OpponentsBulletsHurtAllies() => Journey.Play(game =>
    {
        game.StartRun();
        var ally = Rules.allieItems[0];
        var from = ally.Owner.Position + Vector3.Up * 5;
        // Fired straight down from 5 units above the ally, at speed 200, so it lands well within
        // the 0.1 seconds waited.
        Bullet.Fire(ArenaBullets.Hostile, from, Quaternion.Euler(90, 0, 0), 200, 7, 100, Rules.enemyItems[0].Owner);
        game.Wait(0.1f);
        Assert.Equal(ally.health - 7, ally.currHealth);
    }, Directly);

    [Fact]
    public void ASpawnSearchWithoutOpenGroundEndsOnTheNearest() => Journey.Play(game =>
    {
        game.Step(5);
        // The test counts on finding no open ground between 400 and 500; the result must still be
        // walkable.
        Assert.True(Navigation.IsWalkable(StarMgr.Get_CreatePos(400, 500, 0.5f), 0.1f));
    }, Directly);

    [Fact]
    public void ABossEntranceAndAPopupEachKeepThePauseForTheOther() => Journey.Play(game =>
    {
        game.StartRun();
        // The popup opens before the entrance here. The 6.2 seconds outlast the entrance, so the
        // pause that remains is the popup's.
        game.Stroke(Key.Escape);
        Rules.CreateBoss();
        game.Play("wait 6.2\nexpect no control Setting");
        Assert.True(DataMgr.Paused);

        // Now the other way round: Escape closes the popup one second into a new entrance, which
        // must keep the pause.
        Rules.CreateBoss();
        game.Play("wait 1\nkey Escape\nexpect no control Setting");
        Assert.True(DataMgr.Paused);

        game.Wait(4.5f);
        // The player dies about 5.5 seconds into the entrance, so the pause has to pass from the
        // entrance to what follows the death without a gap.
        Me.Hurt(1000, null);
        game.Play("wait 1\nexpect no control Setting\nexpect no control Cancel");
        Assert.True(DataMgr.Paused);
        game.Play("wait 1\nkey Enter\nexpect control Setting");
        Assert.Equal((false, 2), (DataMgr.Paused, Rules.bossItems.Count));
    }, Directly);

    [Theory]
    [InlineData(0, true, 2)]
    [InlineData(11, false, 0)]
    public void TheBadgeShowsOnlyWhenProgressUnlocksAWeapon(int owned, bool badge, int gained) => Journey.Play(game =>
    {
        // Multiples of 4 are left out because progress does not unlock them. With 11 given,
        // weapons 1 to 11 without 4 and 8 are owned, and none is left to gain.
        foreach (var weapon in Enumerable.Range(1, owned).Where(weapon => weapon % 4 != 0))
            DataMgr.WeaponUnlock(weapon);
        DataMgr.WeaponProgress = 220;
        var before = Unlocked();
        game.Begin(STAR_MODES.CHALLENGE);
        Assert.Equal(badge, Sight.Control("WeaponOffer").Shows());
        Rules.Game_Over(true);
        // Progress falls from 220 to 50 in both cases, even where there is no weapon left to
        // unlock.
        game.Play("wait 2.5\nexpect saved WeaponProgress 50");
        Assert.Equal((badge, badge, gained), (Hud.challenge.weapon_New.Active, Hud.challenge.weapon_Reward.Active, Unlocked() - before));

        static int Unlocked() => Enumerable.Range(0, DataMgr.WeaponCount).Count(DataMgr.WeaponUnlocked);
    }, InHub);

    [Fact]
    public void LateWavesAreLargerTougherAndHitHarder() => Journey.Play(game =>
    {
        game.Begin(STAR_MODES.ENDLESS);
        StarMgr.EnemyWave = 10;
        Rules.allieItems.ToList().ForEach(game.Kill);
        Rules.ClearAllEnemies();
        Rules.CreateBoss();
        Assert.InRange(Rules.enemyItems.Count, 10, 13);
        // Two bosses are present at this wave, but only the first makes an entrance.
        Assert.Equal([true, false], Rules.bossItems.Select(boss => boss.IsEntering));
        // At wave 10 a unit with a base health of 100 has 145, and a boss with the same base has
        // 118.
        Assert.All(Rules.allItems, unit => Assert.Equal(unit.health * (unit.boss ? 1.18f : 1.45f), unit.currHealth, 0.01f));

        // Lets the entrance finish, so that the boss can fight.
        game.Wait(6.2f);
        var boss = Rules.bossItems[0];
        boss.Bring(Me.Owner.Position + Vector3.Forward * 14);
        // Stops at the first loss of health, so the next check measures a single blow.
        game.UntilTrue("the blow lands", () => Me.health < 100, within: 3);
        // The raised damage is cut to a whole number: a base of 15 gives 19.5, which takes 19.
        Assert.Equal(100 - (int)(boss.damage * 1.3f), Me.health);
    }, InHub);

    [Fact]
    public void BonusesActInTheirRunAndNotInAnotherMode() => Journey.Play(game =>
    {
        game.Begin(STAR_MODES.ENDLESS);
        // Taken before any bonus, as the base for the raised figures below and for the check in
        // the other mode.
        var (damage, interval) = (Character.CurrentWeapon.Damage(), Character.CurrentWeapon.Interval());
        (Me.health, Character.Energy) = (30, 8);
        var bonuses = Enumerable.Range(0, StarMgr.BuffKinds).Select(Rules.GetBuffInfo).ToList();
        // Bonus 0 changes the weapon, so it is held back until the current weapon's figures have
        // been compared.
        bonuses[1..].ForEach(bonus => bonus.action());
        Assert.Equal((120, 100, 13, 12), (Me.healthMax, Me.health, Character.Energy, Rules.allieItems.Count));
        Assert.Equal((damage * 1.1f, interval * 0.9f), (Character.CurrentWeapon.Damage(), Character.CurrentWeapon.Interval()));
        Rules.allieItems.ToList().ForEach(game.Kill);
        // A tenth more than the pace of 6 that is expected without bonuses.
        Assert.Equal(6.6f, Pace(), 0.15f);
        bonuses[0].action();
        Assert.Equal(bonuses[0].icon, Character.CurrentWeapon.id);

        Me.MoveTo(StarMap.Perch + Vector3.Right * 3);
        bonuses[StarMgr.AlliesBuff].action();
        // From this spot the ally bonus brings nobody, and health, 100 at the earlier check,
        // stands at 200.
        Assert.Equal((200, 0), (Me.health, Rules.allieItems.Count));
        // Offers are random, so one deal proves little; thirty make a wrongly offered ally bonus
        // very likely to show.
        for (var deal = 0; deal < 30; deal++)
        {
            Rules.SetRandomBuff();
            game.ExpectNo(Sight.Text("召唤队友"));
        }

        DataMgr.Guide = false;
        ArenaScene.Open(ArenaScene.Game);
        game.Until(Sight.Reachable("Sandbox_Btn"));
        // The other mode must see the base figures again, not the raised ones.
        Assert.Equal((damage, interval), (Character.MainWeapon.Damage(), Character.MainWeapon.Interval()));
        Assert.Equal(6, Pace(), 0.15f);

        // Holds the forward key for one second, so the distance covered on the ground equals the
        // speed in units per second; height is ignored.
        float Pace()
        {
            var from = Me.Owner.Position;
            game.Hold(Key.W, 1);
            return (Me.Owner.Position - from).XZ.Length();
        }
    }, InHub);
}
