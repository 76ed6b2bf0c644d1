/*
 * Builds the in-battle panel as one tree of controls round a single GamePlayPanelView. The view is
 * made first, because the builders called here write their controls into its fields while the tree
 * is put together. Handlers such as the purse's click read those fields only when they run, so a
 * popup may be assigned after the button that opens it.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The in-battle panel. Its background lets clicks through to the battlefield; its popups do not.</summary>
static class BattlePanel
{
    public static SceneObject Build()
    {
        var view = new GamePlayPanelView();
        // Becomes a child of the start button below, so it moves and hides with that button.
        var startHand = GuideHands.PointingDown("StartHand").At(Anchor.Top, 0, 96);
        var (leftHand, rightHand) = (GuideHands.Speaking("LeftHand"), GuideHands.Speaking("RightHand"));
        view.guideHands = [leftHand, startHand, rightHand];
        return Kit.View(ViewName.GamePlayPanel, view,
            BattleHud.TopBar(view),
            BattleOffers.Help(view),
            BattleOffers.Gifts(view),
            ItemLists.Dock(view),
            view.battleBtn = BattleHud.StartButton().With(startHand).At(Anchor.BottomRight, -Kit.Gap, ItemLists.DockHeight + Kit.Gap),
            view.castleGuardBtn = GuardButton().At(Anchor.BottomRight, -Kit.Gap, ItemLists.DockHeight + Kit.Gap),
            leftHand.At(new Vector2(0.25f, 0.42f)),
            rightHand.At(new Vector2(0.75f, 0.42f)),
            view.tipPanel = Kit.Plate(view.tipText = Kit.Text("", TypeSize.Heading, Palette.Gold)).At(Anchor.Top, 0, -220).Named("tipPanel").Hidden(),
            view.reWardCoinPanel = BattleOffers.CoinOffer(view).Hidden(),
            view.campainResultPanel = BattleResults.OfCampaign(view).Hidden(),
            view.sandBoxResultPanel = BattleResults.OfFreeBattle(view).Hidden(),
            new GuideManager());
    }

    /// <summary>
    /// Shares the start button's width because both stand on the same spot above the dock, so only
    /// one of them should show at a time.
    /// </summary>
    static Button GuardButton() => Kit.Dress(new Button(), Skins.Button(Tone.Offer), Kit.Row(Kit.Gap,
        Kit.Column(-4, Kit.Text("守卫", TypeSize.Button), Kit.Text("Guard", TypeSize.Caption - 2)),
        Kit.Column(-2, Kit.Icon(Icons.Coin, 42), Kit.Text($"{CastleManager.GuardPrice}", TypeSize.Small, Palette.Gold))).At(0, Skins.Lip / 2))
        .Size(BattleHud.ActionWidth, 116);
}
