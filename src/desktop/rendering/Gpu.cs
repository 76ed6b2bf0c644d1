using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>What all drawing passes share: the context, its textures and the frame's counters.</summary>
internal sealed class Gpu
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software Renderer"];

    public Gpu(GL gl, bool realTime)
    {
        Gl = gl;
        Textures = new TextureStore(this);
        var name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareRenderers.Any(name.Contains);
        IsRealTime = realTime;
    }

    public GL Gl { get; }
    public TextureStore Textures { get; }

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>Whether a player is waiting for each frame.</summary>
    public bool IsRealTime { get; }

    /// <summary>Whether the processor has to draw in real time, and so gives up some finish for speed.</summary>
    public bool IsThrifty => IsSoftware && IsRealTime;

    /// <summary>The game frame that is being drawn. Idle things age by it, so a machine that draws few frames lets them go as soon as any.</summary>
    public long Frame { get; set; }

    public int DrawCalls { get; set; }
}
