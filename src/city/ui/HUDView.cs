namespace Vardel;

/// <summary>The settings button, which stays whether the player walks or drives.</summary>
public sealed class HUDView : PanelView
{
    public Button settingBtn = null!;

    public override void Register()
    {
        OnClick(settingBtn, static () => GameMgr.Game_Paused(View.SettingView));
        base.Register();
    }
}
