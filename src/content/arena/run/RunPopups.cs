/*
 * Builds the dialogs that RunHud hides and stores in the hud's popups. Their buttons decide
 * nothing themselves: they send a name to the hud's Button_Click, so the strings here must match
 * what that method expects. Fail also stores its revive parts in the hud's fields, where they can
 * be changed later. Hub and OtherModes make the buttons that more than one popup uses.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The four popups of the run mode.</summary>
static class RunPopups
{
    public static SceneObject Settings(RunCanvas hud) =>
        ArenaSettings.Popup(hud.Button_Click, null, ArenaWays.Retry(hud.Button_Click), Hub(hud), ArenaWays.Home(hud.Button_Click)).With(OtherModes(hud));

    public static SceneObject Win(RunCanvas hud, Course course) => Kit.Dialog("抵达终点", "FINISH", Tone.Amber, 1040, 600,
            Kit.Rays(420).At(0, 85), Kit.Icon(Icons.Trophy, 210).At(0, 90).With(new Flourish { Rock = 5 }),
            Kit.Heading($"{course.Name} 通关！", $"{course.English} CLEARED", TypeSize.Heading).At(0, -66),
            ArenaWays.Row(ArenaWays.Home(hud.Button_Click), ArenaWays.Retry(hud.Button_Click),
                Kit.Button("继续", Tone.Confirm, Icons.Next, "NEXT", Key.Enter).Sends("Next", hud.Button_Click)))
        .Named("Win").With(OtherModes(hud), ArenaHud.Jingle(Sfx.Win));

    public static SceneObject Fail(RunCanvas hud)
    {
        // Starts empty; the count is left to whoever holds the hud's field.
        hud.text_ReviveCount = Kit.Title("", TypeSize.Heading).At(0, 84);
        return Kit.Dialog("挑战失败", "YOU ARE DOWN", Tone.Danger, 1040, 660,
                Kit.Icon(Icons.Skull, 130).At(Anchor.Top, 0, -74),
                hud.text_ReviveCoin = ReviveParts.Coins(),
                hud.text_ReviveCount,
                hud.btn_Free = Revive("ReviveFree", "免费复活", Tone.Confirm, Icons.Heart),
                hud.btn_Revive = Revive("RevivoCoin", "复活 x1", Tone.Confirm, Icons.Coin),
                hud.btn_Reward = Revive("ReviveReward", "看视频复活", Tone.Offer, Icons.Video),
                Kit.Caption("回到上一个存档点  Back to the last save point").At(0, -118),
                ArenaWays.Row(ArenaWays.Retry(hud.Button_Click), Hub(hud), ArenaWays.Home(hud.Button_Click)))
            .Named("Fail").With(OtherModes(hud), ArenaHud.Jingle(Sfx.Lose));

        // The three revive buttons get the same place and the same Enter key, so they overlap
        // unless only one is active. Owner is returned so that the hud holds the whole object and
        // not just its Button.
        SceneObject Revive(string name, string text, Tone tone, Sprite icon) =>
            Kit.Button(text, tone, icon, "REVIVE", Key.Enter).Width(440).At(0, -26).Sends(name, hud.Button_Click).Owner;
    }

    /// <summary>
    /// Four cards of 104 with gaps of 12 take 452. Begun 90 below the top they end at 542 of 720,
    /// which leaves room for the button. Both Enter and Escape press it.
    /// </summary>
    public static SceneObject Tips(RunCanvas hud) => Kit.Dialog("跑酷须知", "HOW TO RUN", Tone.Violet, 1100, 720,
        Kit.Column(12,
            Tip(Icons.Jump, "按住空格键，跳得更高更远", "Hold Space to jump higher and further; you can steer in the air"),
            Tip(Icons.Flag, "穿过光门存档，失败后从那里复活", "Run through the gates of light: you revive at the last one"),
            Tip(Icons.Skull, "怪物只守自己的地盘：开火，或者冲过去", "Monsters guard only their own ground: shoot, or run past"),
            Tip(Icons.Rocket, "喷气背包充能后，按住空格键飞行", "Once the jetpack is filled, hold Space to fly")).At(Anchor.Top, 0, -90),
        Kit.Button("出发", Tone.Confirm, Icons.Run, "GO", Key.Enter).With(new Hotkey(Key.Escape)).At(Anchor.Bottom, 0, 40).Sends("Continue", hud.Button_Click))
        .Named("Tips");

    static SceneObject Tip(Sprite icon, string chinese, string english) => Kit.Card(
        Kit.Icon(icon, 68).At(Anchor.Left, 22), Kit.Text(chinese).At(Anchor.Left, 112, 16), Kit.Caption(english).At(Anchor.Left, 112, -22)).Size(1000, 104);

    /// <summary>
    /// Sends the same name as the 继续 button of Win, so the hud answers both alike.
    /// </summary>
    static Button Hub(RunCanvas hud) => Kit.Button("大厅", Tone.Neutral, Icons.Grid, "MODES").Sends("Next", hud.Button_Click);

    static SceneObject OtherModes(RunCanvas hud) => Kit.Row(12,
        ArenaWays.Way("沙盒", "SANDBOX", Icons.Crate, Tone.Violet).Sends("ModeGame", hud.Button_Click),
        ArenaWays.Way("星际", "STAR", Icons.Planet, Tone.Violet).Sends("ModeStar", hud.Button_Click)).At(Anchor.Bottom, 0, 24);
}
