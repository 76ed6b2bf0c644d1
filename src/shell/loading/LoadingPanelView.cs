namespace Pellam;

/// <summary>The panel with a turning icon that covers the main game's waits.</summary>
public sealed class LoadingPanelView() : ViewComponent(canvasLayer: 8)
{
    public Image loadIcon = null!;
}
