/*
 * Renders the depth of shadow casters, as seen from the sun, into the two halves of one texture:
 * the near cascade on the left, the far one on the right. MeshPass calls Render before it binds
 * its own target, and MeshShaders then calls HandTo to give surface programs the matrices that
 * match the halves. The mesh buffers belong to MeshPass and are shared, so Render replaces their
 * instances and Dispose leaves them alone.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>What the sun sees, in two maps side by side: a sharp one round the camera and a coarse one for the distance.</summary>
internal sealed unsafe class ShadowMaps : IDisposable
{
    // The last unit, which no batch of sprites reaches, so that the texture stays bound.
    const int Unit = 15;
    const int FineSide = 2048, ThriftySide = 1024;

    /// <summary>How many pictures share one distant map when drawing is thrifty. Little that moves shows in it.</summary>
    const int ThriftyFarUses = 6;

    /// <summary>
    /// The near cascade's part of the shadow distance. At a distance of 100 it reaches 20, and its
    /// texels are five times finer than the far one's.
    /// </summary>
    const float NearShare = 0.2f;

    readonly Gpu gpu;
    readonly GL gl;
    readonly MeshBuffers buffers;
    readonly MeshBatches batches = new();
    readonly ShaderProgram program;
    readonly uint texture;
    readonly uint framebuffer;
    readonly int side;
    ShadowCascade near, far;
    /// <summary>
    /// The sky that the far map was drawn for, compared by reference.
    /// </summary>
    Sky? farSky;
    int farUsesLeft;

    public ShadowMaps(Gpu gpu, MeshBuffers buffers)
    {
        (this.gpu, gl, this.buffers) = (gpu, gpu.Gl, buffers);
        side = gpu.IsThrifty ? ThriftySide : FineSide;
        program = ShaderFiles.Compile(gl, "shadow");
        (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, 2 * (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        // Sampling then yields the outcome of a depth comparison instead of the depth itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, and the framebuffer would be incomplete if it still named
        // one to draw to or read from.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Render(CameraView view, Sky sky, List<MeshRenderer> renderers)
    {
        near = ShadowCascade.Ahead(view, sky.ToSun, sky.ShadowDistance * NearShare, side);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Clearing obeys the depth mask, which the passes of the view before leave off.
        gl.DepthMask(true);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // Casters between the sun and a cascade are flattened onto its near side instead of being cut off.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more on steep slopes, so that lit surfaces do
        // not shade themselves.
        gl.PolygonOffset(1.2f, 4);
        program.Use();
        RenderCascade(near, left: 0, renderers);
        // When thrifty, a fresh far map sets the count to 6: the next five calls reuse it and the
        // sixth redraws. Otherwise the count is 1 and each call redraws. A loose view also leaves
        // 1, so the world's next view does not reuse its map.
        if (view.Loose is not null || !ReferenceEquals(sky, farSky) || --farUsesLeft <= 0)
        {
            far = ShadowCascade.Ahead(view, sky.ToSun, sky.ShadowDistance, side);
            RenderCascade(far, left: side, renderers);
            (farSky, farUsesLeft) = (sky, gpu.IsThrifty && view.Loose is null ? ThriftyFarUses : 1);
        }
        // Later passes do not reset these three, and the scissor would clip their drawing.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    public void HandTo(ShaderProgram surface)
    {
        surface.Set("uShadows", Unit);
        surface.Set("uNearShadow", near.WorldToClip);
        surface.Set("uFarShadow", far.WorldToClip);
        // The last number is one texel as a share of a single half, not of the doubled width.
        surface.Set("uShadowTexels", new Vector3(near.TexelSize, far.TexelSize, 1f / side));
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    void RenderCascade(in ShadowCascade cascade, int left, List<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            // Blended materials cast no shadow. The others are batched under one plain material,
            // since only depth is written.
            if (renderer is { CastsShadows: true, Material.Blend: null } && cascade.Catches(renderer.Bounds))
                batches.Add(renderer, Material.Plain, distance: 0);
        }
        batches.Finish();
        gl.Viewport(left, 0, (uint)side, (uint)side);
        // Clearing ignores the viewport but obeys the scissor, which protects the other half and
        // with it a far map still in use.
        gl.Scissor(left, 0, (uint)side, (uint)side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Set("uWorldToClip", cascade.WorldToClip);
        buffers.SetInstances(batches.Instances);
        foreach (var batch in batches.Batches)
            buffers.Draw(batch);
    }
}
