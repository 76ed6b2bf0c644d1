/*
 * Runs each offer as the callback handed to openVideo, so the reward is given when that callback
 * runs. Free fighters are noted in DataManager, where the flag waits for the next show or restart
 * of the panel to take it over. Free weapons set the panel's own flag and rebuild the list at
 * once. The random gift gives either the hero or bonus coins.
 */
namespace Pellam.Battle;

// What rewarded videos buy: coins, all fighters, all weapons and a random gift.
public sealed partial class GamePlayPanelMediator
{
    public const int RewardCoins = 2500;
    public const int HeroPercent = 10;

    static void OnClick_ReWardNextLvBtn() => OfferAllFighters(OnClick_NextLvBtn);

    /// <summary>
    /// The flag has to be set before the follow-up runs, because a restart takes it over straight
    /// away through TakeOverUnlocks.
    /// </summary>
    static void OfferAllFighters(Action then) => Constant.instance.openVideo(() =>
    {
        DataManager.unLockallCharacter = true;
        then();
    });

    void BindOffers()
    {
        view.addCoinBtn.Clicked += OnClick_ReWardCoinBtn;
        view.claimBtn.Clicked += OnClick_ClaimCoinBtn;
        view.closeBtn.Clicked += OnClick_CoinCloseBtn;
        view.rwardNextLvBtn.Clicked += OnClick_ReWardNextLvBtn;
        view.rwardReStartBtn.Clicked += OnClick_ReWardReStartBtn;
        view.sandBoxReWardReStartBtn.Clicked += OnClick_ReWardReStartBtn;
        view.reWardWeaponBtn.Clicked += OnClick_ReWardWeaponBtn;
        view.RandomGift.Clicked += OnClick_RandomRewardBtn;
    }

    void OnClick_ReWardReStartBtn() => OfferAllFighters(OnClick_ReStartBtn);

    void OnClick_ClaimCoinBtn() => OnClick_ReWardCoinBtn();

    void OnClick_ReWardCoinBtn()
    {
        Click();
        Constant.instance.openVideo(() =>
        {
            view.reWardCoinPanel.Active = false;
            EventManager.EventTrigger(GameEvent.ReWardCoins, RewardCoins);
        });
    }

    void OnClick_CoinCloseBtn()
    {
        Click();
        view.reWardCoinPanel.Active = false;
    }

    void OnClick_ReWardWeaponBtn() => Constant.instance.openVideo(() =>
    {
        // Set on the panel itself, so InitView refills the list without weapon locks; the next
        // TakeOverUnlocks overwrites it.
        unLockallWeapon = true;
        InitView();
        ShowTipPanel("所有武器已解锁!");
        view.reWardWeaponBtn.Owner.Active = false;
    });

    /// <summary>Once the hero is owned the gift can only give coins, so it shows no chance of the hero.</summary>
    void ShowGiftOdds()
    {
        var heroToWin = !Gift.RhythmRobot.IsOwned;
        view.CoinCenterText.Text = heroToWin ? $"{100 - HeroPercent}%" : "100%";
        view.heroObj.Active = heroToWin;
    }

    void OnClick_RandomRewardBtn() => Constant.instance.openVideo(GrantRandomGift);

    void GrantRandomGift()
    {
        if (!Gift.RhythmRobot.IsOwned)
        {
            // A roll of 7.5 wins the hero and a roll of 42 falls through to the coins, in line
            // with the 90% that ShowGiftOdds displays.
            var getsHero = Dice.Game.Range(0f, 100f) <= HeroPercent;
            if (getsHero)
            {
                Gift.RhythmRobot.Grant();
                ShowGiftOdds();
                ShowTipPanel("恭喜你获得了一个英雄！");
                return;
            }
        }
        BonusCoins.AddOne();
        ShowTipPanel("恭喜你获得了500金币\n将加在之后的关卡基础金币上");
    }
}
