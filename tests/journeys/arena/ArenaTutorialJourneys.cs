/*
 * Checks the arena's thirteen-step tutorial. One journey plays it through from the hub, pressing
 * wrong keys on the way, and others jump to a step with SetGuideMask or by writing tip_Index. Tips
 * count from zero while the screen counts from one, so tip 11 reads 12/13. The end of the tutorial
 * is saved as Guide 0, which keeps it from returning.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.HubPlay;

namespace Triptych.Tests;

public sealed class ArenaTutorialJourneys
{
    [Theory]
    [InlineData(0, 1280)]
    [InlineData(1, 960)]
    [InlineData(2, 1680)]
    public void TheTutorialRunsToItsEndOnEveryMapAndOnlyOnce(int map, int width) => Journey.Play(game =>
    {
        game.EnterSandbox(map);
        // X and Escape come out of turn. The erase count staying at 1 shows that X spent nothing,
        // though in normal play it takes the count to 0.
        game.Play("""
            expect text 1/13
            key X
            key Escape
            expect saved EraseCount 1
            key B
            wait 0.4
            key Enter
            wait 0.2
            tap Paper
            """);
        // A click on an object that is not the step's target must not move the guide on, so the
        // script still expects 4/13.
        GuideMgr.Instance.GuideClick(new SceneObject("Close_Btn"));
        game.Play("""
            expect text 4/13
            tap "SelectItem (2)"
            key Escape
            wait 0.4
            tap Shoot_Btn
            until text 7/13 within 1
            key B
            wait 0.4
            tap Allies
            wait 0.2
            tap "SelectItem (2)"
            key Escape
            wait 0.4
            tap Shoot_Btn
            until text 12/13 within 1
            key 2
            wait 0.5
            tap Shoot_Btn
            expect saved Guide 0
            expect no text /13
            """);
        // Exactly one paper and one ally, in this order: a stray shot during the steps would add a
        // unit.
        Assert.Equal([ITEM_TYPE.PAPER, ITEM_TYPE.ALLIES], Scenes.All<SandboxItem>().Select(unit => unit.type));
        // Retry loads the scene again, and the saved Guide 0 must keep the tutorial away.
        game.Play("""
            until text 探索更多的区域
            key Escape
            wait 0.4
            tap Retry
            until scene Loading
            until scene Game
            expect no text /13
            """);
    }, InHub with { Width = width });

    // The last step covers the weapons' buttons, and only a shot of the main gun ends it.
    [Fact]
    public void TheLastStepAlwaysHasTheMainGunInHand() => Journey.Play(game =>
    {
        game.EnterSandbox(0);
        var guide = GuideMgr.Instance;
        // Jumps straight to the step before last, so the earlier ones need not be played.
        guide.SetGuideMask(guide.guideRects.weapon_Btn, 11);
        // A press that comes while another weapon is still being drawn.
        Character.Instance.TakeTool(Character.SyringePosition);
        game.Play("""
            key 2
            expect text 13/13
            wait 1
            """);
        Assert.Equal(Character.MainWeapon, Character.CurrentWeapon);

        // Another weapon that comes into hand during the last step.
        Character.Instance.TakeTool(Character.SyringePosition);
        // A tool in hand takes the guide back from 13/13 to 12/13; key 2 brings the main gun and
        // the last step again.
        game.Play("""
            wait 1
            expect text 12/13
            key 2
            expect text 13/13
            wait 1
            tap Shoot_Btn
            expect saved Guide 0
            """);
    }, InHub);

    [Fact]
    public void NoTipCoversWhatTheMaskLights() => SandboxPlay.Visit(game =>
    {
        var (guide, palette) = (GuideMgr.Instance, GameCanvas.Instance);
        var rects = guide.guideRects;
        // Each row holds the lit target, the tip's index and whether the sandbox page must be open
        // for the target to be on screen.
        foreach (var (target, tip, page) in (ReadOnlySpan<(UiRect, int, bool)>)[
            (rects.sandbox_Btn, 0, false), (rects.paper_Btn, 2, true), (rects.select_Btn, 3, true), (rects.sandbox_Close, 4, true),
            (rects.shoot_Btn, 5, false), (rects.allies_Btn, 7, true), (rects.select1_Btn, 8, true), (rects.weapon_Btn, 11, false)])
        {
            palette.Open_Popup(page ? GAME_POPUPS.SANDBOX : GAME_POPUPS.NONE);
            guide.SetGuideMask(target, tip);
            // The popup and the tip get time to settle before their rectangles are compared.
            game.Wait(0.5f);
            var card = guide.guideTips[tip].Child("Tip")!.UiRect.ScreenRect;
            Assert.False(card.Overlaps(target.ScreenRect), $"tip {tip} covers its target");
        }
    });

    [Fact]
    public void AStepLeftOverFromAnotherVisitDoesNotDisturbPlay() => SandboxPlay.Visit(game =>
    {
        // The index is static and can outlive a visit. Index 5 belongs to the shoot button's step,
        // so this shot is just what could wake it.
        GuideMgr.tip_Index = 5;
        game.ShootAt(new(5, 0, 10));
        game.ExpectNo(Sight.Text("/13"));

        (GuideMgr.tip_Index, DataMgr.Guide) = (12, true);
        // With the guide gone, a shot at the last step's index must not save the tutorial as done.
        GuideMgr.Instance.Owner.DestroyNow();
        game.Play("key 2\nwait 0.5");
        game.ShootAt(new(5, 0, 10));
        Assert.True(DataMgr.Guide);
    });
}
