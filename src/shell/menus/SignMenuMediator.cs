/*
 * Binds a handler to each day's button, and redraws all the days at each show and after each
 * claim. The progress itself lives in SignIn, and the buttons only mirror it.
 */
namespace Pellam;

/// <summary>Marks the days of the sign-in, and lets the next one be claimed.</summary>
public sealed class SignMenuMediator() : ViewMediator<SignMenuView>(NAME, ViewName.SignMenu)
{
    public const string NAME = nameof(SignMenuMediator);

    const float CloseDelay = 0.5f;

    protected override void LaterInit()
    {
        view.closeBtn.Clicked += OnClick_CloseBtn;
        foreach (var (day, button) in view.dayBtns.Index())
            button.Clicked += () => OnClick_SignBtn(day);
    }

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        InitSignPanel();
    }

    static void OnClick_CloseBtn()
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        GameFacade.HideView(ViewName.SignMenu);
    }

    void OnClick_SignBtn(int idx)
    {
        SignIn.Claim(idx);
        InitSignPanel();
        // The delay leaves the new mark visible for half a second before the panel closes.
        EventManager.DGInvoke(CloseDelay, () => GameFacade.HideView(ViewName.SignMenu));
    }

    void InitSignPanel()
    {
        foreach (var (day, button) in view.dayBtns.Index())
        {
            // Days count from zero: with three claimed and none today, button 3 is claimable, 0 to
            // 2 carry the signed mark and later ones have neither.
            button.Interactable = day == SignIn.DaysClaimed && !SignIn.SignedToday;
            button.Owner.RequireDescendant(SignMenuView.SignedMark).Active = day < SignIn.DaysClaimed;
            button.Owner.RequireDescendant(SignMenuView.ClaimableMark).Active = button.Interactable;
        }
    }
}
