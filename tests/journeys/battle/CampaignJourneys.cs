/*
 * Plays the campaign: buying an army, winning, losing, moving through the levels, and the rewards
 * that bring coins or fighters. Tests start in the menu or directly in the first level, act
 * through the panel's buttons, and compare the running CampaignsManager with the level data in
 * Levels. That data also holds the locks, which change as levels are won.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class CampaignJourneys
{
    static readonly DriveOptions InMenu = new() { Scene = SceneName.MainMenu };
    static readonly DriveOptions InFirstLevel = new() { Scene = "Campaign_Meadow" };

    static CampaignsManager Manager => CampaignsManager.Instance!;

    static List<LvInfo> Levels => DataManager.Get<LvList>(ListName.LvList).lvs;

    [Fact]
    public void AnArmyIsBoughtWithinTheBudgetWinsAndGoesOn() => Journey.Play(game =>
    {
        game.OpenMenu();
        game.TapWhenOpen("sandBoxBtn");
        game.Until(Sight.Text("第1关"));
        game.TapText("第1关");
        game.TapWhenOpen("confirmBtn");
        game.UntilBattle();
        var (budget, price) = (Levels[0].coins, ItemKind.Fighter.Find(1)!.price);
        // Position 8 is on the enemy's side, so nothing is bought there and the budget stays
        // whole.
        game.Place(1, 8);
        Assert.Equal(budget, Manager.coins);
        game.TapField(-2);
        Assert.Equal($"{budget - price}", BattlePlay.Panel.view.coinNum.Text);
        // With the first tap this makes eleven attempts, more than the budget can pay for. A
        // budget of 1000 and a price of 300, say, would give three fighters and leave 100 coins.
        for (var i = 0; i < 10; i++)
            game.TapField(-3 - i);
        Assert.Equal((budget % price, budget / price), (Manager.coins, Manager.MembersOf(Camp.Left).Count));
        Assert.Equal(Levels[0].enemies.Count, Manager.MembersOf(Camp.Right).Count);

        game.Tap("battleBtn");
        game.TapWhenOpen("nextLvBtn", within: 120);
        game.UntilBattle();
        game.Expect(Sight.Text("第2关"));
        Assert.Equal((false, true), (Levels[1].onLock, Levels[2].onLock));
        Assert.Equal(Levels[1].coins, Manager.coins);

        // A single fighter is meant to lose here, so that the losing panel can be checked: it
        // offers a restart but no way on to the next level.
        game.Place(1, -2);
        game.Tap("battleBtn");
        game.Until(Sight.Text("失败"), within: 120);
        game.ExpectNo(Sight.Control("nextLvBtn"));
        game.ExpectNo(Sight.Control("rwardNextLvBtn"));
        game.TapWhenOpen("reStartBtn");
        game.Wait(1);
        Assert.Equal(Levels[1].enemies.Count, Manager.MembersOf(Camp.Right).Count);
        game.Tap("KillAllBtn");
        game.TapWhenOpen("rwardNextLvBtn");
        game.Until(Sight.Text("所有角色已解锁!"));
        Assert.Same(Levels[2], DataManager.currentLv);
    }, InMenu);

    [Fact]
    public void EveryLevelStandsItsEnemiesArmedOnTheRedSideAndOpensItsTabs() => Journey.Play(game =>
    {
        game.UntilBattle();
        foreach (var (index, level) in Levels.Index())
        {
            game.OpenLevel(ListName.LvList, index);
            game.Wait(1);
            var enemies = Manager.MembersOf(Camp.Right);
            Assert.Equal(level.enemies.Count, enemies.Count);
            foreach (var (i, (preset, enemy)) in level.enemies.Zip(enemies).Index())
            {
                // Enemies stand five units apart in the order of the level's list, with two units
                // of leeway: the third, i = 2, belongs between 13 and 17.
                Assert.InRange(enemy.rootBone.bone.Owner.Position.X, 5 * i + 3, 5 * i + 7);
                Assert.InRange(enemy.rootBone.bone.Owner.Position.Y, 0, 8);
                Assert.InRange(Camera.Main!.WorldToViewport(enemy.rootBone.Position).X, 0, 0.98f);
                Assert.Equal(preset.weaponIdx, enemy.weapon?.weaponInfo.idx ?? -1);
                // Body armour may sit in either of two places, so both are tried; -1 stands for
                // none, as in the level data.
                Assert.Equal(preset.bodyArmorIdx, ((EntityArm?)enemy.bodyArm ?? enemy.chestArm)?.armorInfo.idx ?? -1);
                Assert.Equal(preset.handArmorIdx, enemy.handArm?.armorInfo.idx ?? -1);
            }
            game.Tap(ListName.RangeWeaponList);
            // The tab for ranged weapons opens from the third level on; before that, the tap must
            // leave another list current.
            Assert.Equal(index >= 2, Manager.currentList == ListName.RangeWeaponList);
        }
        // The loop leaves the last level open, so winning it leads back to the menu and not to a
        // further level.
        game.Tap("KillAllBtn");
        game.TapWhenOpen("nextLvBtn");
        game.Until(Sight.Scene(SceneName.MainMenu));
    }, InFirstLevel);

    [Fact]
    public void TheRescuerLandsInsideTheWallsOfTheWidestWindow() => Journey.Play(game =>
    {
        game.UntilBattle();
        // Drags the view across a very wide window before the rescuer is called, since its landing
        // place must stay inside the walls there too.
        game.Drag(new Vector2(300, 700), new Vector2(2400, 700));
        game.Tap("KillAllBtn");
        game.Wait(4);
        Assert.InRange(Assert.Single(Manager.MembersOf(Camp.Left)).rootBone.bone.Owner.Position.Y, 2, 5);
        game.Expect(Sight.Text("胜利"));
    }, InFirstLevel with { Width = 2520, Height = 1080 });

    [Fact]
    public void RewardsBringCoinsAReinforcementAndTheSavedRole() => Journey.Play(game =>
    {
        game.UntilBattle();
        game.ExpectNo(Sight.Control("summonBtn"));
        // The saved values have to be in place before the level opens, because opening it turns
        // them into 1000 extra coins and the offer of the saved role.
        SettingsStore.SetFloat(SaveKey.CoinCount, 2.7f);
        SettingsStore.SetText(SaveKey.Role, "Zombie");
        SettingsStore.SetText(SaveKey.Weapon, "Knife");
        game.OpenLevel(ListName.LvList, 0);
        var budget = Levels[0].coins;
        Assert.Equal(budget + 1000, Manager.coins);
        game.Tap("resetBtn");
        game.Tap("addCoinBtn");
        game.Tap("CoinOfferBtn");
        game.TapWhenOpen("claimBtn");
        game.Expect(Sight.Text($"{budget + 5000}"));

        game.Tap("summonBtn");
        game.Tap("SupportBtn");
        game.Wait(4);
        game.ExpectNo(Sight.Control("summonBtn"));
        game.ExpectNo(Sight.Control("KillAllBtn"));
        Assert.Equal([(8, 101), (0, null)], Manager.MembersOf(Camp.Left).Select(fighter => (fighter.characterInfo.idx, fighter.weapon?.weaponInfo.idx)));
        Assert.Equal(budget + 5000, Manager.coins);
    }, InFirstLevel);
}
