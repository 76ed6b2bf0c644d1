namespace Pellam;

/// <summary>The root component of a panel's template, which holds the controls that its mediator drives.</summary>
public abstract class ViewComponent : Component
{
    protected ViewComponent(int canvasLayer) => CanvasLayer = canvasLayer;

    /// <summary>Higher layers are drawn over lower ones.</summary>
    public int CanvasLayer
    {
        get;
        set => field = Math.Clamp(value, 0, SCanvasManager.LayerCount - 1);
    }
}
