using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Keeps textures on the graphics card while they are in use. One that was let go is painted again when it returns.</summary>
internal sealed unsafe class TextureStore(Gpu gpu) : IDisposable
{
    const int IdleFramesKept = 60 * Time.FramesPerSecond;
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly GL gl = gpu.Gl;
    readonly GpuCopies<Texture, Resident> residents = new();
    readonly List<(int X, int Y, Pixels Pixels)> patches = [];

    public int Count => residents.Count;

    public void Bind(Texture texture, int unit)
    {
        // Painting may take a photograph, which binds textures of its own, so it comes before the unit is chosen.
        var pixels = texture is AtlasPage || residents.TryGet(texture, out _) ? null : texture.Rasterise();
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!residents.TryGet(texture, out var resident))
            residents.Add(texture, resident = Create(texture, pixels));
        gl.BindTexture(Target, resident.Handle);
        resident.LastUsed = gpu.Frame;
        if (texture is not AtlasPage page)
            return;
        page.TakePatches(patches);
        foreach (var patch in patches)
            Upload(patch);
        patches.Clear();
    }

    /// <summary>Lets go of retired pages, of textures long unused and, if given a frame, of those unused since then.</summary>
    public void ReleaseIdle(long? unusedSince = null)
    {
        for (var i = residents.Count - 1; i >= 0; i--)
        {
            var (texture, resident) = residents[i];
            var isDone = texture switch
            {
                null => true,
                AtlasPage page => page.IsRetired,
                _ => gpu.Frame - resident.LastUsed > IdleFramesKept || resident.LastUsed < unusedSince,
            };
            if (!isDone)
                continue;
            gl.DeleteTexture(resident.Handle);
            residents.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        for (var i = residents.Count - 1; i >= 0; i--)
        {
            gl.DeleteTexture(residents[i].Copy.Handle);
            residents.RemoveAt(i);
        }
    }

    Resident Create(Texture texture, Pixels? pixels)
    {
        var resident = new Resident(gl.GenTexture());
        gl.BindTexture(Target, resident.Handle);
        var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        // Blending two levels doubles the work of every pixel, which only a graphics card has to spare.
        var shrinking = gpu.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        if (pixels is null)
        {
            gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, AtlasPage.Halvings);
            for (var level = 0; level <= AtlasPage.Halvings; level++)
                Allocate(texture.Width >> level, texture.Height >> level, level, null);
            return resident;
        }
        // A software renderer makes mipmaps by drawing, and compiles a shader for it first: halving here is ten times quicker.
        var levels = 0;
        for (var image = pixels; ; image = image.Halved(), levels++)
        {
            fixed (uint* data = image.Data)
                Allocate(image.Width, image.Height, levels, data);
            if (image.Width < 2 || image.Height < 2)
                break;
        }
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, levels);
        return resident;
    }

    void Allocate(int width, int height, int level, uint* data) => gl.TexImage2D(
        Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);

    // Each patch brings its own mipmaps: regenerating a whole page for every new glyph would stall the frame.
    void Upload((int X, int Y, Pixels Pixels) patch)
    {
        for (var level = 0; level <= AtlasPage.Halvings; level++)
        {
            var pixels = patch.Pixels = level == 0 ? patch.Pixels : patch.Pixels.Halved();
            fixed (uint* data = pixels.Data)
            {
                gl.TexSubImage2D(
                    Target, level, patch.X >> level, patch.Y >> level, (uint)pixels.Width, (uint)pixels.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, data);
            }
        }
    }

    sealed class Resident(uint handle)
    {
        public uint Handle => handle;
        public long LastUsed { get; set; }
    }
}
