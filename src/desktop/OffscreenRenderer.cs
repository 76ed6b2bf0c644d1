using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Draws the running world without a window, at the size last given to <see cref="Screen.Resize"/>. Use it from one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    const int QuickCompression = 2;

    readonly GlWindow window = new("", 1, 1, visible: false);
    readonly Gpu gpu;
    readonly FrameRenderer renderer;

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer()
    {
        gpu = new Gpu(window.Gl, realTime: false);
        renderer = new FrameRenderer(gpu);
    }

    /// <summary>How many draw calls the last frame took, not counting photographs that were taken for it.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>How many textures and meshes are on the graphics card, and whether the programs that draw meshes are.</summary>
    public (int Textures, int Meshes, bool MeshPrograms) Held => (gpu.Textures.Count, renderer.MeshesHeld, renderer.HasMeshPrograms);

    /// <summary>Draws the present frame and waits until it is finished.</summary>
    public void Draw()
    {
        renderer.Draw();
        gpu.Gl.Finish();
    }

    /// <summary>Draws the present frame into a PNG file, creating its folder if need be.</summary>
    public void Save(string path)
    {
        using var image = Capture().ToImage();
        using var pixels = image.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var png = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    internal Pixels Capture() => renderer.Draw().Read();
}
