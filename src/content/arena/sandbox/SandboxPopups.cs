/*
 * Assembles the two popups from shared arena parts and passes clicks to the HUD's own
 * Button_Click. OtherModes builds the strip that With attaches to both of them. Death also fills
 * fields of the HUD while its argument list is evaluated, so the HUD holds the coin text and both
 * revive buttons once the popup exists.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The sandbox's settings and death popups, each over a strip of ways to the other games.</summary>
static class SandboxPopups
{
    public static SceneObject Settings(GameCanvas hud) =>
        ArenaSettings.Popup(hud.Button_Click, null, ArenaWays.Retry(hud.Button_Click), ArenaWays.Home(hud.Button_Click)).With(OtherModes(hud));

    public static SceneObject Death(GameCanvas hud) => Kit.Dialog("你倒下了", "YOU ARE DOWN", Tone.Danger, 860, 600,
            Kit.Icon(Icons.Skull, 150).At(Anchor.Top, 0, -90),
            hud.text_ReviveCoin = ReviveParts.Coins(),
            hud.btn_Revive = ReviveParts.ForCoin(hud.Button_Click).Width(420).At(0, -20).Owner,
            hud.btn_Reward = ReviveParts.ForVideo(hud.Button_Click).Width(420).At(0, -20).Owner,
            Kit.Row(Kit.Gap, ArenaWays.Retry(hud.Button_Click), ArenaWays.Home(hud.Button_Click)).At(Anchor.Bottom, 0, 44))
        .Named("Death").With(OtherModes(hud));

    static SceneObject OtherModes(GameCanvas hud) => ArenaWays.OtherModes(GAMEMODE.Sandbox, hud.Button_Click, GameCanvas.OnClick_StartBtn);
}
