using Pellam;

namespace Vardel;

/// <summary>The city's title page in the hub.</summary>
public sealed class MainView : PanelView
{
    public required Button startBtn;
    public required Button settingBtn;

    public override void Register()
    {
        OnClick(startBtn, NewMainMgr.Instance.Main_Mode);
        OnClick(settingBtn, NewMainMgr.Instance.Main_Setting);
        base.Register();
    }

    public override void Show(Action? callback)
    {
        Constant.instance.changeState(CityScreen.Main);
        base.Show(callback);
    }

    // The hub opens on the arena's page; this one waits until it is asked for again.
    protected override void OnStart() => Owner.Active = false;
}
