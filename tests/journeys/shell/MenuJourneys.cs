/*
 * Tests the main menu's windows: sign-in, gift, chest, bonus coin, sound, the way back to the
 * chooser and locked maps. Tests reach the menu through StartMainGame, which leaves the sign-in
 * open, or OpenMainMenu, which closes it. SlowPublisher holds a video open until FinishVideo, so a
 * test can look at the state before and after a reward is due. Tests about restarts call
 * Journey.Play several times with one data folder.
 */
using Pellam;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public sealed class MenuJourneys
{
    [Fact]
    public void TheSignInOpensByItselfAndGivesOneRewardADay()
    {
        using var saves = new TemporaryFolder();
        var firstDay = new DriveOptions { DataDir = saves.Path };
        Journey.Play(static game =>
        {
            game.StartMainGame();
            // Only the first tap on day1 may count: day2 is not due before it, a second day1 gives
            // nothing, and day2 is not due on the same day either.
            game.Play("""
                tap day2
                tap day1
                tap day1
                tap day2
                wait 0.6
                expect no control day1
                expect saved SignDayNum 1
                expect saved MeleeWeaponList103 1
                """);
            Assert.False(SettingsStore.Has("MeleeWeaponList104"));
            game.EnterSandbox();
            game.Tap(ListName.MeleeWeaponList);
            // Entry 103 was the reward and has lost its lock; 104 belongs to day2 and keeps its
            // own.
            Assert.Equal((false, true), (Entry(103).dayLockIcon.Active, Entry(104).dayLockIcon.Active));
        }, firstDay);
        Journey.Play(static game =>
        {
            game.StartMainGame();
            // On a second start that day the card stays closed, and opening it by hand still gives
            // no further reward.
            game.Play("expect no control day1\ntap signBtn\nwait 0.3\ntap day2\nexpect saved SignDayNum 1");
        }, firstDay);
        Journey.Play(static game =>
        {
            game.StartMainGame();
            // Nine days later the count is 2, not 10: it follows the sign-ins made and not the
            // days passed.
            game.Play("tap day2\nexpect saved SignDayNum 2\nexpect saved MeleeWeaponList104 1");
        }, firstDay with { Date = firstDay.Date.AddDays(9) });
    }

    [Fact]
    public void AGiftLiftsItsLocksOnceItsVideoEndsAndUntilTheNextStart()
    {
        using var saves = new TemporaryFolder();
        Journey.Play(static game =>
        {
            game.OpenMainMenu();
            var publisher = SlowPublisher.Install();
            // The claim button must still be there a second after the tap, because the video has
            // not ended and nothing is owned yet.
            game.Play("tap TimeLimitGifBtn\nwait 0.3\nexpect text 90%\ntap claimBtn\nwait 1\nexpect control claimBtn");
            Assert.False(Gift.Banna.IsOwned);
            publisher.FinishVideo();
            game.Play("until text 恭喜获得奖励，请前往游戏查看 within 1\nexpect no control TimeLimitGifBtn\nexpect saved Gift_Bomb 402");

            game.EnterSandbox();
            // The gift opens entries 7 and 8 only; 0 and 6 show that other locks stay.
            Assert.Equal([false, false, true, true], new[] { 7, 8, 0, 6 }.Select(idx => Entry(idx).lockIcon.Active));
            game.Play("key Escape\nwait 0.3\ntap exitBtn\nuntil scene MainMenu");
            game.TapWhenOpen("ValuebleGiftBtn");
            game.ExpectNo(Sight.Control("TimeLimitGifBtn"));
            // The publisher was installed after the menu had opened, so the list starts with the
            // map list, and MainMenu appears only for the return.
            Assert.Equal([ScreenCode.MapList, ScreenCode.Battle, ScreenCode.Settings, ScreenCode.MainMenu], publisher.Screens);
        }, new DriveOptions { DataDir = saves.Path });
        Journey.Play(static game =>
        {
            game.OpenMainMenu();
            // Gift_Bomb was saved in this folder, yet the offer is back: the saved value does not
            // carry ownership into a new start.
            game.Expect(Sight.Control("TimeLimitGifBtn"));
        }, new DriveOptions { DataDir = saves.Path });
    }

    [Fact]
    public void TheChestGivesItsKeysOnceAndShutsItself() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        game.Play("tap chestBtn\nwait 0.3\ntap twoKeysBtn\nexpect no control twoKeysBtn\nuntil text 获得两把解锁钥匙！ within 1");
        // No video can be offered from here on, so the chest has to open without one.
        SlowPublisher.Install().CanOfferVideo = false;
        // The button can be reached again only once the chest's window has shut itself, which must
        // happen in time.
        game.TapWhenOpen("chestBtn", within: 1.1f);
        game.Play("wait 0.3\ntap openChestBtn\nexpect saved UnLockKey 3");
    });

    [Fact]
    public void TheBonusCoinIsSavedWhenItsVideoEnds() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        var publisher = SlowPublisher.Install();
        // Escape leaves the window without claiming, and it must open again. The claim then closes
        // it at once, while the coin is written only when the video ends.
        game.Play("tap bonusCoinBtn\nwait 0.3\nkey Escape\ntap bonusCoinBtn\nwait 0.3\ntap claimBtn\nexpect no control claimBtn");
        Assert.False(SettingsStore.Has(SaveKey.CoinCount));
        publisher.FinishVideo();
        Assert.Equal(1, SettingsStore.GetFloat(SaveKey.CoinCount));
    });

    [Fact]
    public void SoundOffSilencesClicksAndMusicAlsoAfterARestart()
    {
        using var saves = new TemporaryFolder();
        Journey.Play(static game =>
        {
            game.OpenMainMenu();
            var music = Scenes.Find("Music")!.Require<SoundSource>();
            Assert.True(music.IsPlaying);
            game.Play("key Escape\nwait 0.3\nexpect no control exitBtn\ntap soundBtn\nwait 0.1\nexpect saved SoundSet 0");
            Assert.False(music.IsPlaying);
        }, new DriveOptions { DataDir = saves.Path });
        Journey.Play(static game =>
        {
            var played = 0;
            // Counts from before the menu opens, so music at the start would be caught as well as
            // the click on settingBtn.
            Speakers.Played += (_, _) => played++;
            game.OpenMainMenu();
            game.Play("tap settingBtn\nwait 0.3");
            Assert.Equal((0, false), (played, Scenes.Find<SettingsPanelView>()!.soundBtn.State));
        }, new DriveOptions { DataDir = saves.Path });
    }

    [Fact]
    public void HomeBringsTheChooserBackAndTheMenuAfterIt() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        game.Play("tap homeBtn\nuntil control GotoPellam within 2\nexpect no control signBtn");
        game.TapWhenOpen("GotoPellam");
        game.TapWhenOpen("sandBoxMockBtn", within: 2);
        game.Until(Sight.Text("地图1- "), within: 1);
    });

    [Fact]
    public void ALockedMapWaitsForItsVideo() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        var publisher = SlowPublisher.Install();
        // Looks a locked map up in the table, so the test does not depend on its number.
        var locked = DataManager.Get<SandBoxMockMaps>(ListName.SandBoxMockMaps).list.First(map => map.dayLock);
        game.Tap("sandBoxMockBtn");
        game.TapWhenOpen($"{locked.idx}");
        // Two seconds after confirming, the menu must still be the scene, since only the end of
        // the video loads the map.
        game.Play("tap confirmBtn\nwait 2\nexpect scene MainMenu");
        publisher.FinishVideo();
        game.Until(Sight.Scene(SceneName.SandboxPrefix + locked.idx), within: 1);
    });

    // The chooser covers the main menu's landscape, whose pictures are the largest the menus have.
    [Fact]
    public void TheMainMenusLandscapeShowsWithTheMenuAndNotBehindTheChooser() => Journey.Play(static game =>
    {
        Travel.SkipTutorials();
        game.TravelTo(SceneName.MainMenu, new Dice(0));
        game.Wait(1);
        var landscape = Assert.Single(Scenes.Objects(), place => place is { Name: "Scene", Parent.Name: "Backdrop" });
        Assert.True(landscape.ActiveInScene);
        new Monkey(game).GoHome();
        game.Wait(0.5f);
        // The chooser lies over the same scene, so the landscape must have been switched off and
        // not unloaded.
        Assert.Equal(SceneName.MainMenu, Scenes.Current);
        Assert.False(landscape.ActiveInScene);
    });

    /// <summary>
    /// Throws unless exactly one entry in the scene has this number, so the list that holds it must
    /// be open.
    /// </summary>
    internal static ListToggle Entry(int itemIdx) => Scenes.All<ListToggle>().Single(entry => entry.itemIdx == itemIdx);
}
