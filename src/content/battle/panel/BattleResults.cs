/*
 * Lays out the end of a battle, once for the campaign and once for free battle, and stores the
 * titles, art and buttons in the given view. Nothing here decides who won: the art for either
 * outcome is built up front in the same place, so only one outcome may be shown at a time. Both
 * screens take their frame from Window, their plain buttons from Ways and their video buttons from
 * Offers.
 */
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The two result screens.</summary>
static class BattleResults
{
    /// <summary>
    /// Three of these take 870 and two offers take 890 of the window's 1020, which leaves 150 and
    /// 130 for gaps and margins.
    /// </summary>
    const float ButtonWidth = 290;
    const float OfferWidth = 445;
    const float TitleHeight = 60;

    public static SceneObject OfCampaign(GamePlayPanelView view) => Window(
        view.vectroyTitle = Kit.Title("胜利", TypeSize.Banner).At(0, TitleHeight)
            .With(Emblem(Icons.Trophy, Palette.Gold).At(0, 250), Kit.Text("Victory!", TypeSize.Small, Palette.Muted).At(0, -92)),
        view.failTitle = Kit.Text("失败", TypeSize.Banner, Palette.Steel).At(0, TitleHeight)
            .With(Emblem(Icons.Skull, Palette.Slate).At(0, 250), Kit.Text("Defeat. Try another army", TypeSize.Small, Palette.Muted).At(0, -92)),
        // After a defeat there is no next level, and Enter tries again.
        Ways(view.backBtn = Back(), view.reStartBtn = Restart().WithKeyWhile(Key.Enter, () => !view.nextLvBtn.Owner.Active),
            view.nextLvBtn = Kit.Button("下一关", Tone.Confirm, Icons.Next, "Next level", Key.Enter).Width(ButtonWidth)),
        Offers(view.rwardReStartBtn = WithAllFighters("全角色重来", "Retry with all fighters"),
            view.rwardNextLvBtn = WithAllFighters("全角色下一关", "Next with all fighters")));

    /// <summary>
    /// One title serves either winner, so the emblems are separate parts instead of children of a
    /// title as in the campaign. 60 + 250 puts them at the same height there and here.
    /// </summary>
    public static SceneObject OfFreeBattle(GamePlayPanelView view) => Window(
        view.greenWinArt = Emblem(Icons.Trophy, Palette.Green).At(0, TitleHeight + 250),
        view.redWinArt = Emblem(Icons.Trophy, Palette.Red).At(0, TitleHeight + 250),
        view.mainTitle = Kit.Title("", TypeSize.Banner).At(0, TitleHeight),
        view.secondTitle = Kit.Text("", TypeSize.Body, Palette.Muted).At(0, TitleHeight - 92),
        Ways(view.sandBoxBackBtn = Back(), view.sandBoxReStartBtn = Restart(),
            view.continueBtn = Kit.Button("继续", Tone.Confirm, Icons.Play, "Continue", Key.Enter).Width(ButtonWidth)),
        Offers(view.sandBoxReWardReStartBtn = WithAllFighters("全角色重来", "Retry with all fighters")));

    static SceneObject Window(params IEnumerable<Node?> parts) =>
        Kit.Shade(Kit.Panel(Tone.Amber, [.. parts, new PopIn()]).Size(1020, 740).At(0, -70).Named("Window"));

    /// <summary>
    /// The discs are listed from largest to smallest so that each leaves a ring of the one before:
    /// (272 - 260) / 2 = 6 of ink, then (260 - 228) / 2 = 16 of the full colour round a dark
    /// middle.
    /// </summary>
    static SceneObject Emblem(Sprite icon, Color color) => Kit.Group("Emblem",
        Kit.Rays(520, color.Lighter(0.2f)),
        Kit.Picture(Skins.Disc, Palette.Ink).Size(272), Kit.Picture(Skins.Disc, color).Size(260), Kit.Picture(Skins.Disc, color.Darker(0.45f)).Size(228),
        Kit.Icon(icon, 190).With(new Flourish { Rock = 4, Period = 2.2f })).Size(272);

    static SceneObject Ways(params IEnumerable<Node?> buttons) => Kit.Row(Kit.Gap, buttons).At(Anchor.Bottom, 0, 176);

    static SceneObject Offers(params IEnumerable<Node?> buttons) => Kit.Row(Kit.Gap, buttons).At(Anchor.Bottom, 0, 40);

    static Button Back() => Kit.Button("返回", Tone.Neutral, Icons.Home, "Menu", Key.Escape).Width(ButtonWidth);

    static Button Restart() => Kit.Button("重来", Tone.Amber, Icons.Retry, "Retry").Width(ButtonWidth);

    static Button WithAllFighters(string text, string english) => Kit.Button(text, Tone.Offer, Icons.Video, english).Width(OfferWidth);
}
