namespace Pellam;

/// <summary>Turns the loading panel's icon while the panel is shown.</summary>
public sealed class LoadingPanelMediator() : ViewMediator<LoadingPanelView>(ViewName.LoadingPanel)
{
    const float SecondsPerTurn = 1;

    Tween? loadAni;

    protected override void Show(Action? callBack)
    {
        base.Show(callBack);
        loadAni?.Kill();
        loadAni = view.loadIcon.Owner.TweenTurn(new Vector3(0, 0, 360), SecondsPerTurn).Looping(LoopMode.Incremental);
    }

    protected override void Hide(Action? callBack)
    {
        base.Hide(callBack);
        loadAni?.Kill();
    }
}
