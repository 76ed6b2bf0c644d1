/*
 * Describes two tutorials as lists of steps and builds the guide that plays them. City and Burst
 * choose the prompts and steps, Click and Act make a step that locks or frees the player, and
 * Build puts mask, hand, tip and prompts on one canvas. Steps hold references to real controls, so
 * the rig and the item box with its entries must exist beforehand. Their order follows the
 * interface: the box is opened before an entry is clicked and closed before the player acts in the
 * scene.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>The steps of both tutorials, and what they show.</summary>
static class CityTutorials
{
    static readonly Vector2 TipSize = new(580, 150);

    // The carry and detonate buttons are left out: the weapons show and hide those themselves.
    static readonly string[] Hideable = ["boxBtn", "eraseBtn", "gravityBtn", "weaponBtn", "propBtn", "fireBtn", "throwBtn"];

    /// <summary>
    /// There is no closing prompt, so the last step is the one that gives the controls back. The
    /// first entry of the box must be the paper man, because the tip names him.
    /// </summary>
    public static SceneObject City(PlayerRig rig, ItemBox box) => Build(GuideType.CityMode, rig,
        Prompt("欢迎来到方块之城", "WELCOME TO VOXEL CITY", Icons.City,
            "这里的一切都能拆，也能自己摆。\n花一分钟学会怎么玩吧！", "Wreck anything, place anything. Learn how in a minute."),
        end: null,
        OpenBox(rig),
        Click(box.Entries[0].Owner, new(260, -130), "点击选择一个纸片人", "Click a paper man to choose him"),
        CloseBox(box),
        Act(rig, "fireBtn", new(-420, 260), "瞄准前方的地面，按左键放置", "Aim at the street and left-click"),
        Act(rig, "moveBtn", new(-420, -50), "瞄准他，按住右键搬运，松开放下", "Hold right-click to carry him, then let go"),
        Act(rig, "weaponBtn", new(-80, 240), "按 2 切换到武器", "Press 2 to take your weapon"),
        Act(rig, "fireBtn", new(-420, 260), "按左键挥锤，开始战斗！", "Left-click to swing and start the fight", restoresControls: true));

    /// <summary>
    /// The second prompt is the closing one, although it stands before the steps in the argument
    /// list. First throws if the box has no entry for the Stinger.
    /// </summary>
    public static SceneObject Burst(PlayerRig rig, ItemBox box) => Build(GuideType.BurstMode, rig,
        Prompt("巨兽来袭", "A GIANT APPEARS", Icons.Skull,
            "光靠锤子可不够。\n先去挑一件趁手的武器！", "A hammer will not do. Pick a weapon first."),
        Prompt("拆掉它！", "TAKE IT APART", Icons.Aim,
            "先摧毁外围部位，再攻击核心。\n不停奔跑，激光就追不上你。", "Outer parts first, then the core. Keep running from the laser."),
        OpenBox(rig),
        Click(box.Entries.First(entry => entry.weapon == Weapons.Stinger).Owner, new(0, -130), "点击选择火箭筒", "Click the rocket launcher"),
        CloseBox(box));

    static GuideParme OpenBox(PlayerRig rig) => Click(rig.Control("boxBtn"), new(-300, -190), "按 B 打开物品箱", "Press B to open the item box");

    /// <summary>
    /// Clicks the box's own close button, which is not one of the rig's controls.
    /// </summary>
    static GuideParme CloseBox(ItemBox box) => Click(box.View.closeBtn.Owner, new(-340, -470), "按 Esc 关闭物品箱", "Press Esc to close the box");

    /// <summary>A step at which nothing but the target can be used.</summary>
    static GuideParme Click(SceneObject target, Vector2 offset, string tip, string english) => new()
    {
        name = target.Name,
        raycast = true,
        rect = target.UiRect,
        offset = offset.WithZ(0),
        size = TipSize,
        tips = $"{tip}\n<color=#B4C0EA>{english}</color>",
    };

    /// <summary>A step at which the player walks and aims freely, with only the target left of the buttons.</summary>
    static GuideParme Act(PlayerRig rig, string control, Vector2 offset, string tip, string english, bool restoresControls = false)
    {
        // Starts from a Click step, so target, offset and tip are set in one place, and then lifts
        // the pointer block and names the control to keep.
        var step = Click(rig.Control(control), offset, tip, english);
        (step.raycast, step.control, step.controlName) = (false, restoresControls, control);
        return step;
    }

    static SceneObject Prompt(string title, string english, Sprite icon, string text, string translation) =>
        Kit.Dialog(title, english, Tone.Teal, 900, 640,
            Kit.Rays(300, Palette.Teal.WithAlpha(0.7f)).At(0, 140),
            Kit.Icon(icon, 170).At(0, 140),
            Kit.Column(8, Kit.Paragraph(text, 800), Kit.Caption(translation, TypeSize.Small - 2)).At(0, -50));

    /// <summary>
    /// Relies on the dialog having a child called "Window"; without it the call fails on null.
    /// </summary>
    static void AddButton(SceneObject prompt, string name, string text, string english, Action action) => prompt.Child("Window")!
        .Add(Kit.Button(text, Tone.Teal, Icons.Play, english, Key.Enter).At(Anchor.Bottom, 0, 40).Named(name).OnClick(action));

    /// <summary>
    /// Start is required, while a null end means that no closing button is made. The order of steps
    /// is the order in which they are listed.
    /// </summary>
    static SceneObject Build(GuideType type, PlayerRig rig, SceneObject start, SceneObject? end, params GuideParme[] steps)
    {
        // Inset by 26 and 12 on each side, which leaves 528 by 126 for the text in a tip of 580 by
        // 150.
        var text = Kit.Text("", TypeSize.Body).Fill(26, 12, 26, 12);
        var guide = new NewGuideMgr
        {
            type = type,
            mask = new NewGuideMask { Color = Palette.Dim }.Fill(),
            hand = Kit.Group("Hand", Kit.Icon(Icons.Pointer, 84).With(new Flourish { Pulse = 0.08f, Period = 0.8f }).At(-10, 12)).Size(0),
            tips = Kit.Group("Tips", Kit.Picture(Skins.Panel(Tone.Teal)).Fill(-Skins.ShadowMargin), text).Size(0).UiRect,
            tipsText = text,
            guideStart = start,
            guideEnd = end,
            parmes = [.. steps],
            controls = [.. Hideable.Select(rig.Control)],
        };
        // Added after the guide is made, because the button's action is a method of that very
        // guide.
        AddButton(start, "guideStart", "开始教程", "START", guide.GuideStart);
        if (end is not null)
            AddButton(end, "guideEnd", "开战", "FIGHT", NewGuideMgr.NextStep);

        // The scene stays bright enough to aim in while a step lets the player move.
        guide.mask.With(guide.tips, guide.hand, new EveryFrame(() => guide.mask.Alpha = Palette.Dim.A * (guide.mask.BlocksPointer ? 1 : 0.3f)));
        return Kit.Canvas("Tutorial", CanvasOrder.Tutorial, guide, guide.mask, start, end);
    }
}
