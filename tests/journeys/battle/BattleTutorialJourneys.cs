/*
 * Follows the tutorial hand through the sandbox and the first campaign level until a fight starts,
 * then checks that a saved key keeps the hand away on the next visit. The steps string drives the
 * loop, and at each step exactly one hand may be visible.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class BattleTutorialJourneys
{
    [Theory]
    [InlineData("SandBoxMock_0", GuideManager.SandboxKey, "Entry 放置角色 放置敌人 MeleeWeaponList Entry 放置武器 RangeWeaponList Entry 放置武器 battleBtn")]
    [InlineData("Campaign_Meadow", GuideManager.CampaignKey, "Entry 放置角色 MeleeWeaponList Entry 放置武器 battleBtn")]
    public void FollowingTheHandStartsAFightAndItNeverComesAgain(string scene, string key, string steps) => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Wait(1);
        foreach (var step in steps.Split(' '))
        {
            var hand = Assert.Single(Hands());
            // Steps ending in List first tap a different tab, which must leave the hand where it
            // is. List and battleBtn steps are then tapped by name, the others wherever the hand
            // points.
            if (step.EndsWith("List", StringComparison.Ordinal))
            {
                game.Tap(ListName.CharacterList);
                Assert.Equal(hand, Assert.Single(Hands()));
            }
            if (step.StartsWith("放置", StringComparison.Ordinal))
                game.Expect(Sight.Text(step));
            if (step.EndsWith("List", StringComparison.Ordinal) || step == "battleBtn")
                game.Tap(step);
            else
                game.Tap(hand.UiRect.ScreenRect.Center);
            game.Wait(0.2f);
        }
        Assert.Empty(Hands());
        Assert.True(GameManager.IsFighting);
        game.ExpectSaved(key, "1");

        EventManager.EventTrigger(GameEvent.ExitGame);
        Scenes.Load(scene);
        game.Wait(1);
        game.Place(1, -5);
        Assert.Empty(Hands());
    }, new DriveOptions { Scene = scene });

    static List<SceneObject> Hands() =>
        BattlePlay.Panel.view.Owner.Tree(includeInactive: false).FindAll(part => part.Name.EndsWith("Hand", StringComparison.Ordinal));
}
