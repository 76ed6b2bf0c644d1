using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>The main action of a screen answers Enter, as a finger on the control that shows its cap; Esc backs out.</summary>
public sealed class KeyJourneys
{
    [Theory]
    // The sign-in opens by itself on the first start; today's card carries the cap.
    [InlineData("", "key Enter\nwait 1\nexpect saved SignDayNum 1")]
    [InlineData("tap closeBtn\nwait 0.5\ntap TimeLimitGifBtn\nwait 0.5", "key Enter\nuntil text 恭喜获得奖励，请前往游戏查看 within 2\nexpect saved Gift_Bomb 402")]
    [InlineData("tap closeBtn\nwait 0.5\ntap sandBoxMockBtn\nwait 0.5", "key Enter\nuntil scene SandBoxMock_0\nuntil control battleBtn")]
    [InlineData("tap closeBtn\nwait 0.5\ntap settingBtn\nwait 0.5", "key Escape\nwait 0.5\nexpect no control soundBtn")]
    public void TheMainActionOfAMenuAnswersItsKey(string opening, string keys) => Journey.Play(game =>
    {
        game.StartMainGame();
        game.Play(opening);
        game.Play(keys);
    });

    [Fact]
    public void EnterStartsTheFight() => Journey.Play(game =>
    {
        game.Until(Sight.Reachable("battleBtn"));
        new Field(game).Armies(armed: true);
        game.Stroke(Key.Enter);
        Assert.Equal(GameState.Fight, Field.Manager.gameState);
    }, Field.Sandbox);

    [Theory]
    // A victory goes on to the next level; after a defeat there is none, and Enter tries the same level again.
    [InlineData(GameEvent.GreenWin, 1)]
    [InlineData(GameEvent.RedWin, 0)]
    public void EnterGoesOnFromACampaignResult(string result, int level) => Journey.Play(game =>
    {
        game.UntilBattle();
        EventManager.EventTrigger(result);
        game.Until(Sight.Reachable("reStartBtn"));
        game.Wait(0.5f);
        game.Stroke(Key.Enter);
        game.UntilBattle();
        Assert.False(BattlePlay.Panel.view.campainResultPanel.Active);
        Assert.Same(DataManager.Get<LvList>(ListName.LvList).lvs[level], DataManager.currentLv);
    }, new DriveOptions { Scene = "Campaign_Meadow" });

    [Fact]
    public void AClickLandsWhereAPanelWillStandWhileItIsStillComingIn() => Journey.Play(game =>
    {
        game.OpenMainMenu();
        game.EnterSandbox();
        game.Play("key Escape\nwait 1");
        var exit = Display.Named("exitBtn")!.Value.Rect;
        game.Play("key Escape\nwait 1\nexpect no control exitBtn\nkey Escape");
        // A frame after the panel opens, near the edge of where its button will be.
        game.Tap(new Vector2(exit.Max.X - 6, exit.Center.Y));
        game.Until(Sight.Scene(SceneName.MainMenu));
    });
}
