using Ostrim;

namespace Triptych.Content;

/// <summary>The mask, the pointing hand and the thirteen tips of the sandbox tutorial.</summary>
static class SandboxTutorial
{
    // Low enough to leave the palette's entries uncovered.
    const float TipRaise = 40;

    static readonly (string Chinese, string English)[] Tips =
    [
        ("按 B 键或点击按钮，打开沙盒", "Press B, or click the button, to open the sandbox"),
        ("这里有可以放置的所有单位。点击任意处或按回车继续", "Everything that you can place is here. Click or press Enter to go on"),
        ("点击“纸片人”", "Click the page of paper figures"),
        ("选择这个纸片人", "Pick this paper figure"),
        ("按 Esc 键或点击按钮，关闭沙盒", "Press Esc, or click the cross, to close the sandbox"),
        ("用鼠标左键点击“射击”，把它放到地面上", "Left-click the fire button to put it on the ground"),
        ("再按 B 键，为自己找一个队友", "Press B again to find yourself an ally"),
        ("点击“队友”", "Click the page of allies"),
        ("选择这名士兵", "Pick this soldier"),
        ("按 Esc 键关闭沙盒", "Press Esc to close the sandbox"),
        ("用鼠标左键点击“射击”，放下队友", "Left-click the fire button to place your ally"),
        ("按 2 键，换上武器", "Press 2 to draw your gun"),
        ("左键开火，战斗就会开始！", "Left-click the fire button, and the fight begins!"),
    ];

    public static SceneObject Build(GuideMgr guide)
    {
        guide.mask = TutorialParts.Mask();
        guide.hand = Kit.Group("Hand", TutorialParts.Finger().At(-6, 2)).Size(1).Hidden();
        guide.guideTips = [.. TutorialParts.Steps(Tips, guide.mask, Anchor.Bottom, TipRaise)];

        // The second step has no mask, and takes a click anywhere.
        var anywhere = guide.guideTips[1].Add(new Button()).With(new Image { Color = Color.Clear }, new Hotkey(Key.Enter));
        anywhere.Reporting(guide);
        return Kit.Canvas(nameof(GuideMgr), CanvasOrder.Tutorial, [guide, guide.mask, .. guide.guideTips, guide.hand]);
    }

    /// <summary>Lets the tutorial hear a button's clicks.</summary>
    public static Button Reporting(this Button button, GuideMgr guide) => button.OnClick(() => guide.GuideClick(button.Owner));
}
