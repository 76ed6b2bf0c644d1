using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The in-battle panel. Its background lets clicks through to the battlefield; its popups do not.</summary>
static class BattlePanel
{
    public static Template Template { get; } = new(ViewName.GamePlayPanel, Build);

    static SceneObject Build()
    {
        var view = new GamePlayPanelView();
        return Kit.View(ViewName.GamePlayPanel, view,
            BattleHud.TopBar(view),
            BattleOffers.Help(view),
            BattleOffers.Gifts(view),
            ItemLists.Dock(view),
            view.battleBtn = BattleHud.StartButton().At(Anchor.BottomRight, -Kit.Gap, ItemLists.DockHeight + Kit.Gap),
            view.castleGuardBtn = GuardButton().At(Anchor.BottomRight, -Kit.Gap, ItemLists.DockHeight + Kit.Gap),
            Hands(view),
            view.tipPanel = Kit.Plate(view.tipText = Kit.Text("", TypeSize.Heading, Palette.Gold)).At(Anchor.Top, 0, -220).Named("tipPanel").Hidden(),
            view.reWardCoinPanel = BattleOffers.CoinOffer(view).Hidden(),
            view.campainResultPanel = BattleResults.OfCampaign(view).Hidden(),
            view.sandBoxResultPanel = BattleResults.OfFreeBattle(view).Hidden(),
            new GuideManager());
    }

    static Button GuardButton() => Kit.Button("守卫", Tone.Offer, Icons.Bow, "Hire a guard").Width(BattleHud.ActionWidth)
        .With(Kit.Plate(Kit.Icon(Icons.Coin, 32), Kit.Text($"{CastleManager.GuardPrice}", TypeSize.Small)).At(Anchor.Top, 0, 50));

    static SceneObject Hands(GamePlayPanelView view) => Kit.Group("Hands", view.guideHands =
    [
        GuideHands.Speaking("LeftHand").At(new Vector2(0.25f, 0.42f)),
        GuideHands.PointingDown("StartHand").At(Anchor.BottomRight, -Kit.Gap - BattleHud.ActionWidth / 2 + 55, ItemLists.DockHeight + 120),
        GuideHands.Speaking("RightHand").At(new Vector2(0.75f, 0.42f)),
    ]);
}
