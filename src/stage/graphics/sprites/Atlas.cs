namespace Stage;

/// <summary>
/// Packs pictures into shared pages, so that drawing many of them needs few textures. The first pages are small, so that a
/// scene that shows little holds little; each is twice the last, or larger still if the picture needs it, until they reach
/// the largest size.
/// </summary>
internal sealed class Atlas(int pageBudget)
{
    /// <summary>The longest side, in pixels, of a picture that is worth packing.</summary>
    public const int LargestPicture = 1000;

    const int SmallestSide = 512, LargestSide = 2048;

    readonly List<AtlasPage> pages = [];
    long pixelBudget = (long)pageBudget * LargestSide * LargestSide;
    bool justEmptied;

    public static Atlas Sprites { get; } = new(pageBudget: 8);
    public static Atlas Glyphs { get; } = new(pageBudget: 3);

    /// <summary>Finds the picture a place; it is painted there when the renderer next uploads the page.</summary>
    public TextureRegion Add(Texture picture)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(picture) is { } region)
                return region;
        }
        var (width, height) = pages.Count == 0 ? (SmallestSide, SmallestSide) : Grown(pages[^1].Width, pages[^1].Height);
        while (true)
        {
            var page = new AtlasPage(width, height);
            if (page.TryAdd(picture) is { } region)
            {
                pages.Add(page);
                return region;
            }
            if (width == LargestSide && height == LargestSide)
                throw new ArgumentException("The picture is larger than a page.", nameof(picture));
            (width, height) = Grown(width, height);
        }
    }

    /// <summary>
    /// Between frames: lets go of every page, so that only what is drawn from now on is packed again. A renderer does this
    /// when it starts, and whenever a scene opens, so that pictures of the last scene do not stay for the rest of the run.
    /// </summary>
    public void StartAfresh()
    {
        foreach (var page in pages)
            page.Retire();
        pages.Clear();
    }

    /// <summary>Between frames: starts afresh when over budget. Whatever is still in use packs itself again when it is next drawn.</summary>
    public void Trim()
    {
        // What one frame needs must fit with room to spare, or every frame would repaint everything.
        long pixels = 0;
        foreach (var page in pages)
            pixels += (long)page.Width * page.Height;
        if (justEmptied)
            pixelBudget = Math.Max(pixelBudget, 2 * pixels);
        justEmptied = pixels > pixelBudget;
        if (justEmptied)
            StartAfresh();
    }

    static (int Width, int Height) Grown(int width, int height) =>
        width > height ? (width, Math.Min(2 * height, LargestSide)) : (Math.Min(2 * width, LargestSide), height);
}
