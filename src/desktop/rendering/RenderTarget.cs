/*
 * Holds an OpenGL framebuffer to draw into and gets its picture out again, as a stretched copy on
 * another target or as pixels in memory. A multisampled target has a second, single-sampled
 * framebuffer, and CopyTo and Read first resolve the samples into it. Without multisampling both
 * handles are the same and that step does nothing. Bind or Clear must come before drawing, since
 * copying and reading change which framebuffers are bound.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A picture with depth to draw into, multisampled if asked.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    const int SmoothSamples = 4;

    readonly GL gl;
    readonly List<uint> buffers = [];
    readonly uint drawn;
    /// <summary>
    /// Equal to drawn unless there are samples to resolve; Resolve and Dispose tell the two cases
    /// apart by comparing them.
    /// </summary>
    readonly uint resolved;

    public RenderTarget(GL gl, int width, int height, bool smoothEdges)
    {
        (this.gl, Width, Height) = (gl, width, height);
        var samples = smoothEdges ? Math.Min(SmoothSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples)) : 0;
        // Leaves the new framebuffer bound, so the depth buffer attached next lands on it. The
        // second framebuffer must therefore come later.
        drawn = resolved = CreateFramebuffer(samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        // Samples can be resolved only into the very same format, which the window's need not be.
        if (samples > 0)
            resolved = CreateFramebuffer(samples: 0);
    }

    /// <summary>
    /// Both handles stay 0, OpenGL's name for the window's own framebuffer, and the list of buffers
    /// stays empty.
    /// </summary>
    RenderTarget(GL gl, int width, int height) => (this.gl, Width, Height) = (gl, width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The window's own picture, which has no depth.</summary>
    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl, width, height);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it and forgets its depths, and its colours too if given a new one.</summary>
    public void Clear(Color? color)
    {
        Bind();
        // Clearing obeys the depth mask, so old depths would survive if earlier drawing had
        // switched depth writing off.
        gl.DepthMask(true);
        if (color is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Stretches it over another target, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        Resolve();
        Copy(resolved, other.drawn, other.Width, other.Height);
        // On macOS a swap shows nothing unless the window's own framebuffer is bound.
        other.Bind();
    }

    public Pixels Read()
    {
        Resolve();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        var pixels = new Pixels(Width, Height);
        fixed (uint* data = pixels.Data)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        // OpenGL hands over the bottom row first.
        pixels.FlipRows();
        return pixels;
    }

    public void Dispose()
    {
        // OpenGL ignores the deletion of framebuffer 0, so disposing the window's target deletes
        // nothing.
        gl.DeleteFramebuffer(drawn);
        if (resolved != drawn)
            gl.DeleteFramebuffer(resolved);
        foreach (var buffer in buffers)
            gl.DeleteRenderbuffer(buffer);
    }

    uint CreateFramebuffer(int samples)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        return framebuffer;
    }

    /// <summary>
    /// Works on whichever framebuffer is bound, and reads Width and Height, which must be set by
    /// then. With 0 samples the storage is an ordinary single-sampled one.
    /// </summary>
    void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }

    void Resolve()
    {
        if (resolved != drawn)
            Copy(drawn, resolved, Width, Height);
    }

    void Copy(uint from, uint to, int toWidth, int toHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Pixels that map one to one need no smoothing, as when resolving; 800 by 600 stretched to
        // 1600 by 1200 does.
        var filter = (toWidth, toHeight) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, toWidth, toHeight, ClearBufferMask.ColorBufferBit, filter);
    }
}
