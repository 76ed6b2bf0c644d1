/*
 * Builds the popups that offer rewards, each hidden until some button activates it. The two gifts
 * share GiftOffer and differ in their items, their note and the callbacks into the menu's view and
 * its UpdataTG. The chest and the bonus coin instead fill the fields of their own component,
 * ShowReward or PopMgr, whose methods then answer the buttons. Handlers read those fields and the
 * menu's owner when clicked, so all of them must be set by the time the popup is shown.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The popups that give something away: two gifts, the chest and the bonus coin.</summary>
static class RewardPopups
{
    public static SceneObject ValuableGift(MainMenuView menu) =>
        GiftOffer("超值礼包", "VALUE GIFT", Gift.Valuable, menu.RewardValueableGift, () => menu.Owner.Require<UpdataTG>().DeleteSceneSc1(),
            Kit.Text("两位强力角色，本次游戏内免费使用", TypeSize.Small));

    public static SceneObject TimeLimitedGift(MainMenuView menu)
    {
        var progress = new CheckHero { CoinCenterText = Kit.Text("", TypeSize.Small, Palette.Gold) };
        var bar = Kit.Bar(Palette.Gold);
        bar.FillAmount = 0.9f;
        return GiftOffer("限时礼包", "LIMITED GIFT", Gift.TimeLimited, menu.RewardTimeLimitGift, () => menu.Owner.Require<UpdataTG>().DeleteSceneSc2(),
            Kit.Row(16, Kit.Text("解锁进度", TypeSize.Small), bar, progress.CoinCenterText).With(progress));
    }

    /// <summary>The choices stand with the closed chest, so that nothing can be claimed again while it is open.</summary>
    public static SceneObject Chest(ShowReward chest)
    {
        // Made first because it becomes a child of HandClose, and kept in a field of its own so
        // that the key choices can be switched apart from the chest.
        chest.TKtips = Kit.Row(Kit.Gap,
            Kit.Button("直接打开", Tone.Neutral, Icons.Key, "ONE KEY").Named("oneKeyBtn").Does(chest.TKVideoOpendNo),
            Kit.Button("双倍钥匙", Tone.Offer, Icons.Video, "TWO KEYS").Named("twoKeysBtn").Does(chest.TKVideoOpendYes)).At(Anchor.Bottom, 0, 40);
        chest.HandClose = Kit.Group("HandClose",
            Kit.Dress(new Button(), null, Kit.Icon(Icons.Chest, 300).With(new chestEffct { shakeAmount = 5, scaleAmount = 0.05f, scaleSpeed = 0.2f }))
                .Size(320).At(0, 90).WithKey(Key.Enter).Named("openChestBtn").Does(chest.OpenReward),
            Kit.Text("点击宝箱，试试手气！", TypeSize.Small).At(Anchor.Bottom, 0, 180),
            chest.TKtips,
            Kit.Close().Named("closeBtn").Does(() => chest.ShowRewardPanel.Active = false));
        chest.HandOpen = Kit.Group("HandOpen", Kit.Icon(Icons.ChestOpen, 340).At(0, 10), Kit.Icon(Icons.Key, 130).At(0, 170), new PopIn()).Hidden();
        // The assignment comes last, yet the close button above already refers to ShowRewardPanel;
        // that works because its lambda reads the field on the click.
        return chest.ShowRewardPanel = Kit.Dialog("幸运宝箱", "LUCKY CHEST", Tone.Amber, 820, 700,
            Kit.Picture(Skins.Rays, Palette.Gold.WithAlpha(0.8f)).Size(500).At(0, 70).With(new lightEffect { rotationSpeed = 20 }),
            chest.HandClose, chest.HandOpen).Named("ShowRewardPanel").Hidden();
    }

    /// <summary>A root of its own, which stays for the whole run.</summary>
    public static SceneObject BonusCoin()
    {
        var offer = new PopMgr();
        offer.PopPanel = Kit.Dialog("金币奖励", "BONUS COIN", Tone.Amber, 720, 620,
            Kit.Rays(380).At(0, 90), Kit.Icon(Icons.Coins, 200).At(0, 90),
            Kit.Text($"闯关战役的初始金币 +{CampaignsManager.CoinsPerBonus}", TypeSize.Small).At(Anchor.Bottom, 0, 184),
            Claim().Does(offer.getCoins),
            Kit.Close().Named("closeBtn").Does(() => offer.PopPanel.Active = false)).Hidden();
        // PopMgr sits on the canvas and not on the hidden panel, so it stays active while the
        // panel is closed. The main menu's coin button opens the panel through PopMgr.Instance.
        return Kit.Canvas(nameof(PopMgr), CanvasOrder.Popups, offer, offer.PopPanel);
    }

    /// <summary>
    /// The dialog widens by 270 for each gift but is never narrower than 780: two gifts give 620
    /// and so 780, three give 890. Claiming doesn't hide the dialog here; that is left to the claim
    /// callback.
    /// </summary>
    static SceneObject GiftOffer(string title, string english, IReadOnlyList<Gift> gifts, Action claim, Action close, Node note) =>
        Kit.Dialog(title, english, Tone.Amber, MathF.Max(780, 270 * gifts.Count + 80), 680,
            Kit.Row(Kit.Gap, gifts.Select(gift => Kit.Card(
                Kit.Rays(240).At(0, 26),
                MenuParts.ItemPicture(gift.ItemIdx, 190).At(0, 26),
                MenuParts.ItemName(gift.ItemIdx, TypeSize.Body).At(Anchor.Bottom, 0, 20)).Size(250, 320))).At(Anchor.Top, 0, -100),
            note.At(Anchor.Bottom, 0, 184),
            Claim().Does(claim),
            Kit.Close().Named("closeBtn").Does(close)).Hidden();

    /// <summary>
    /// Comes without a handler, which each caller adds with Does.
    /// </summary>
    static Button Claim() => Kit.Button("免费领取", Tone.Confirm, Icons.Video, "CLAIM", Key.Enter).Width(400).At(Anchor.Bottom, 0, 40).Named("claimBtn");
}
