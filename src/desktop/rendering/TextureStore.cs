using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Keeps textures on the graphics card while they are in use. One that was let go is painted again when it returns.</summary>
internal sealed unsafe class TextureStore(Gpu gpu) : IDisposable
{
    const int IdleFramesKept = 60 * Time.FramesPerSecond;
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly GL gl = gpu.Gl;
    readonly GpuCopies<Texture, Resident> residents = new();

    public int Count => residents.Count;

    /// <summary>What the textures take with all their levels, how many atlas pages are among them and how full those are on average.</summary>
    public (long Bytes, int Pages, double PagesFilled) Holdings()
    {
        long bytes = 0;
        var (pages, filled) = (0, 0.0);
        for (var i = 0; i < residents.Count; i++)
        {
            var (texture, resident) = residents[i];
            bytes += resident.Bytes;
            if (texture is AtlasPage page)
                (pages, filled) = (pages + 1, filled + page.Filled);
        }
        return (bytes, pages, pages == 0 ? 0 : filled / pages);
    }

    public void Bind(Texture texture, int unit)
    {
        // Painting may take a photograph, which binds textures of its own, so it comes before the unit is chosen.
        var pixels = texture is AtlasPage || residents.TryGet(texture, out _) ? null : texture.Rasterise();
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!residents.TryGet(texture, out var resident))
            residents.Add(texture, resident = Create(texture, pixels));
        gl.BindTexture(Target, resident.Handle);
        resident.LastUsed = gpu.Frame;
        if (texture is AtlasPage { HasPatches: true } page)
        {
            foreach (var patch in page.TakePatches())
                Upload(patch, resident, unit);
        }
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
                resident.Bytes += Allocate(texture.Width >> level, texture.Height >> level, level, (uint*)null);
            resident.Levels = AtlasPage.Halvings + 1;
            return resident;
        }
        var (width, height, lastLevel) = (pixels.Width, pixels.Height, 0);
        while (width >> lastLevel >= 2 && height >> lastLevel >= 2)
            lastLevel++;
        fixed (uint* data = pixels.Data)
            resident.Bytes += Allocate(width, height, 0, data);
        if (lastLevel > 0)
        {
            // The picture may be kept, so the first halving goes elsewhere.
            using var smaller = new JobList<uint>();
            var half = smaller.Reset(width / 2 * (height / 2));
            Pixels.Halve(pixels.Data, width, height, half);
            resident.Bytes += Allocate(width / 2, height / 2, 1, half);
            resident.Bytes += MakeLevels(half, width / 2, height / 2, from: 1, to: lastLevel, (level, data) => Allocate(width >> level, height >> level, level, data));
        }
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, lastLevel);
        resident.Levels = lastLevel + 1;
        return resident;
    }

    /// <summary>
    /// Halves a picture again and again in its own memory, and hands over each smaller level. A software renderer makes
    /// mipmaps by drawing, and compiles a shader for it first: halving here is ten times quicker, and fresh arrays for the
    /// levels of every picture would leave a heap of garbage.
    /// </summary>
    static long MakeLevels(Span<uint> picture, int width, int height, int from, int to, Func<int, Span<uint>, long> put)
    {
        long bytes = 0;
        for (var level = from + 1; level <= to; level++)
        {
            Pixels.Halve(picture, width, height, picture);
            (width, height) = (width / 2, height / 2);
            bytes += put(level, picture[..(width * height)]);
        }
        return bytes;
    }

    long Allocate(int width, int height, int level, ReadOnlySpan<uint> data)
    {
        fixed (uint* start = data)
            return Allocate(width, height, level, start);
    }

    long Allocate(int width, int height, int level, uint* data)
    {
        gl.TexImage2D(Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        return 4L * width * height;
    }

    // Each patch brings its own mipmaps: regenerating a whole page for every new glyph would stall the frame.
    void Upload(AtlasPatch patch, Resident page, int unit)
    {
        using var cell = new JobList<uint>();
        var pixels = cell.Reset(patch.Width * patch.Height);
        pixels.Clear();
        var (inset, picture) = (AtlasPage.Margin, patch.Picture);
        picture.PaintInto(pixels[(inset * patch.Width + inset)..], patch.Width);
        Pixels.ExtendEdges(pixels, patch.Width, patch.Height, inset, picture.Width, picture.Height);
        // Painting may have taken a photograph, which binds textures of its own.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, page.Handle);
        Replace(0, pixels);
        MakeLevels(pixels, patch.Width, patch.Height, from: 0, to: AtlasPage.Halvings, Replace);

        long Replace(int level, Span<uint> pixels)
        {
            fixed (uint* data = pixels)
            {
                gl.TexSubImage2D(
                    Target, level, patch.X >> level, patch.Y >> level, (uint)(patch.Width >> level), (uint)(patch.Height >> level),
                    PixelFormat.Rgba, PixelType.UnsignedByte, data);
            }
            return 0;
        }
    }

    sealed class Resident(uint handle)
    {
        public uint Handle => handle;
        public long LastUsed { get; set; }
        public long Bytes { get; set; }
        public int Levels { get; set; }
    }
}
