using System.Diagnostics;

namespace Stage.Desktop;

/// <summary>Draws a frame of the running world: the main camera, the overlay camera, then the screen's own list.</summary>
internal sealed class FrameRenderer : IDarkroom, IDisposable
{
    const int ThriftyViewPixels = 854 * 480;

    static readonly TimeSpan PhotographTime = TimeSpan.FromMilliseconds(50);

    readonly GlWindow context;
    readonly bool realTime;
    readonly SceneChanges scenes = new();
    readonly RenderQueue queue = new();
    CameraView mainView = new(), overlayView = new();
    readonly DrawList mainList = new(), overlayList = new(), screenList = new();
    Gpu gpu;
    ListPass lists;
    MeshPass meshes;
    RenderTarget? target, windowTarget;
    bool hasMain, hasOverlay;
    long? photographsBegan;

    /// <param name="context">The window whose context it draws in, and renews.</param>
    /// <param name="realTime">Whether a player is waiting for each frame.</param>
    public FrameRenderer(GlWindow context, bool realTime)
    {
        (this.context, this.realTime) = (context, realTime);
        (gpu, lists, meshes) = Start();
        // Pages that an earlier renderer uploaded have given their pixels away.
        StartAtlasesAfresh();
    }

    public int DrawCalls => gpu.DrawCalls;

    public bool IsSoftware => gpu.IsSoftware;

    public int MeshesHeld => meshes.MeshesHeld;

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
        if (!gpu.IsThrifty)
        {
            Draw().CopyTo(FitWindow());
            return;
        }

        // Flat pictures need no depth and go straight to the window. A deep view is drawn small and stretched under the crisp controls.
        GatherFrame();
        var window = FitWindow();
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
        scenes.Photographed(gpu.Frame);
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

    (Gpu, ListPass, MeshPass) Start()
    {
        var fresh = new Gpu(context.Gl, realTime);
        return (fresh, new ListPass(fresh), new MeshPass(fresh));
    }

    /// <summary>
    /// A software renderer keeps the code it compiled for each state in which a program drew, in its context and for as
    /// long as the context lasts, even after the program has gone; the many programs and states that meshes are drawn in
    /// leave tens of megabytes of it. So a scene that opens after meshes were drawn starts in a new context, and its first
    /// frame, which packs its pictures afresh anyway, uploads what it shows into it.
    /// </summary>
    void RenewContextAfterMeshes()
    {
        if (!gpu.IsSoftware || !meshes.HasDrawn)
            return;
        Dispose();
        (target, windowTarget) = (null, null);
        context.RenewContext();
        (gpu, lists, meshes) = Start();
    }

    // Everything is gathered before anything is drawn, because a sprite that shows for the first time may need a photograph.
    void GatherFrame()
    {
        var graphics = World.System<GraphicsSystem>();
        if (scenes.Opened(Time.Frame))
        {
            // The new scene's first frame is slow anyway: what it shows is packed again, and the last scene's garbage goes.
            RenewContextAfterMeshes();
            StartAtlasesAfresh();
            JobMemory.LetGo();
            Recording.LetGo();
            Sitting.LetGo();
            ProcessMemory.Compact();
        }
        gpu.Frame = Time.Frame;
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

    // Only once the frame is gathered, which may have started a new context.
    RenderTarget FitWindow()
    {
        if (windowTarget?.Width != Screen.PixelWidth || windowTarget.Height != Screen.PixelHeight)
            windowTarget = RenderTarget.OfWindow(gpu.Gl, Screen.PixelWidth, Screen.PixelHeight);
        return windowTarget;
    }

    RenderTarget FitTarget(int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new RenderTarget(gpu.Gl, width, height, smoothEdges: !gpu.IsThrifty);
    }
}
