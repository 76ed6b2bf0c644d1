/*
 * Plays the city game through its pages, from the chooser and title page into the City and Burst
 * scenes and home again, checking revival, mode loading, saved sound settings and music on the
 * way. Each test gives Journey.Play a script whose Driver taps, strokes keys and waits, while the
 * checks read the game's own state through Player, GameMgr and SoundMgr. OpenTitlePage has to
 * start at the chooser; GoHome starts in a play scene and ends at the chooser, so the two can
 * alternate within a run.
 */
using Pellam;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class CityFlowJourneys
{
    [Fact]
    public void FromTheChooserThroughTheCityHomeAndInAgain() => Journey.Play(game =>
    {
        // False means the tutorial is done: the tutorial itself saves CityGuided as 0 when it
        // ends.
        NewDataMgr.CityGuided = NewDataMgr.BurstGuided = false;
        var publisher = SlowPublisher.Install();
        OpenTitlePage(game);
        // Drops what the way here reported, so the exact comparison below sees just the two taps.
        publisher.Screens.Clear();
        game.Tap("startBtn");
        // The first tap leads to the modes and the second starts the selected one, which is the
        // city unless a toggle is tapped.
        game.Tap("startBtn");
        Assert.Equal([CityScreen.Modes, CityScreen.ModeStarted], publisher.Screens);

        game.Until(Sight.Scene("City"), within: 2);
        game.Wait(3);
        var start = Player.Position;
        game.Hold(Key.W, 1);
        game.Stroke(Key.B);
        game.Wait(3.7f);
        // Pins the opening's length: 3 + 1 + 3.7 seconds have passed, so the controls must come up
        // between about 7.7 and 8.2. The W and B pressed meanwhile must not have moved the player.
        Assert.False(Display.IsReachable("fireBtn"));
        game.Until(Sight.Reachable("fireBtn"), within: 0.5f);
        Near.Equal(start, Player.Position, 0.01f);
        Assert.True(SoundMgr.Instance.IsBgmPlaying);

        GoHome(game);
        Assert.False(SoundMgr.Instance.IsBgmPlaying);
        OpenTitlePage(game);
        game.Tap("startBtn");
        game.Tap("modeToggle_2");
        game.Tap("startBtn");
        game.Until(Sight.Scene("Burst"));
        game.Until(Sight.Text("Boss出现啦"));
        Assert.Single(Scenes.All<BurstBoss>());

        GoHome(game);
        Assert.Equal(0, GameMgr.DestroyScore);
        game.TapWhenOpen("GotoPellam");
        game.Until(Sight.Control("castleBtn"));
        game.Wait(3);
        // The button is there but cannot be reached until Escape clears what covers the menu.
        game.Stroke(Key.Escape);
        game.Until(Sight.Reachable("castleBtn"));
    });

    [Fact]
    public void TheDeadCanBeRevivedByAVideoOrTryAgain() => Journey.Play(game =>
    {
        NewDataMgr.CityGuided = false;
        OpenTitlePage(game);
        game.Tap("leaveBtn");
        game.Tap("StartCity");
        game.Until(Sight.Reachable("fireBtn"));
        // From here a video lasts until FinishVideo, so the wait below shows that asking for one
        // does not yet revive.
        var publisher = SlowPublisher.Install();

        Player.Instance.healthItem.Hurt(500);
        game.TapWhenOpen("reviveBtn");
        game.Wait(1);
        game.Expect(Sight.Reachable("reviveBtn"));
        publisher.FinishVideo();
        game.Until(Sight.Reachable("fireBtn"), within: 1);
        Assert.Equal(100, Player.Instance.healthItem.value);

        game.Stroke(Key.X);
        GameMgr.Game_DestroyScore(70);
        // Kept because the retry replaces Instance; a revival would leave the same object.
        var first = Player.Instance;
        first.healthItem.Hurt(500);
        game.TapWhenOpen("retryBtn");
        game.Until(Sight.Reachable("fireBtn"));
        Assert.NotSame(first, Player.Instance);
        Assert.Equal(("City", 0, 1), (Scenes.Current, GameMgr.DestroyScore, GameMgr.EraseCount));
    });

    [Fact]
    public void AModeCanBeStartedFromASceneWithoutCityViews() => Journey.Play(game =>
    {
        OpenTitlePage(game);
        // The factory yields no objects, so Main_Load finds no MainView: mode 3 then only logs
        // that and the scene stays.
        Scenes.Register("Elsewhere", () => []);
        Scenes.Load("Elsewhere");
        game.Until(Sight.Scene("Elsewhere"));
        NewMainMgr.Instance.Main_Load(3);
        game.Wait(2);
        game.Expect(Sight.Scene("Elsewhere"));
        Assert.Contains(game.Logged, line => line.Message == "未找到MainView视图!!!");
        NewMainMgr.Instance.Main_Load(NewMainMgr.BurstMode);
        game.Until(Sight.Scene("Burst"));
    });

    [Fact]
    public void SettingsSurviveARestart()
    {
        using var saves = new TemporaryFolder();
        var options = new DriveOptions { DataDir = saves.Path };
        Journey.Play(game =>
        {
            OpenTitlePage(game);
            game.Tap("settingBtn");
            // The label shows the present state, so tapping 开 (on) switches off. Finding 关 (off)
            // in the second run proves the shared folder kept it.
            game.TapText("音效：开");
            game.TapText("音乐：开");
            game.Stroke(Key.Escape);
            game.Expect(Sight.Reachable("startBtn"));
        }, options);
        Journey.Play(game =>
        {
            game.Enter(GameMode.Burst);
            Assert.False(SoundMgr.Instance.IsBgmPlaying);
            game.Stroke(Key.Escape);
            game.Wait(0.3f);
            game.TapText("音效：关");
            game.TapText("音乐：关");
            game.ExpectSaved("Sound", "100");
            Assert.True(SoundMgr.Instance.IsBgmPlaying);
        }, options);
    }

    [Fact]
    public void TheCitysMusicTakesOverFromTheHubsOnItsOwnPages() => Journey.Play(game =>
    {
        (bool City, bool Hub) Playing()
        {
            // Lets the page change take effect before both sources are read. The lookup needs the
            // hub's MainMgr to be in the scene.
            game.Wait(0.3f);
            return (SoundMgr.Instance.IsBgmPlaying, Scenes.Find<Ostrim.MainMgr>()!.audio_BGM.IsPlaying);
        }

        OpenTitlePage(game);
        Assert.Equal((true, false), Playing());
        game.Tap("leaveBtn");
        Assert.Equal((false, true), Playing());
        game.Tap("Main_Home");
        game.TapWhenOpen("settingBtn");
        game.TapText("音乐：开");
        Assert.Equal((false, false), Playing());
        game.TapText("音效：开");
        game.Stroke(Key.Escape);
        game.TapWhenOpen("leaveBtn");
        // Leaving gave the hub its music above; with the music switched off it must stay silent.
        Assert.Equal((false, false), Playing());
    });

    static void OpenTitlePage(Driver game)
    {
        game.TapWhenOpen(nameof(SelectUI.GotoOstrim));
        game.Until(Sight.Scene(CityScenes.Hub));
        // The daily page need not show on each visit, so it gets two seconds to appear and is
        // closed only if reachable.
        game.Wait(2);
        if (Display.IsReachable("DailyClose"))
            game.Tap("DailyClose");
        game.TapWhenOpen("Main_Home");
    }

    static void GoHome(Driver game)
    {
        game.Stroke(Key.Escape);
        game.TapWhenOpen("homeBtn");
        game.Until(Sight.Scene(CityScenes.Home));
        game.Wait(2);
    }
}
