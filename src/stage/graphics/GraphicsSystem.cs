namespace Stage;

/// <summary>What a world has to show: its screen, and its running cameras and renderers.</summary>
internal sealed class GraphicsSystem : WorldSystem
{
    public Roster<Camera> Cameras { get; } = new();
    public Roster<Renderer> Renderers { get; } = new();
    public int GroupsMade { get; set; }
    public int PixelWidth { get; set; } = 1920;
    public int PixelHeight { get; set; } = 1080;
    public Action<DrawList>? ScreenDrawing { get; set; }

    /// <summary>The running camera of that kind with the highest priority; among equals, the one enabled last.</summary>
    public Camera? Foremost(bool overlay)
    {
        Camera? best = null;
        foreach (var camera in Cameras)
        {
            if (camera.IsOverlay == overlay && (best is null || camera.Priority >= best.Priority))
                best = camera;
        }
        return best;
    }

    public void DrawScreen(DrawList list)
    {
        list.Begin(view: null, Screen.Density);
        foreach (var draw in Delegate.EnumerateInvocationList(ScreenDrawing))
        {
            list.ResetState();
            Log.Guard(null, list, draw);
        }
    }
}
