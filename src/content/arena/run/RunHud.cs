/*
 * Builds the canvas for play on a run course. Build makes the RunCanvas first, since the parts
 * made after it call its methods or are stored in its fields. Progress and RunPopups fill some of
 * those fields as a side effect of building their own parts, and the canvas is put together last,
 * from hud.control and hud.popups.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>What lies over a run course: the controls, the progress bar and two offers.</summary>
static class RunHud
{
    /// <summary>
    /// The flags are spread over this width: with six save points the first is at 640 / 6 - 22,
    /// about 85, and the last at 618.
    /// </summary>
    const float BarWidth = 640;

    public static SceneObject Build(Character player, Course course, RunGuides guide)
    {
        var hud = new RunCanvas { weaponIcons = ArenaHud.WeaponIcons(GAMEMODE.Run), clip_Click = Sfx.Click, audio_Click = new SoundSource() };
        var controls = new ArenaControls(player);
        controls.ReportTo(guide);
        // A press in mid-air passes a null clip in place of the jump sound.
        controls.Jump.Pressed += () => hud.audio_Click.PlayAtVolume(player.movement.IsGrounded ? Sfx.Jump : null);
        hud.characterLooked = controls.Pad;
        // Save point 0 is the start and gets no flag, hence the length less one.
        hud.control = controls.Root.With(
            Kit.Column(-2, Kit.Title(course.Name, TypeSize.Heading), Kit.Text(course.English, TypeSize.Caption)).At(Anchor.TopLeft, Kit.Edge, -Kit.Edge + 8),
            Progress(hud, course.Route.SavePoints.Length - 1),
            ArenaHud.SettingButton(hud.Button_Click),
            Offer("JetpackOffer", Kit.Icon(Icons.Rocket), "充满能量", RunCanvas.JetpackOffer),
            Offer("WeaponOffer", hud.weaponImg = Kit.Icon(null), "随机武器", RunCanvas.WeaponOffer),
            ArenaHud.CursorHint());
        hud.popups = [RunPopups.Settings(hud).Hidden(), RunPopups.Win(hud, course).Hidden(), RunPopups.Fail(hud).Hidden(), RunPopups.Tips(hud).Hidden()];
        return Kit.Canvas(nameof(RunCanvas), CanvasOrder.Play, [hud, hud.audio_Click, hud.control, .. hud.popups]);

        // The index picks both the key, counting up from Digit4, and the reward asked of the hud:
        // index 1 answers to Digit5.
        Button Offer(string name, Image picture, string text, int index) =>
            ArenaHud.Offer(picture, text, Key.Digit4 + index, index).Named(name).OnClick(() => hud.GetReward(index));
    }

    /// <summary>A bar with a flag for each save point, from the runner to the trophy.</summary>
    static SceneObject Progress(RunCanvas hud, int savePoints) => Kit.Group("Progress",
    [
        hud.progressFill = Kit.Bar(Palette.Green, Icons.Run).Size(BarWidth, 36),
        .. Enumerable.Range(1, savePoints).Select(point => Flag(point).At(Anchor.Left, BarWidth * point / savePoints - 22, 20)),
        Kit.Icon(Icons.Trophy, 68).At(Anchor.Right, 100, 8),
    ]).Size(BarWidth, 36).At(Anchor.Top, 0, -Kit.Edge - 28);

    /// <summary>
    /// The colour is set anew each frame, so flags up to DataMgr.SavePoint are white; while that is
    /// 0, none is.
    /// </summary>
    static Image Flag(int savePoint)
    {
        var flag = Kit.Icon(Icons.Flag, 52);
        return flag.With(new EveryFrame(() => flag.Color = DataMgr.SavePoint >= savePoint ? Color.White : Palette.Slate.Lighter(0.3f)));
    }
}
