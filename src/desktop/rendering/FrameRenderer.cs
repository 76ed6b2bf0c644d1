using System.Diagnostics;

namespace Stage.Desktop;

/// <summary>Draws a frame of the running world: the main camera, the overlay camera, then the screen's own list.</summary>
internal sealed class FrameRenderer : IDarkroom, IDisposable
{
    const int ThriftyViewPixels = 854 * 480;

    static readonly TimeSpan PhotographTime = TimeSpan.FromMilliseconds(50);

    readonly Gpu gpu;
    readonly ListPass lists;
    readonly MeshPass meshes;
    readonly SceneChanges scenes = new();
    readonly RenderQueue queue = new();
    CameraView mainView = new(), overlayView = new();
    readonly DrawList mainList = new(), overlayList = new(), screenList = new();
    RenderTarget? target, window;
    bool hasMain, hasOverlay;
    long? photographsBegan;

    public FrameRenderer(Gpu gpu)
    {
        (this.gpu, lists, meshes) = (gpu, new ListPass(gpu), new MeshPass(gpu));
        // Pages that an earlier renderer uploaded have given their pixels away.
        StartAtlasesAfresh();
    }

    public int MeshesHeld => meshes.MeshesHeld;

    public bool HasMeshPrograms => meshes.HasPrograms;

    public RendererHoldings Holdings
    {
        get
        {
            var (bytes, pages, filled) = gpu.Textures.Holdings();
            return new(gpu.Textures.Count, bytes, pages, filled, meshes.MeshesHeld, meshes.MeshBytes);
        }
    }

    public bool HasTime => !gpu.IsRealTime || Stopwatch.GetElapsedTime(photographsBegan ??= Stopwatch.GetTimestamp()) < PhotographTime;

    /// <summary>Draws the frame at full size into a target that can be read.</summary>
    public RenderTarget Draw()
    {
        GatherFrame();
        var frame = FitTarget(Screen.PixelWidth, Screen.PixelHeight);
        DrawCameras(frame);
        FinishFrame();
        return frame;
    }

    public void DrawToWindow()
    {
        if (window?.Width != Screen.PixelWidth || window.Height != Screen.PixelHeight)
            window = RenderTarget.OfWindow(gpu.Gl, Screen.PixelWidth, Screen.PixelHeight);
        if (!gpu.IsThrifty)
        {
            Draw().CopyTo(window);
            return;
        }

        // Flat pictures need no depth and go straight to the window. A deep view is drawn small and stretched under the crisp controls.
        GatherFrame();
        if (hasOverlay || hasMain && (!mainView.Camera.Orthographic || World.System<MeshScene>().Renderers.Count > 0))
        {
            var scale = MathF.Min(1, MathF.Sqrt((float)ThriftyViewPixels / (window.Width * window.Height)));
            var small = FitTarget(Maths.RoundToInt(window.Width * scale), Maths.RoundToInt(window.Height * scale));
            DrawCameras(small);
            small.CopyTo(window);
        }
        else
        {
            DrawCameras(window);
        }
        FinishFrame();
    }

    public Pixels Develop(CameraView view)
    {
        var list = new DrawList();
        new RenderQueue().Fill(list, view);
        lists.Prepare(list);
        using var film = new RenderTarget(gpu.Gl, view.PixelWidth, view.PixelHeight, smoothEdges: !gpu.IsThrifty);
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

    // Everything is gathered before anything is drawn, because a sprite that shows for the first time may need a photograph.
    void GatherFrame()
    {
        gpu.Frame = Time.Frame;
        var graphics = World.System<GraphicsSystem>();
        if (scenes.Opened(gpu.Frame))
        {
            // The new scene's first frame is slow anyway: what it shows is packed again, and the last scene's garbage goes.
            StartAtlasesAfresh();
            JobMemory.LetGo();
            ProcessMemory.Compact();
        }
        Atlas.Sprites.Trim();
        Atlas.Glyphs.Trim();
        (Photograph.Darkroom, photographsBegan) = (this, null);
        hasMain = Gather(graphics.Foremost(overlay: false), ref mainView, mainList);
        hasOverlay = Gather(graphics.Foremost(overlay: true), ref overlayView, overlayList);
        graphics.DrawScreen(screenList);
        lists.Prepare(screenList);
        Photograph.Darkroom = null;
        gpu.DrawCalls = 0;
    }

    void DrawCameras(RenderTarget into)
    {
        if (hasMain)
            DrawView(mainView, mainList, into, mainView.Camera.Background.WithAlpha(1));
        else
            into.Clear(Color.Black);
        if (hasOverlay)
            DrawView(overlayView, overlayList, into, background: null);
    }

    void FinishFrame()
    {
        lists.Draw(screenList, Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), depthTested: false);
        var unusedSince = scenes.Settled(gpu.Frame);
        meshes.EndFrame(unusedSince);
        gpu.Textures.ReleaseIdle(unusedSince);
        if (unusedSince is null)
            return;
        // Jobs of the last scene that ended after it went have given their arrays to this scene's pool.
        JobMemory.LetGo();
        ProcessMemory.CollectAside();
    }

    static void StartAtlasesAfresh()
    {
        Atlas.Sprites.StartAfresh();
        Atlas.Glyphs.StartAfresh();
    }

    bool Gather(Camera? camera, ref CameraView view, DrawList list)
    {
        if (camera is null)
        {
            // Neither may keep the last camera, nor what it saw: both may belong to a scene that has gone.
            if (view.Camera is not null)
                view = new CameraView();
            list.Begin(null);
            return false;
        }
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

    RenderTarget FitTarget(int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new RenderTarget(gpu.Gl, width, height, smoothEdges: !gpu.IsThrifty);
    }
}
