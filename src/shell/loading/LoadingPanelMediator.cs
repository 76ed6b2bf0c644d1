/*
 * Starts a looping turn of the icon at each show and kills it at each hide, keeping the tween in
 * one field.
 */
namespace Pellam;

/// <summary>Turns the loading panel's icon while the panel is shown.</summary>
public sealed class LoadingPanelMediator() : ViewMediator<LoadingPanelView>(NAME, ViewName.LoadingPanel)
{
    public const string NAME = nameof(LoadingPanelMediator);

    const float SecondsPerTurn = 1;

    Tween? loadAni;

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        // A second show without a hide between would otherwise leave two tweens turning the same
        // icon.
        loadAni?.Kill();
        loadAni = view.loadIcon.Owner.TweenTurn(new Vector3(0, 0, 360), SecondsPerTurn).Looping(LoopMode.Incremental);
    }

    protected override void Hide(Action? callBack)
    {
        base.Hide(callBack);
        loadAni?.Kill();
    }
}
