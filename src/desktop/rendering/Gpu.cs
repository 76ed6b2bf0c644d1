using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>What all drawing passes share: the context, its textures and the frame's counters.</summary>
internal sealed class Gpu
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software Renderer"];

    public Gpu(GL gl)
    {
        Gl = gl;
        Textures = new TextureStore(this);
        var name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareRenderers.Any(name.Contains);
    }

    public GL Gl { get; }
    public TextureStore Textures { get; }

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>How many frames have been drawn.</summary>
    public long Frame { get; set; }

    public int DrawCalls { get; set; }
}
