/*
 * Walks through the tutorials of the City and Burst scenes step by step, trying keys out of turn
 * to show that they neither skip a step nor undo one. ExpectTip checks each step's text and that
 * it fits the window. The saved flag turns to 0 only when a tutorial is complete.
 */
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class CityTutorialJourneys
{
    /// <summary>
    /// A 4:3 and a 21:9 window, since the tips must stay inside both.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheCityTutorialRunsToItsEnd(int width, int height) => Journey.Play(game =>
    {
        game.Until(Sight.Reachable("guideStart"));
        foreach (var key in (Key[])[Key.B, Key.Digit2, Key.MouseLeft, Key.Escape])
            game.Stroke(key);
        // Before guideStart is used, neither keys nor a direct call may advance the tutorial or
        // pause the game.
        NewGuideMgr.NextStep();
        Assert.False(NewGuideMgr.Instance.mask.IsRunning);
        Assert.True(GameMgr.CompareState(GameState.Gaming));
        game.Stroke(Key.Enter);

        ExpectTip(game, "Press B");
        game.Stroke(Key.X);
        Assert.Equal(1, GameMgr.EraseCount);
        game.Stroke(Key.B);
        ExpectTip(game, "Click a paper man");
        // Escape must not close the box during this step, or the taps below would find no items.
        game.Stroke(Key.Escape);
        game.Tap("仙人掌");
        game.Tap("拳击手");
        ExpectTip(game, "Press Esc");
        game.Stroke(Key.Escape);
        ExpectTip(game, "Aim at the street");
        game.FireAt(CityScenery.Start + Vector3.Forward * 12);
        ExpectTip(game, "Hold right-click");
        var rifle = Scenes.All<GameHolder>().First(holder => holder is { type: HolderType.Weapon, weaponID: Weapons.Ak });
        // Walks over the rifle pickup; the gravity weapon must stay in hand because the next step
        // carries the paper man with it.
        game.WalkTo(rifle.Owner.Position);
        Assert.True(Player.CheckWeapon(Weapons.Gravity));
        game.WalkTo(CityScenery.Start);
        var boxer = Assert.Single(NewSandboxMgr.Instance.paperItems);
        game.AimAt(boxer.CenterPoint);
        game.Hold(Key.MouseRight, 0.3f);
        ExpectTip(game, "Press 2");
        game.Stroke(Key.Digit2);
        ExpectTip(game, "Left-click to swing");
        game.Stroke(Key.MouseLeft);

        game.ExpectSaved("CityGuided", "0");
        Assert.False(NewGuideMgr.Guided || NewGuideMgr.MoveDisabled);
        Assert.All(NewGuideMgr.Instance.controls, control => game.Expect(Sight.Reachable(control.Name)));
        game.UntilTrue("the paper man's blow", () => Player.Instance.healthItem.value < 100, within: 5);
    }, new DriveOptions { Scene = CityScenes.City, Width = width, Height = height });

    [Fact]
    public void TheBossTutorialEndsOnlyWithItsLastPanel() => Journey.Play(game =>
    {
        game.TapWhenOpen("guideStart");
        Assert.Equal((-30, 7), (Player.Instance.controller.angle_H, Player.Instance.controller.angle_V));
        ExpectTip(game, "Press B");
        game.Stroke(Key.B);
        ExpectTip(game, "Click the rocket launcher");
        game.Tap("火箭筒");
        ExpectTip(game, "Press Esc");
        game.Stroke(Key.Escape);
        // The last instruction has been followed, yet the tutorial counts as running until
        // guideEnd is tapped.
        Assert.True(NewGuideMgr.Guided && NewDataMgr.BurstGuided);
        game.TapWhenOpen("guideEnd");

        game.ExpectSaved("BurstGuided", "0");
        game.Expect(Sight.Reachable("fireBtn"));
        Assert.True(Player.CheckWeapon(Weapons.Stinger));
    }, new DriveOptions { Scene = CityScenes.Burst, Width = 1024, Height = 768 });

    static void ExpectTip(Driver game, string text)
    {
        game.Wait(0.3f);
        game.Expect(Sight.Text(text));
        var tip = NewGuideMgr.Instance.tips.ScreenRect;
        // Both opposite corners inside means the whole rectangle is inside.
        Assert.True(Screen.Rect.Contains(tip.Min) && Screen.Rect.Contains(tip.Max), $"\"{text}\" leaves the window.");
    }
}
