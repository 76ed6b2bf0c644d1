using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The read-outs along the top of a battle, and the button that starts it.</summary>
static class BattleHud
{
    public const float ActionWidth = 264;

    const float TopLine = -78;

    public static SceneObject TopBar(GamePlayPanelView view) => Kit.Group("TopBar",
        view.settingBtn = Kit.IconButton(Icons.Gear, key: Key.Escape).At(Anchor.TopLeft, Kit.Edge, -Kit.Edge),
        view.resetBtn = Kit.IconButton(Icons.Retry, Tone.Amber).At(Anchor.TopLeft, Kit.Edge + 120, -Kit.Edge),
        HeadCount(Camp.Left, view.numL = Kit.Text("0", TypeSize.Heading)),
        HeadCount(Camp.Right, view.numR = Kit.Text("0", TypeSize.Heading)),
        view.deleteLBtn = OnTopLine(Kit.IconButton(Icons.Trash, Tone.Confirm).Size(76), -272),
        view.deleteRBtn = OnTopLine(Kit.IconButton(Icons.Trash, Tone.Danger).Size(76), 272),
        view.endlessProgess = Fronts(view),
        view.lvText = Kit.Title("", TypeSize.Heading).At(Anchor.Top, 0, -128),
        view.totalCoinRoot = Purse(view));

    /// <summary>A side's plate round the label of its head count. The red one carries the crossed swords between the two.</summary>
    public static SceneObject HeadCount(int camp, Label count)
    {
        var (side, color, edge) = camp == Camp.Left ? (-1, Palette.Green, Anchor.Left) : (1, Palette.Red, Anchor.Right);
        return OnTopLine(Kit.Picture(Skins.Glass).With(
            Kit.Picture(Skins.Gloss, color).Fill(6), Kit.Icon(Icons.Person, 48).At(edge, -side * 16), count.At(-side * 8, 3),
            camp == Camp.Right ? Kit.Icon(Icons.Swords, 100).At(-128, 0) : null).Size(190, 76), side * 128).Owner;
    }

    public static Button StartButton() => Kit.Button("开战", Tone.Amber, Icons.Swords, "Fight!", Key.Enter).Width(ActionWidth);

    static T OnTopLine<T>(T part, float x) where T : Node => part.At(Anchor.Top, x, TopLine).Pivot(Anchor.Center);

    // Each bar grows from its own castle's end, and says whose front it shows.
    static SceneObject Fronts(GamePlayPanelView view)
    {
        view.endlessBlue = Kit.Meter(Palette.Green).Size(460, 26).At(0, 14).With(Kit.Text("我军前线", TypeSize.Caption).At(Anchor.Left, 64, 0));
        view.endlessRed = Kit.Meter(Palette.Red).Size(460, 26).At(0, -14).With(Kit.Text("敌军前线", TypeSize.Caption).At(Anchor.Right, -64, 0));
        view.endlessRed.Direction = SlideDirection.Leftwards;
        return OnTopLine(Kit.Picture(Skins.Glass)
            .With(view.endlessBlue, view.endlessRed, Keep(Palette.Green).At(Anchor.Left, -14), Keep(Palette.Red).At(Anchor.Right, 14))
            .Size(620, 80), 0).Owner;

        static Image Keep(Color color) => Kit.Picture(Skins.Disc, color).Size(88).With(Kit.Icon(Icons.Castle, 68));
    }

    // The purse opens the coin offer; the button beside it goes straight to the video.
    static SceneObject Purse(GamePlayPanelView view) => Kit.Group("totalCoinRoot",
        Kit.Dress(new Button(), null, view.coinNum = Kit.Counter(Icons.Coin)).Size(220, 64).At(Anchor.Left).Named("CoinOfferBtn")
            .OnClick(() => view.reWardCoinPanel.Active = true),
        view.addCoinBtn = Kit.IconButton(Icons.Plus, Tone.Confirm).Size(76).At(Anchor.Right).With(BattleOffers.VideoBadge()))
        .Size(304, 76).At(Anchor.TopRight, -Kit.Edge, -40);
}
