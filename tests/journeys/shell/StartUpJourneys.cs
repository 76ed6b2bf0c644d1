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
    [InlineData("SandBoxMock_0", 1)]
    [InlineData(Ostrim.ArenaScene.Star, 1)]
    [InlineData(Ostrim.ArenaScene.Star, 2)]
    [InlineData(Ostrim.ArenaScene.Run, 3)]
    public void TheOverlayAfterAChangeOfSceneShowsTheCoverOfTheGameEntered(string scene, int seed) => Journey.Play(game =>
    {
        Travel.SkipTutorials();
        game.TravelTo(scene, new Dice(seed));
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
            Tween.After(0.1f, () => throw new InvalidOperationException("broken"));
            game.Wait(1);
        }));
        Assert.Contains("broken", failure.Message);
    });

    [Fact]
    public void AnUnknownSceneListsTheKnownOnes() => FreshProcess.Run(() =>
        Assert.Contains("MainMenu", Assert.Throws<UnknownSceneException>(() => Driver.Run(new DriveOptions { Scene = "Nowhere" }, _ => { })).Message));
}
