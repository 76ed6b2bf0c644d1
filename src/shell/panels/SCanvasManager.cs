namespace Pellam;

/// <summary>Sits on the object "Canvas", whose children are the parents of the panels' layers.</summary>
public sealed class SCanvasManager : Component
{
    public const int LayerCount = 10;

    static SCanvasManager? instance;

    public static SCanvasManager Instance => instance.OrNull()
        ?? (instance = Scenes.Find<SCanvasManager>(includeInactive: true) ?? throw new InvalidOperationException("There is no canvas for panels."));

    public SceneObject GetViewParent(int layerIdx) => Owner.Children[layerIdx];

    /// <summary>Where a point of the world lies on the canvas, measured from its centre.</summary>
    public Vector3 GetScreenPosition(Vector3 target) => (Camera.Main!.WorldToScreen(target).XY - Screen.Size / 2).WithZ(0);
}
