namespace Pellam;

/// <summary>The sound switch, and outside the main menu the way back to it.</summary>
public sealed class SettingsPanelView() : ViewComponent(canvasLayer: 3)
{
    public ToggleButton soundBtn = null!;
    public Button closeBtn = null!;
    public Button exitBtn = null!;

    protected override void OnEnable() => exitBtn.Owner.Active = Scenes.Current != SceneName.MainMenu;
}
