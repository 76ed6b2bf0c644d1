namespace Stage;

/// <summary>A picture that is to go into a page, and its cell there: the picture lies at <see cref="AtlasPage.Margin"/> inside it.</summary>
internal readonly record struct AtlasPatch(int X, int Y, int Width, int Height, Texture Picture);

/// <summary>
/// One texture that many small pictures share, filled shelf by shelf. The renderer takes each patch and paints it as it
/// uploads it, so the pixels are not held twice; a new renderer therefore starts with fresh pages.
/// </summary>
internal sealed class AtlasPage(int width, int height) : Texture(width, height, static _ => { })
{

    /// <summary>How often a patch can be halved before it would mix with its neighbours.</summary>
    public const int Halvings = 3;

    const int Grid = 1 << Halvings;

    /// <summary>How far each picture's edge pixels are continued round it, so that smaller levels do not mix in its neighbours.</summary>
    public const int Margin = Grid / 2;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int usedHeight;

    readonly List<AtlasPatch> patches = [];

    public bool IsRetired { get; private set; }

    /// <summary>The share of the page that its pictures' cells cover.</summary>
    public double Filled => shelves.Sum(shelf => (double)shelf.Height * shelf.Used) / ((double)Width * Height);

    public TextureRegion? TryAdd(Texture picture)
    {
        int cellWidth = CellSize(picture.Width), cellHeight = CellSize(picture.Height);
        var index = FindShelf(cellWidth, cellHeight);
        if (index < 0)
            return null;
        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + cellWidth);
        patches.Add(new AtlasPatch(x, y, cellWidth, cellHeight, picture));
        var bottomLeft = new Vector2(x + Margin, y + Margin + picture.Height);
        var size = new Vector2(Width, Height);
        return new TextureRegion(this, bottomLeft / size, new Vector2(picture.Width, -picture.Height) / size);
    }

    public bool HasPatches => patches.Count > 0;

    /// <summary>Hands over the patches that were added since the last call.</summary>
    public List<AtlasPatch> TakePatches()
    {
        List<AtlasPatch> taken = [.. patches];
        patches.Clear();
        return taken;
    }

    public void Retire()
    {
        IsRetired = true;
        patches.Clear();
    }

    static int CellSize(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;

    int FindShelf(int cellWidth, int cellHeight)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= cellHeight && shelves[i].Used + cellWidth <= Width && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }
        var isSnug = best >= 0 && shelves[best].Height <= cellHeight * 3 / 2;
        if (isSnug || usedHeight + cellHeight > Height || cellWidth > Width)
            return best;
        shelves.Add((usedHeight, cellHeight, 0));
        usedHeight += cellHeight;
        return shelves.Count - 1;
    }
}
