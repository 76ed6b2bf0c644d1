using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Draws the running world without a window, at the size last given to <see cref="Screen.Resize"/>. Use it from one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    const int QuickCompression = 2;

    readonly GlWindow window;
    readonly FrameRenderer renderer;

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer()
    {
        window = new GlWindow("", 1, 1, visible: false);
        renderer = new FrameRenderer(window, realTime: false);
    }

    /// <summary>How many draw calls the last frame took, not counting photographs that were taken for it.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>How many textures and meshes are on the graphics card.</summary>
    public (int Textures, int Meshes) Held => (renderer.Holdings.Textures, renderer.MeshesHeld);

    /// <summary>How many contexts it has drawn in, the first included: a software renderer starts a new one after meshes.</summary>
    public int Contexts => window.Contexts;

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public bool IsSoftware => renderer.IsSoftware;

    /// <summary>Draws the present frame and waits until it is finished.</summary>
    public void Draw()
    {
        renderer.Draw();
        window.Gl.Finish();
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
