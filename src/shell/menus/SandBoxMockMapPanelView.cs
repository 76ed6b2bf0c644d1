namespace Pellam;

/// <summary>The list of the sandbox battle's maps.</summary>
public sealed class SandBoxMockMapPanelView() : ViewComponent(canvasLayer: 0)
{
    /// <summary>A toggle with a label, an image "MapIcon" and a mark "VideoIcon".</summary>
    public Template mapItemTample = null!;

    public Button confirmBtn = null!;

    /// <summary>The entries' parent, which carries their group.</summary>
    public SceneObject mapContent = null!;

    public Button backBtn = null!;
}
