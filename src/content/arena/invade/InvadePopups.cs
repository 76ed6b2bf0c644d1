/*
 * Builds the two popups that InvadeHud places over the field. Their buttons send names to the
 * canvas's Button_Click, and Result also stores its dialogs and stars in the canvas, which can
 * then show the ones that fit the outcome. Small helpers make the buttons and stars that are used
 * more than once.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The settings and the result of the invade mode.</summary>
static class InvadePopups
{
    const float StarSide = 170;

    public static SceneObject Settings(InvadeCanvas hud) =>
        ArenaSettings.Popup(hud.Button_Click, null, ArenaWays.Retry(hud.Button_Click), Levels(hud), ArenaWays.Home(hud.Button_Click)).With(OtherModes(hud));

    /// <summary>Only a win has stars and a way on to the next level.</summary>
    public static SceneObject Result(InvadeCanvas hud)
    {
        // These full stars lie exactly over the empty ones of the dialog, so an empty star shows
        // wherever a full one is hidden.
        hud.obj_Stars = [.. Enumerable.Range(0, 3).Select(place => Star(Icons.Star, place).With(new PopIn()).Owner)];
        // The percentages come from the same shares as the marks on the health bar, so text and
        // bar cannot disagree.
        hud.obj_Win = Kit.Dialog("胜利", "VICTORY", Tone.Amber, 1040, 560,
        [
            Kit.Rays(460).At(0, 60),
            .. Enumerable.Range(0, 3).Select(place => Star(Icons.StarEmpty, place)),
            .. hud.obj_Stars,
            Kit.Caption($"剩余兵力 {InvadeHealthItem.TwoStarShare * 100:0}% 得两星，{InvadeHealthItem.ThreeStarShare * 100:0}% 得三星", TypeSize.Small)
                .At(0, -72),
            ArenaWays.Row(Levels(hud), ArenaWays.Retry(hud.Button_Click),
                Kit.Button("下一关", Tone.Confirm, Icons.Next, "NEXT", Key.Enter).Sends("Next", hud.Button_Click)),
        ]);
        // With no next level to offer, Enter goes to the retry button here.
        hud.obj_Fail = Kit.Dialog("失败", "DEFEAT", Tone.Danger, 860, 560,
            Kit.Icon(Icons.Skull, 170).At(0, 100),
            Kit.Column(2,
                Kit.Text("换个阵容再试试：子弹也会打中挡在前面的队友", TypeSize.Small),
                Kit.Caption("Try another army. Bullets also hit friends who stand in the way")).At(0, -44),
            ArenaWays.Row(Levels(hud), ArenaWays.Retry(hud.Button_Click).WithKey(Key.Enter)));
        // The other modes stand outside both dialogs, so they are there after a win and a defeat
        // alike.
        return Kit.Group("Result", hud.obj_Win, hud.obj_Fail, OtherModes(hud));
    }

    /// <summary>
    /// Places 0, 1 and 2 lie at x = -200, 0 and 200; the middle star is 204 wide instead of 170 and
    /// sits 30 higher.
    /// </summary>
    static Image Star(Sprite sprite, int place) => Kit.Icon(sprite, place == 1 ? StarSide * 1.2f : StarSide).At((place - 1) * 200, place == 1 ? 90 : 60);

    static Button Levels(InvadeCanvas hud) => Kit.Button("关卡", Tone.Neutral, Icons.Grid, "LEVELS").Sends("Levels", hud.Button_Click);

    static SceneObject OtherModes(InvadeCanvas hud) => ArenaWays.OtherModes(GAMEMODE.Invade, hud.Button_Click, InvadeCanvas.OnClick_StartBtn);
}
