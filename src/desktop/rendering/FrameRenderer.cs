namespace Stage.Desktop;

/// <summary>Draws a frame of the running world: the main camera, the overlay camera, then the screen's own list.</summary>
internal sealed class FrameRenderer(Gpu gpu, bool smoothEdges) : IDarkroom, IDisposable
{
    readonly ListPass lists = new(gpu);
    readonly MeshPass meshes = new(gpu);
    readonly RenderQueue queue = new();
    readonly CameraView mainView = new(), overlayView = new();
    readonly DrawList mainList = new(), overlayList = new(), screenList = new();
    RenderTarget? target;

    public int MeshesHeld => meshes.MeshesHeld;

    // Everything is gathered before anything is drawn, because a sprite that shows for the first time may need a photograph.
    public RenderTarget Draw()
    {
        gpu.Frame = Time.Frame;
        var graphics = World.System<GraphicsSystem>();
        Atlas.Sprites.Trim();
        Atlas.Glyphs.Trim();
        Photograph.Darkroom = this;
        var hasMain = Gather(graphics.Foremost(overlay: false), mainView, mainList);
        var hasOverlay = Gather(graphics.Foremost(overlay: true), overlayView, overlayList);
        graphics.DrawScreen(screenList);
        lists.Prepare(screenList);
        Photograph.Darkroom = null;

        gpu.DrawCalls = 0;
        var frame = FitTarget();
        if (hasMain)
            DrawView(mainView, mainList, frame, mainView.Camera.Background.WithAlpha(1));
        else
            frame.Clear(Color.Black);
        if (hasOverlay)
            DrawView(overlayView, overlayList, frame, background: null);
        lists.Draw(screenList, Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), depthTested: false);

        meshes.EndFrame();
        gpu.Textures.ReleaseIdle();
        return frame;
    }

    public Pixels Develop(CameraView view)
    {
        var list = new DrawList();
        new RenderQueue().Fill(list, view);
        lists.Prepare(list);
        using var film = new RenderTarget(gpu.Gl, view.PixelWidth, view.PixelHeight, smoothEdges: true);
        DrawView(view, list, film, view.HasBackground ? view.Camera.Background.WithAlpha(1) : Color.Clear);
        return film.Read();
    }

    public void Dispose()
    {
        target?.Dispose();
        lists.Dispose();
        meshes.Dispose();
        gpu.Textures.Dispose();
    }

    bool Gather(Camera? camera, CameraView view, DrawList list)
    {
        if (camera is null)
            return false;
        view.Aim(camera, Screen.PixelWidth, Screen.PixelHeight);
        queue.Fill(list, view);
        lists.Prepare(list);
        return true;
    }

    void DrawView(CameraView view, DrawList list, RenderTarget into, Color? background)
    {
        meshes.Prepare(view);
        into.Clear(background);
        meshes.Draw(view);
        lists.Draw(list, view.ViewProjection, depthTested: !view.Camera.Orthographic);
    }

    RenderTarget FitTarget()
    {
        if (target?.Width == Screen.PixelWidth && target.Height == Screen.PixelHeight)
            return target;
        target?.Dispose();
        return target = new RenderTarget(gpu.Gl, Screen.PixelWidth, Screen.PixelHeight, smoothEdges);
    }
}
