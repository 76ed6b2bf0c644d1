namespace Pellam.Battle;

/// <summary>The controls of the GetUp toy and its levels.</summary>
public sealed class GetUpGamePlayPanelView() : ViewComponent(canvasLayer: 0)
{
    /// <summary>The toy's bar of things to drag out; it is open at offset zero.</summary>
    public SceneObject menu = null!;

    public ToggleButton menuBtn = null!;
    public Button exitBtn = null!;
    public Button cleanBtn = null!;

    /// <summary>The fighters' tab comes first.</summary>
    public List<SectionToggle> sectionToggles = [];

    public SceneObject itemContent = null!;

    /// <summary>A <see cref="ListToggle"/> with a <see cref="PointerRelay"/>.</summary>
    public Template itemTemple = null!;

    /// <summary>The header of a level.</summary>
    public SceneObject lvPanel = null!;

    public Button customExitBtn = null!;
    public Label lvTitle = null!;
    public SceneObject gameOver = null!;
    public Button nextBtn = null!;
    public Button backBtn = null!;
}
