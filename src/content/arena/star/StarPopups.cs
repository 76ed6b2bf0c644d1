/*
 * Builds three popups for the star arena's canvas: the settings, the tip before a run and the
 * offer to revive. Each method makes its dialog and on the way stores labels and buttons in fields
 * of the given StarCanvas, so that the canvas can reach them afterwards. Buttons report to
 * Button_Click, some of them with a name given to Sends here, and that name has to match what the
 * canvas expects.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The star arena's settings, start tip and revive view.</summary>
static class StarPopups
{
    public static SceneObject Settings(StarCanvas hud)
    {
        // Both buttons are made before the popup, because its last argument reads them back from
        // hud.
        hud.endless.btn_Home = ArenaWays.Home(hud.Button_Click).Owner;
        hud.endless.btn_Result = Kit.Button("结算", Tone.Amber, Icons.Trophy, "END RUN").Width(300).Sends("Result", hud.Button_Click).Owner;
        // Only one of the two ever shows, so they share a place in the row.
        return ArenaSettings.Popup(hud.Button_Click, null, ArenaWays.Retry(hud.Button_Click),
            Kit.Group("Leave", hud.endless.btn_Home.Width(300), hud.endless.btn_Result).Size(300, 116));
    }

    public static SceneObject Tip(StarCanvas hud)
    {
        // Read once, while the dialog is built: a later change of DataMgr.StarMapIndex does not
        // alter a tip that already exists.
        var (title, english, advice, prize) = Briefing();
        return Kit.Dialog(title, english, Tone.Violet, 920, 720,
            Kit.Group("Picture", ArenaCovers.Spotlit(Palette.Violet.Darker(0.2f),
                ArenaCovers.Standee(Outfits.Astronaut, Arsenal.PlasmaRifle, 270).At(-250, -6),
                Kit.Icon(prize, 170).At(0, 10).With(new Flourish { Pulse = 0.05f }),
                ArenaCovers.Standee(Outfits.Warlord, null, 300).At(250, 0))).Size(820, 300).At(Anchor.Top, 0, -90),
            hud.text_Tip = Kit.Text("", TypeSize.Heading).At(0, -90),
            Kit.Caption(advice, TypeSize.Small - 2).At(0, -148),
            Kit.Button("开始", Tone.Confirm, Icons.Play, "START", Key.Enter).Width(420).At(Anchor.Bottom, 0, 40).Sends("Continue", hud.Button_Click))
            .Named("Tip");
    }

    public static SceneObject Revive(StarCanvas hud) => Kit.Dialog("你倒下了", "YOU ARE DOWN", Tone.Danger, 860, 560,
        Kit.Rays(300, Palette.Red.WithAlpha(0.6f)).At(0, 60),
        Kit.Icon(Icons.Skull, 190).At(0, 60),
        hud.text_ReviveCoin = ReviveParts.Coins(),
        Kit.Row(Kit.Gap * 2,
            Kit.Button("放弃", Tone.Neutral, Icons.Flag, "GIVE UP", Key.Escape).Sends("Cancel", hud.Button_Click),
            hud.btn_Revive = ReviveParts.ForCoin(hud.Button_Click).Owner,
            hud.btn_Reward = ReviveParts.ForVideo(hud.Button_Click).Owner)
            .At(Anchor.Bottom, 0, 44),
        ArenaHud.Jingle(Sfx.Lose)).Named("Death");

    /// <summary>
    /// The last arm takes any value that is neither ENDLESS nor CHALLENGE, so no index can make the
    /// switch throw.
    /// </summary>
    static (string Title, string English, string Advice, Sprite Prize) Briefing() => (STAR_MODES)DataMgr.StarMapIndex switch
    {
        STAR_MODES.ENDLESS => ("无尽模式", "ENDLESS", "Survive the waves. Each one earns you a bonus.", Icons.Skull),
        STAR_MODES.CHALLENGE => ("武器挑战", "CHALLENGE", "Reach the target score and defeat a boss.", Icons.Crown),
        _ => ("限时排位", "RANKING RUN", "Score as much as you can in five minutes.", Icons.Trophy),
    };
}
