/*
 * Builds a tip for each of three controls, with a hand over the control it is about. ReportTo must
 * run before Build: it puts the rects of the stick, jump and fire buttons in the guide, and Build
 * reads them. From then on presses of the stick and of jump reach the guide through GuideClick.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The mask and the three tips of the run tutorial.</summary>
static class RunTutorial
{
    static readonly (string Chinese, string English)[] Tips =
    [
        ("按 W A S D 键或拖动摇杆移动", "Press W, A, S or D, or drag the stick, to move"),
        ("按空格键跳跃，按住跳得更远", "Press Space to jump. Hold it to jump further"),
        ("前方有怪物！用鼠标左键点击“射击”", "Monsters ahead! Left-click the fire button"),
    ];

    public static SceneObject Build(RunGuides guide)
    {
        // Kept in the order of Tips, since the number of a step picks its target here.
        UiRect[] targets = [guide.rects.joy_Btn, guide.rects.jump_Btn, guide.rects.shoot_Btn];
        guide.mask = TutorialParts.Mask();
        guide.runTips = [.. TutorialParts.Steps(Tips, guide.mask, Anchor.Bottom, 330, step => HandOver(targets[step]))];
        return Kit.Canvas(nameof(RunGuides), CanvasOrder.Tutorial, [guide, guide.mask, .. guide.runTips]);
    }

    /// <summary>Lets the tutorial find and hear the controls. The look pad reports its fire button by itself.</summary>
    public static void ReportTo(this ArenaControls controls, RunGuides guide)
    {
        guide.rects = new(controls.Stick.UiRect, controls.Jump.UiRect, controls.Fire.UiRect);
        controls.Stick.With(new PointerRelay { Pressed = _ => guide.GuideClick(controls.Stick.Owner) });
        controls.Jump.Pressed += () => guide.GuideClick(controls.Jump.Owner);
    }

    static SceneObject HandOver(UiRect control)
    {
        var hand = TutorialParts.Finger().At(Anchor.BottomLeft).Pivot(Anchor.Center);
        // Set each frame, so the hand follows a control that moves; it sits 30 to the right of the
        // control's centre and 30 below.
        return hand.With(new EveryFrame(() => hand.UiRect.Offset = control.ScreenRect.Center + new Vector2(30, -30))).Owner;
    }
}
