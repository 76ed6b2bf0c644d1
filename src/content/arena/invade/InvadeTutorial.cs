/*
 * Builds the tutorial's canvas: a mask, four bilingual tips and a pointing hand for each. The
 * objects are stored in the InvadeGuide, which is itself part of the canvas.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The mask and the four tips of the invade tutorial.</summary>
static class InvadeTutorial
{
    /// <summary>
    /// The order is that of the steps, and each tip takes the hand at the same place in Build.
    /// </summary>
    static readonly (string Chinese, string English)[] Tips =
    [
        ("点击下方的卡片，选择一个单位", "Click a card below to choose a unit"),
        ("点击我方半场的地面，放置单位", "Click the ground on your half to place it"),
        ("拖动鼠标转动视角，WASD 飞行", "Drag to look round, and fly with WASD"),
        ("用完预算后，点击“开战”或按回车", "Spend your budget, then click START or press Enter"),
    ];

    public static SceneObject Build(InvadeGuide guide)
    {
        // These two hands point into the field, so the guide also gets their rects.
        var (tap, drag) = (Hand().At(0, -170), Hand().At(220, -60).With(new Flourish { Rock = 24 }));
        (guide.rects.rect_Touch1, guide.rects.rect_Touch2) = (tap.UiRect, drag.UiRect);
        // One hand for each tip, looked up by step; a fifth tip without a fifth hand would run
        // past the end.
        SceneObject[] hands = [Hand().At(Anchor.Bottom, 50, 60), tap, drag, Hand().At(Anchor.BottomRight, -190, 225)];
        guide.mask = TutorialParts.Mask();
        guide.tips = [.. TutorialParts.Steps(Tips, guide.mask, Anchor.Top, -210, step => hands[step])];

        // Beneath the popups, as the later tips leave the settings within reach.
        return Kit.Canvas(nameof(InvadeGuide), CanvasOrder.Menus, [guide, guide.mask, .. guide.tips]);
    }

    /// <summary>
    /// The group is only 1 in size, so its position is practically the point that is meant.
    /// </summary>
    static SceneObject Hand() => Kit.Group("Hand", TutorialParts.Finger()).Size(1);
}
