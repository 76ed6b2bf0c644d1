/*
 * Tests the level select page: which table it lists, how locks open, and how the chosen fighter
 * and weapon reach the battle. Tests start from OpenMainMenu and drive the page with short
 * scripts, then compare what is shown with DataManager's tables or the saved settings. AssertLists
 * ties the page's tab to its list.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class LevelSelectJourneys
{
    [Fact]
    public void TheCastleButtonOpensItsOwnPageAtTheFirstShowAndOnlyOneTableIsEverListed() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        game.Play("tap castleBtn\nwait 0.3");
        AssertLists(ListName.CastleList);

        game.Play("key Escape\ntap sandBoxBtn\nwait 0.3");
        AssertLists(ListName.LvList);

        // Two changes of page in one frame.
        foreach (var page in LvSelectPanelView.instance!.pageToggles.Reverse())
            page.IsOn = true;
        // Reversing made the first toggle the last one switched on, so its table, LvList, must win
        // although both changes fell in one frame.
        game.Wait(0.3f);
        AssertLists(ListName.LvList);
    });

    [Fact]
    public void ALockCoversItsLevelUntilOneVideoOpensThemAll() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        var publisher = SlowPublisher.Install();
        game.Play("tap sandBoxBtn\nwait 0.3");
        var levels = Scenes.All<LvItem>();
        // Taps the level's own toggle, which the lock must cover: no confirm button may appear
        // before the video ends.
        game.Tap(levels[2].toggle.Owner);
        game.ExpectNo(Sight.Control("confirmBtn"));
        publisher.FinishVideo();
        Assert.True(levels[2].confirmBtn.Owner.Active);

        // Only one video was watched, yet no lock may be left after the page is reopened.
        game.Play("tap backBtn\ntap sandBoxBtn\nwait 0.3\nexpect no control lockBtn\nexpect no control VideoNoLockIcon\ntap text 第2关\ntap confirmBtn");
        game.Until(Sight.Scene(DataManager.currentLv!.map), within: 1);
        Assert.Equal("第2关", DataManager.currentLv.name);
    });

    [Fact]
    public void TheCarouselsStoreTheirNamesAndTheBattlePlacesThatFighterAndWeapon() => Journey.Play(static game =>
    {
        SettingsStore.SetText("CampaignsGuide", "1");
        game.OpenMainMenu();
        game.Play("""
            tap sandBoxBtn
            wait 0.3
            tap VideoNoLockIcon
            expect no control lockBtn
            tap text 第2关
            tap roleBtn
            wait 0.3
            tap preBtn
            expect text 猴儿
            tap nextBtn
            tap nextBtn
            tap nextBtn
            expect text 香蕉人
            tap chooseBtn
            wait 0.3
            tap nextBtn
            tap nextBtn
            tap nextBtn
            expect text 大宝剑
            """);
        // At the last weapon the arrow that leads on fades, and the one back stays.
        Assert.Equal((false, true), (Arrow("nextBtn").Interactable, Arrow("preBtn").Interactable));
        game.Play("""
            tap chooseBtn
            expect saved selectRole Zombie
            expect saved selectWeapon Kiem
            """);
        game.TapWhenOpen("summonBtn");
        game.Wait(0.2f);
        // The settings hold names while the battle uses numbers: Zombie must arrive as fighter 8
        // and Kiem as weapon 102.
        Assert.Equal(8, Assert.Single(GameManager.Instance!.MembersOf(Camp.Left)).characterInfo.idx);
        Assert.Contains(Scenes.All<EntityWeapon>(), weapon => weapon is { campIdx: Camp.Left, weaponInfo.idx: 102 });
    });

    static Button Arrow(string name) => Display.Named(name)!.Value.Object.Require<Button>();

    static void AssertLists(string table)
    {
        // Compares in order and in full, so an entry left over from the other table fails as
        // surely as a missing one.
        Assert.Equal(DataManager.Get<LvList>(table).lvs, Scenes.All<LvItem>().Select(item => item.lvInfo));
        // Toggles carry their table's name, and exactly one may be on.
        Assert.Equal(table, Assert.Single(LvSelectPanelView.instance!.pageToggles, page => page.IsOn).Owner.Name);
    }
}
