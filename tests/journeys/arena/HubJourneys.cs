/*
 * Plays the arena's hub as a player would, feeding taps and key presses to a driver and checking
 * the screen, the saved values and statics such as DataMgr. A journey is either a script of text
 * commands or a delegate that mixes such scripts with direct calls into the game. Those that begin
 * in the hub close the daily popup before they reach for anything else. Where something has to
 * outlive a restart, two journeys run one after the other over the same temporary folder, so the
 * second reads what the first saved.
 */
using Ostrim;
using Pellam;
using Triptych.Drive;
using Vardel;
using static Triptych.Tests.HubPlay;

namespace Triptych.Tests;

public sealed class HubJourneys
{
    /// <summary>
    /// The first run claims once and taps again, and the count must stay at 3. The second run opens
    /// the same saves three days later and claims on past the end of the strip.
    /// </summary>
    [Fact]
    public void TheDailyStripPaysOnceADateAndStartsOverWithCoinsOnly()
    {
        using var saves = new TemporaryFolder();
        var first = new DriveOptions { DataDir = saves.Path };
        Journey.Play("""
            tap GotoOstrim
            until text "领 取"
            tap GetDaily
            expect text 已领取
            tap GetDaily
            expect saved ReviveCoinCount 3
            wait 1
            expect no control GetDaily
            """, first);
        Journey.Play(game =>
        {
            game.Play("tap GotoOstrim\nuntil control GetDaily\ntap GetDaily\nexpect saved Weapon_4 1");
            // The loop makes StripLength claims. With the one of the first run and the one just
            // above, that is two more than the strip holds, which is why DailyDays ends at 2 and
            // DailyMore at 1.
            for (var day = 2; day < DailyMgr.StripLength + 2; day++)
            {
                game.Wait(1);
                // One date pays once and the journey's date stands still, so without this call the
                // next tap would earn nothing.
                DailyMgr.Instance.DailyNextTest("long ago");
                game.Tap("Daily");
                game.TapWhenOpen("GetDaily");
            }
            game.Play("expect saved Weapon_8 1\nexpect saved Weapon_12 1\nexpect saved DailyMore 1\nexpect saved DailyDays 2");
            // The 27 coins cover both runs, including the 3 that the first run saved.
            Assert.Equal(3 + 3 + 5 + 5 + 5 + 3 + 3, DataMgr.ReviveCoinCount);
        }, first with { Date = first.Date.AddDays(3) });
    }

    /// <summary>
    /// The player stands in row 5 while there is no score and moves to the row that fits once there
    /// is one.
    /// </summary>
    [Fact]
    public void TheRankingPlacesThePlayerByTheBestScore() => Journey.Play(game =>
    {
        game.TapWhenOpen("DailyClose");
        game.Play("tap Star\ntap Rank1");
        Assert.Equal(("9999", "我", "0"), Row(5));
        game.Tap("RankEndless");
        Assert.Equal(("99999", "我", "0"), Row(5));

        (DataMgr.HighScores_Rank, DataMgr.HighScores_Endless) = (9000, 499_990);
        // The scores change while the ranking is open, so it is closed and opened again before the
        // rows are read.
        game.Play("tap RankClose\ntap Rank1");
        Assert.Equal(("501", "我", "9000"), Row(2));
        // Rows hold consecutive places: 499 in row 0 puts the player's 501 in row 2 and 504 in row
        // 5.
        Assert.Equal(("499", "9600", "504"), (Row(0).Place, Row(0).Score, Row(5).Place));
        game.Tap("RankEndless");
        Assert.Equal(("1", "500490", "我"), (Row(0).Place, Row(0).Score, Row(1).Name));

        // Home is reached with the ranking still open, and the popup must not come along.
        ArenaScene.GoHome();
        game.Until(Sight.Reachable("GotoPellam"));
        game.ExpectNo(Sight.Control("RankClose"));

        static (string Place, string Name, string Score) Row(int index) =>
            RankMgr.Instance.items[index] is var row ? (row.text_Rank.Text, row.text_Name.Text, row.text_Score.Text) : default;
    }, InHub);

    [Fact]
    public void HomeLeadsToTheChooserAndBackToAHubThatShowsItsCoins() => Journey.Play(game =>
    {
        game.TapWhenOpen("DailyClose");
        game.Play("tap CoinReward\ntap Home");
        (DataMgr.NextScene, DataMgr.MainView) = (SceneName.MainMenu, MAIN_VIEW.STAR);
        game.TapWhenOpen("GotoOstrim");
        game.Until(Sight.Reachable("Star2"));
        // The hub has been loaded anew, so its label has to be filled from the stored coins rather
        // than from the tap that earned them.
        Assert.Equal("5", Scenes.Find<MainMgr>()!.text_Coin.Text);
    }, InHub);

    /// <summary>
    /// Thirty stars are enough for the first chest but not for the one at 60. A second tap on the
    /// emptied chest offers nothing, so the coins stay at 5. Two taps to the left from page 2 must
    /// end on page 1.
    /// </summary>
    [Fact]
    public void AChestPaysOnceAndTheLevelPagesStopAtTheirEnds() => Journey.Play(game =>
    {
        DataMgr.InvadeLevelUnlocks = 11;
        // Ten levels with three stars each give the 30 that the page shows.
        for (var level = 0; level < 10; level++)
            DataMgr.InvadeLevelStars(level, 3);
        game.Tap("GotoOstrim");
        game.TapWhenOpen("DailyClose");
        game.Play("""
            tap Invade
            expect text 30/90
            expect text 2/10
            tap Stars60
            expect no control InvadeReward
            tap Stars30
            tap InvadeReward
            tap Stars30
            expect no control InvadeReward
            expect saved ReviveCoinCount 5
            tap Level3
            tap InvadeLeft
            tap InvadeLeft
            expect text 1/10
            """);
    });

    [Fact]
    public void SettingsSurviveARestartAndSilenceTheMusic()
    {
        using var saves = new TemporaryFolder();
        var options = InHub with { DataDir = saves.Path };
        Journey.Play(game =>
        {
            game.TapWhenOpen("DailyClose");
            game.Play("tap Setting\nwait 0.5\ntap VIBRATION");
            // Both rectangles are read before either slider is dragged. Dragging to a corner of
            // the rectangle takes the value to its end: 10 for the view, 0 for the sound.
            var (sound, view) = (Display.Named("SOUND")!.Value.Rect, Display.Named("VIEW")!.Value.Rect);
            game.Drag(view.Center, view.Max);
            game.Drag(sound.Center, sound.Min);
            Assert.False(Scenes.Find<MainMgr>()!.audio_BGM.IsPlaying);
        }, options);
        Journey.Play(game =>
        {
            game.Play("expect saved Sound 0\nexpect saved View 10\nexpect saved Vibration 0");
            // A source that is created after the restart and would start by itself must also obey
            // the saved volume of 0.
            var source = new SoundSource { Clip = Content.Sfx.Hum, PlaysOnEnable = true };
            Scenes.Add(new SceneObject("Hum", source, new AudioTool()));
            Assert.False(source.IsPlaying);
            Assert.DoesNotContain(Scenes.All<SoundSource>(), playing => playing.IsPlaying);
        }, options);
    }

    [Theory]
    [InlineData(ArenaScene.Hub, "StartCity", "City")]
    [InlineData(ArenaScene.Hub, "StartBurst", "Burst")]
    [InlineData(ArenaScene.Game, "StartCity", "City")]
    [InlineData(ArenaScene.Game, "StartBurst", "Burst")]
    public void TheCityButtonsLeadToACityThatIsAudibleAtHalfVolume(string from, string button, string scene) => Journey.Play(game =>
    {
        (DataMgr.Guide, NewDataMgr.CityGuided, NewDataMgr.BurstGuided) = (false, false, false);
        // The options have already started this scene with the guide flags as they were, so it is
        // opened again now that they are off.
        if (from != ArenaScene.Hub)
            ArenaScene.Open(from);
        game.Wait(4);
        game.Play(from == ArenaScene.Hub ? "tap DailyClose\ntap Setting" : "key Escape");
        game.Wait(0.4f);
        // A tap lands in the middle of the slider, hence the saved 50.
        game.Tap("SOUND");
        game.ExpectSaved("Sound", "50");
        // In the hub the settings cover the city buttons; in the game the buttons are tapped with
        // the settings still open.
        if (from == ArenaScene.Hub)
            game.Tap("SettingClose");
        game.Play($"tap {button}\nuntil scene {scene}");
        game.Until(Sight.Reachable("fireBtn"));
        game.Stroke(Key.Escape);
        game.Until(Sight.Text("音效：开"));
        Assert.True(SoundMgr.Instance.IsBgmPlaying);
    }, new DriveOptions { Scene = from });

    /// <summary>
    /// Going left from the first weapon leads to the last, number 12. The loan puts it in the
    /// player's hand for the run but must leave neither an unlock nor a changed WeaponIndex behind.
    /// </summary>
    [Fact]
    public void TheWeaponPageWrapsRoundAndLendsALockedWeaponForOneRun() => Journey.Play(game =>
    {
        game.TapWhenOpen("DailyClose");
        game.Play("tap Star\ntap Star1\nwait 0.3\nexpect no control Buy\nkey Left\nwait 0.1\nexpect text 火箭筒\nexpect no control Selected");
        game.Expect(Sight.Reachable("Weapon12"));
        game.Tap("Buy");
        game.Until(Sight.Reachable("Continue"));
        Assert.True(Character.CurrentWeapon is { id: 12, Owner.ActiveInScene: true });

        ArenaScene.OpenHub(MAIN_VIEW.WEAPON);
        game.Until(Sight.Reachable("Buy"));
        game.Expect(Sight.Reachable("Weapon12"));
        Assert.Equal((0, false), (DataMgr.WeaponIndex, DataMgr.WeaponUnlocked(12)));
    }, InHub);

    /// <summary>
    /// A refused offer must stay refused, so the journey waits well beyond the countdown. The
    /// second offer is left alone: after 3 seconds it is still open, and 0.4 later it has paid once
    /// and lifted the pause. The countdown therefore has to run while DataMgr.Paused is true.
    /// </summary>
    [Fact]
    public void TheOfferAcceptsByItselfUnlessItIsRefused() => Journey.Play(game =>
    {
        game.Wait(2);
        Scenes.Add(Content.ArenaMessages.Build(Content.Icons.Gun));
        var rewards = 0;
        MessageMgr.Instance.ShowDialog(0, "礼物", () => rewards++);
        game.Play("wait 1\ntap Dialog_No\nwait 5");
        Assert.Equal((0, false), (rewards, DataMgr.Paused));

        MessageMgr.Instance.ShowDialog(0, "礼物", () => rewards++);
        game.Wait(3);
        Assert.Equal((0, true), (rewards, DataMgr.Paused));
        game.Wait(0.4f);
        Assert.Equal((1, false), (rewards, DataMgr.Paused));
    }, InHub);
}
