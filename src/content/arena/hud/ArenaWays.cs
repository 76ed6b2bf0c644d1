using Ostrim;
using Vardel;

namespace Triptych.Content;

/// <summary>The buttons by which a mode's popups lead on: to another try, home, or to the other modes.</summary>
static class ArenaWays
{
    public static Button Retry(Action<string> click) => Kit.Button("重新开始", Tone.Violet, Icons.Retry, "RESTART").Sends("Retry", click);

    public static Button Home(Action<string> click) => Kit.Button("主页", Tone.Neutral, Icons.Home, "HOME").Sends("Home", click);

    /// <summary>Buttons of one width along the bottom of a dialog.</summary>
    public static SceneObject Row(params Button[] buttons) => Kit.Row(Kit.Gap, buttons.Select(button => button.Width(300))).At(Anchor.Bottom, 0, 44);

    /// <summary>A strip along the bottom of the screen with every mode but the present one, and the city's two.</summary>
    public static SceneObject OtherModes(GAMEMODE present, Action<string> click, Action<int> startCity, bool withRun = true)
    {
        return Kit.Row(12,
            Mode(GAMEMODE.Sandbox, "沙盒", Icons.Crate), withRun ? Mode(GAMEMODE.Run, "跑酷", Icons.Run) : null,
            Mode(GAMEMODE.Battle, "对战", Icons.Swords), Mode(GAMEMODE.Star, "星际", Icons.Planet), Mode(GAMEMODE.Invade, "入侵", Icons.Flag),
            Way("城市", "CITY", Icons.City, Tone.Teal).Named("StartCity").OnClick(() => startCity(NewMainMgr.CityMode)),
            Way("巨人", "BOSS", Icons.Skull, Tone.Teal).Named("StartBurst").OnClick(() => startCity(NewMainMgr.BurstMode))).At(Anchor.Bottom, 0, 24);

        Button? Mode(GAMEMODE mode, string text, Sprite icon) =>
            mode == present ? null : Way(text, $"{mode}".ToUpperInvariant(), icon, Tone.Violet).Sends($"Mode{mode}", click);
    }

    public static Button Way(string text, string english, Sprite icon, Tone tone) =>
        Kit.Dress(new Button(), Skins.Button(tone), Kit.Lettering(text, icon, english, TypeSize.Body)).Size(214, 100);
}
