/*
 * Holds the menu's controls and hands out two sets of gifts in return for a rewarded video. Each
 * enabling decides afresh whether the two opener buttons are shown. A reward grants the whole set,
 * then closes its popup and hides its opener.
 */
namespace Pellam;

/// <summary>The main menu's controls and its two gift offers.</summary>
public sealed class MainMenuView() : ViewComponent(canvasLayer: 0)
{
    public Button settingBtn = null!;
    public Button signBtn = null!;

    /// <summary>The campaign's levels.</summary>
    public Button sandBoxBtn = null!;

    /// <summary>The GetUp levels.</summary>
    public Button getUpBtn = null!;

    /// <summary>The sandbox battle.</summary>
    public Button sandBoxMockBtn = null!;

    /// <summary>The GetUp toy.</summary>
    public Button getUpMockBtn = null!;

    public SceneObject ValuebleGiftBtn = null!;
    public SceneObject ValuebleGiftPanel = null!;
    public SceneObject TimeLimitGifBtn = null!;
    public SceneObject TimeLimitGiftPanel = null!;
    public Label Title = null!;

    public void RewardValueableGift() => Offer(Gift.Valuable, ValuebleGiftBtn, ValuebleGiftPanel);

    public void RewardTimeLimitGift() => Offer(Gift.TimeLimited, TimeLimitGifBtn, TimeLimitGiftPanel);

    public void Home() => Scenes.Load(SceneName.MainMenu);

    protected override void OnEnable()
    {
        CheckValuebleGiftBtn();
        CheckTimeLimitGiftBtn();
    }

    /// <summary>
    /// The body runs only when the video is rewarded, so a video left early grants nothing and
    /// keeps the popup open. Without a publisher service it runs at once.
    /// </summary>
    static void Offer(IReadOnlyList<Gift> gifts, SceneObject opener, SceneObject popup) => Constant.instance.openVideo(() =>
    {
        foreach (var gift in gifts)
            gift.Grant();
        (popup.Active, opener.Active) = (false, false);
        Constant.instance.showTip("恭喜获得奖励，请前往游戏查看");
    });

    /// <summary>
    /// One unowned gift is enough to keep the button: with two of three owned it stays, and an
    /// empty set hides it.
    /// </summary>
    void CheckValuebleGiftBtn() => ValuebleGiftBtn.Active = Gift.Valuable.Any(gift => !gift.IsOwned);

    void CheckTimeLimitGiftBtn() => TimeLimitGifBtn.Active = Gift.TimeLimited.Any(gift => !gift.IsOwned);
}
