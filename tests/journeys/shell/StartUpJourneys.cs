/*
 * Plays the start of the program as a user meets it: from the chooser through the loading panel to
 * the menu, with the notices about saves on top. Some tests hand Journey.Play a script with one
 * step to a line, others a delegate that receives the running game. The last two call Driver.Run
 * themselves inside FreshProcess.Run, because the exception they expect comes out of the run as a
 * whole.
 */
using Triptych.Content;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class StartUpJourneys
{
    [Fact]
    public void TheChooserWaitsThenLeadsThroughTheLoadingPanelToTheMenu() => Journey.Play("""
        wait 20
        expect scene Main
        tap GotoPellam
        wait 0.5
        expect no control GotoPellam
        expect text 加载中
        until scene MainMenu
        until control sandBoxMockBtn
        expect no text 加载中
        """);

    [Theory]
    [InlineData(true, "存档无法读取", "settings.json.damaged1")]
    [InlineData(false, "无法保存进度", "原因")]
    public void TroubleWithTheSavesIsShownOnceOverEverything(bool bothCopiesDamaged, string title, string detail)
    {
        using var folder = new TemporaryFolder();
        if (bothCopiesDamaged)
            File.WriteAllText(Path.Combine(folder.Path, "settings.json"), "{}");
        else
            // Each save is written beside the file first, which this stops. The first change comes as the next scene loads,
            // and the notice must outlast the scene in which it appeared.
            Directory.CreateDirectory(Path.Combine(folder.Path, "settings.json.new"));
        // A damaged file is reported while the chooser still waits, so the trip to the menu
        // follows the notice. A failed write needs a change first, so there the trip comes before
        // it. In both cases 12 more seconds pass at the end, to show that a dismissed notice stays
        // away.
        var (before, after) = bothCopiesDamaged ? ("wait 0.1", "tap GotoPellam") : ("tap GotoPellam\nuntil scene MainMenu", "wait 0.1");
        Journey.Play($"""
            {before}
            until text {title} within 10
            expect text {detail}
            tap noticeBtn
            wait 0.5
            expect no text {title}
            {after}
            wait 12
            expect no text {title}
            """, new DriveOptions { DataDir = folder.Path });
    }

    [Theory]
    [InlineData("SandBoxMock_0", 1)]
    [InlineData(Ostrim.ArenaScene.Star, 1)]
    [InlineData(Ostrim.ArenaScene.Star, 2)]
    [InlineData(Ostrim.ArenaScene.Run, 3)]
    public void TheOverlayAfterAChangeOfSceneShowsTheCoverOfTheGameEntered(string scene, int seed) => Journey.Play(game =>
    {
        Travel.SkipTutorials();
        game.TravelTo(scene, new Dice(seed));
        // SandBoxMock_0 begins with SandBox and so expects BattlePicture; a name without that
        // prefix expects CityPicture.
        var cover = scene.StartsWith("SandBox", StringComparison.Ordinal) ? Chooser.BattlePicture : Chooser.CityPicture;
        Assert.Same(cover, Pellam.LoadingShow.Instance.imageToReplace.Sprite);
    }, new DriveOptions { Seed = seed });

    [Theory]
    [InlineData("wait 1\ntap Nothing", "line 2, tap Nothing: there is no control Nothing")]
    [InlineData("until text 没有 within 1 # never comes", "still waiting for text \"没有\" after 1 s")]
    [InlineData("expect no control GotoOstrim", "control GotoOstrim shows")]
    [InlineData("expect saved Sound 0", "\"Sound\" is saved as nothing")]
    [InlineData("press Trigger", "there is no key \"Trigger\"")]
    [InlineData("dance", "there is no such step")]
    public void AFailedStepSaysWhichAndWhy(string script, string reason) =>
        Journey.Play(game => Assert.Contains(reason, Assert.Throws<StepFailedException>(() => game.Play(script)).Message));

    [Fact]
    public void AnExceptionThatTheGameLogsFailsTheRun() => FreshProcess.Run(() =>
    {
        var failure = Assert.Throws<StepFailedException>(() => Driver.Run(new DriveOptions(), game =>
        {
            // The callback falls due 0.1 s into the one-second wait below; without that wait the
            // run would end before anything was thrown.
            Tween.After(0.1f, () => throw new InvalidOperationException("broken"));
            game.Wait(1);
        }));
        Assert.Contains("broken", failure.Message);
    });

    [Fact]
    public void AnUnknownSceneListsTheKnownOnes() => FreshProcess.Run(() =>
        Assert.Contains("MainMenu", Assert.Throws<UnknownSceneException>(() => Driver.Run(new DriveOptions { Scene = "Nowhere" }, _ => { })).Message));
}
