/*
 * Turns the mesh renderers that a camera sees into draw calls. Each view takes one Prepare and
 * then one Draw: Prepare collects the renderers and the sky and may render shadow maps, and Draw
 * culls that collection into batches and issues them. The renderers, the sky and the shadow flag
 * pass between the two calls in fields, so the calls for two views must not be interleaved.
 * EndFrame comes after the frame's last view.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws what a camera sees of the meshes: shadows first, then solids, the sky behind them, and what is see-through.</summary>
internal sealed class MeshPass(Gpu gpu) : IDisposable
{
    const float SmallestPixels = 1.5f, ThriftySmallestPixels = 6;

    readonly GL gl = gpu.Gl;
    readonly MeshBuffers buffers = new(gpu);
    readonly MeshBatches batches = new();
    readonly List<MeshRenderer> renderers = [];
    /// <summary>
    /// Holds no attributes. The core profile refuses to draw without a bound vertex array, and the
    /// sky has no buffers to describe.
    /// </summary>
    readonly uint emptyLayout = gpu.Gl.GenVertexArray();
    MeshShaders? shaders;
    ShadowMaps? shadows;
    Sky? sky;
    bool hasShadows;

    /// <summary>Gathers the view's meshes and renders their shadows; leaves another framebuffer bound.</summary>
    public void Prepare(CameraView view)
    {
        renderers.Clear();
        if (view.Loose is { } subject)
        {
            foreach (var renderer in subject.OfType<MeshRenderer>())
                Gather(renderer, view);
            // The last Lighting wins. With none the sky is null, and Draw lights the subject with
            // the studio sky instead.
            sky = subject.OfType<Lighting>().LastOrDefault()?.Sky;
        }
        else
        {
            var scene = World.System<MeshScene>();
            foreach (var renderer in scene.Renderers)
                Gather(renderer, view);
            sky = scene.Sky;
        }

        // An overlay keeps the main camera's shadows, so a weapon in hand darkens in the shade.
        if (view.IsOverlay)
            return;
        // Cleared before the early return, so that a view without shadows is not drawn with those
        // of the view before it.
        hasShadows = false;
        if (sky is not { ShadowDistance: > 0 } || renderers.Count == 0)
            return;
        (shadows ??= new ShadowMaps(gpu, buffers)).Render(view, sky, renderers);
        hasShadows = true;
    }

    /// <summary>Draws into the bound target.</summary>
    public void Draw(CameraView view)
    {
        // Returning here also leaves HasDrawn alone, which on a software renderer makes the next
        // scene start in a new context.
        if (renderers.Count == 0 && sky is null)
            return;
        Cull(view);
        HasDrawn = true;
        shaders ??= new MeshShaders(gl, softShadows: !gpu.IsThrifty);
        // The studio's sun turns with the camera's yaw, so a subject without a sky is lit alike
        // from wherever it is viewed.
        shaders.Begin(view, sky ?? Sky.Studio with { SunBearing = Sky.Studio.SunBearing + view.Camera.Owner.Euler.Y }, hasShadows ? shadows : null);
        buffers.SetInstances(batches.Instances);

        // ListPass leaves blending on, and culling and depth writes off, so the whole state is set
        // anew.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        DrawBatches(batches.Batches[..batches.SolidCount], shaders);

        // What follows is tested against the depth of the solids but writes none, so see-through
        // surfaces cannot hide one another.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        if (sky is not null && view.HasBackground)
            DrawSky(shaders);

        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by alpha. Alpha 0.5 keeps half of what lies behind,
        // and alpha 0 purely adds.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawBatches(batches.Batches[batches.SolidCount..], shaders);
        gl.BindVertexArray(0);
    }

    public int MeshesHeld => buffers.Count;

    /// <summary>Whether it has drawn any meshes, or the sky.</summary>
    public bool HasDrawn { get; private set; }

    public long MeshBytes => buffers.Bytes;

    public void EndFrame(long? unusedSince)
    {
        // Nothing of this frame is kept for the next, which may be of another scene or have no camera.
        renderers.Clear();
        batches.Clear();
        shaders?.End();
        buffers.Sweep(unusedSince);
    }

    public void Dispose()
    {
        shaders?.Dispose();
        shadows?.Dispose();
        buffers.Dispose();
        gl.DeleteVertexArray(emptyLayout);
    }

    void Gather(MeshRenderer renderer, CameraView view)
    {
        if (renderer.Mesh is { IsEmpty: false } && view.Sees(renderer.Owner.Layer))
            renderers.Add(renderer);
    }

    void Cull(CameraView view)
    {
        var smallest = gpu.IsThrifty ? ThriftySmallestPixels : SmallestPixels;
        foreach (var renderer in renderers)
        {
            var bounds = renderer.Bounds;
            // A diagonal of 0.5 at 10 pixels per unit spans 5 pixels: enough for the usual limit
            // of 1.5, too little for the thrifty 6.
            if (!view.Sees(bounds) || bounds.Size.Length() * view.DensityAt(bounds.Center) < smallest)
                continue;
            batches.Add(renderer, renderer.Material, Vector3.DistanceSquared(bounds.Center, view.Position));
        }
        batches.Finish();
    }

    void DrawBatches(ReadOnlySpan<MeshBatch> run, MeshShaders programs)
    {
        Material? material = null;
        foreach (var batch in run)
        {
            if (batch.Material != material)
                programs.Use(material = batch.Material);
            buffers.Draw(batch);
        }
    }

    void DrawSky(MeshShaders programs)
    {
        programs.UseSky();
        gl.BindVertexArray(emptyLayout);
        // Without attributes, only the vertex number tells the three corners apart.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }
}
