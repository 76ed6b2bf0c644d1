namespace Vardel;

/// <summary>The usual kind of view: it shows by switching its object on, and its buttons click before they act.</summary>
public abstract class PanelView : ViewBase
{
    public override void Show(Action? callback)
    {
        Owner.Active = true;
        base.Show(callback);
    }

    public override void Hide(Action? callback)
    {
        Owner.Active = false;
        base.Hide(callback);
    }

    protected static void PlayClick() => SoundMgr.PlayOneShot(Sounds.Click);

    protected static void OnClick(Button? button, Action action) => button?.Clicked += () =>
    {
        PlayClick();
        action();
    };
}
