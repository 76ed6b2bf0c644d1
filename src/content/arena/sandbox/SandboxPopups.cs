using Ostrim;

namespace Triptych.Content;

/// <summary>The sandbox's settings and death popups, each over a strip of ways to the other games.</summary>
static class SandboxPopups
{
    const int City = 1, Burst = 2;

    public static SceneObject Settings(GameCanvas hud) => ArenaSettings.Popup(hud.Button_Click, null, Retry(hud), Home(hud)).With(OtherModes(hud));

    public static SceneObject Death(GameCanvas hud) => Kit.Dialog("你倒下了", "YOU ARE DOWN", Tone.Danger, 860, 600,
            Kit.Icon(Icons.Skull, 150).At(Anchor.Top, 0, -90),
            hud.text_ReviveCoin = Kit.Counter(Icons.Coin).At(Anchor.TopRight, -36, -90).Width(180),
            hud.btn_Revive = Kit.Button("复活 x1", Tone.Confirm, Icons.Coin, "REVIVE", Key.Enter).Width(420).At(0, -20).Sends("Revive", hud.Button_Click).Owner,
            hud.btn_Reward = Kit.Button("免费复活", Tone.Offer, Icons.Video, "REVIVE", Key.Enter).Width(420).At(0, -20).Sends("ReviveReward", hud.Button_Click).Owner,
            Kit.Row(Kit.Gap, Retry(hud), Home(hud)).At(Anchor.Bottom, 0, 44))
        .Named("Death").With(OtherModes(hud));

    static Button Retry(GameCanvas hud) => Kit.Button("重新开始", Tone.Violet, Icons.Retry, "RESTART").Sends("Retry", hud.Button_Click);

    static Button Home(GameCanvas hud) => Kit.Button("主页", Tone.Neutral, Icons.Home, "HOME").Sends("Home", hud.Button_Click);

    static SceneObject OtherModes(GameCanvas hud) => Kit.Row(12,
        Way("跑酷", "RUN", Icons.Run, Tone.Violet).Sends("ModeRun", hud.Button_Click),
        Way("对战", "BATTLE", Icons.Swords, Tone.Violet).Sends("ModeBattle", hud.Button_Click),
        Way("星际", "STAR", Icons.Planet, Tone.Violet).Sends("ModeStar", hud.Button_Click),
        Way("入侵", "INVADE", Icons.Flag, Tone.Violet).Sends("ModeInvade", hud.Button_Click),
        Way("城市", "CITY", Icons.City, Tone.Teal).Named("StartCity").OnClick(() => GameCanvas.OnClick_StartBtn(City)),
        Way("巨人", "BOSS", Icons.Skull, Tone.Teal).Named("StartBurst").OnClick(() => GameCanvas.OnClick_StartBtn(Burst))).At(Anchor.Bottom, 0, 24);

    static Button Way(string text, string english, Sprite icon, Tone tone) =>
        Kit.Dress(new Button(), Skins.Button(tone), Kit.Lettering(text, icon, english, TypeSize.Body)).Size(214, 100);
}
