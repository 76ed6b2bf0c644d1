using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The in-battle panel's offers, each paid for with a video.</summary>
static class BattleOffers
{
    const float Top = -150;
    const float TileSide = 108, BesideWidth = 96;

    public static Image VideoBadge() => Kit.Badge(Kit.Icon(Icons.Video, 40));

    /// <summary>At the top left: the reinforcements and the role chosen in the level select.</summary>
    public static SceneObject Help(GamePlayPanelView view)
    {
        var (rewards, choice) = (new RewardManager(), new SavedChoiceOffer());
        return Kit.Row(Kit.Gap, choice,
            view.getRewardPanel = Kit.Row(Kit.Gap, rewards,
                Tile(Icons.Team, "增援").Named("SupportBtn").OnClick(rewards.GetSupport),
                Tile(Icons.Skull, "清屏").Named("KillAllBtn").OnClick(rewards.KillAllEnemy)).Named("getRewardPanel"),
            choice.summonBtn = Tile(Icons.Crown, "我的角色").Named("summonBtn")).At(Anchor.TopLeft, Kit.Edge, Top);
    }

    /// <summary>At the top right, above the tallest castle: the random gift, with its two prizes and their chances, and all weapons.</summary>
    public static SceneObject Gifts(GamePlayPanelView view) => Kit.Row(Kit.Gap,
        view.RandomGift = Tile(Icons.Gift, "随机礼包", Kit.Arranged(new ColumnLayout { Align = Anchor.Right, Spacing = 4 },
            Chance(Icons.Coin, view.CoinCenterText = Kit.Text($"{100 - GamePlayPanelMediator.HeroPercent}%", TypeSize.Caption)),
            view.heroObj = Chance(Icons.Crown, Kit.Text($"{GamePlayPanelMediator.HeroPercent}%", TypeSize.Caption)).Named("heroObj"))),
        view.reWardWeaponBtn = Tile(Icons.Sword, "全部武器")).At(Anchor.TopRight, -Kit.Edge, Top);

    public static SceneObject CoinOffer(GamePlayPanelView view) => Kit.Dialog("免费金币", "Free coins", Tone.Amber, 680, 600,
        Kit.Rays(420).At(0, 70),
        Kit.Icon(Icons.Coins, 210).At(0, 80),
        Kit.Title($"+{GamePlayPanelMediator.RewardCoins}").At(0, -70),
        view.claimBtn = Kit.Button("领取", Tone.Confirm, Icons.Video, "Claim", Key.Enter).At(Anchor.Bottom, 0, 44),
        view.closeBtn = Kit.Close());

    /// <summary>A square offer; what stands beside it, such as the gift's odds, lies to its left within the same button.</summary>
    static Button Tile(Sprite icon, string text, SceneObject? beside = null)
    {
        var tile = Kit.Picture(Skins.Glass).Size(TileSide).At(Anchor.Right)
            .With(Kit.Icon(icon, 66).At(0, 14), Kit.Text(text, TypeSize.Caption).At(Anchor.Bottom, 0, 6), VideoBadge());
        return Kit.Dress(new Button(), null, tile, beside?.At(Anchor.Left, 4).Pivot(Anchor.Left)).Size(TileSide + (beside is null ? 0 : BesideWidth), TileSide);
    }

    static SceneObject Chance(Sprite prize, Label percent) => Kit.Row(4, Kit.Icon(prize, 32), percent);
}
