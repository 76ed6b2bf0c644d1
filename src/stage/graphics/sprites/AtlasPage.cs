namespace Stage;

/// <summary>
/// One texture that many small pictures share, filled shelf by shelf. The renderer takes each patch as it uploads it, so
/// the pixels are not held twice; a new renderer therefore starts with fresh pages.
/// </summary>
internal sealed class AtlasPage() : Texture(Side, Side, static _ => { })
{
    public const int Side = 2048;

    /// <summary>How often a patch can be halved before it would mix with its neighbours.</summary>
    public const int Halvings = 3;

    const int Grid = 1 << Halvings;
    const int Margin = Grid / 2;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int usedHeight;

    readonly List<(int X, int Y, Pixels Pixels)> patches = [];

    public bool IsRetired { get; private set; }

    public TextureRegion? TryAdd(Pixels picture)
    {
        int width = CellSize(picture.Width), height = CellSize(picture.Height);
        var index = FindShelf(width, height);
        if (index < 0)
            return null;
        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        patches.Add((x, y, picture.Extended(Margin, width, height)));
        var bottomLeft = new Vector2(x + Margin, y + Margin + picture.Height);
        return new TextureRegion(this, bottomLeft / Side, new Vector2(picture.Width, -picture.Height) / Side);
    }

    /// <summary>Hands over the patches that were added since the last call.</summary>
    public void TakePatches(List<(int X, int Y, Pixels Pixels)> into)
    {
        into.AddRange(patches);
        patches.Clear();
    }

    public void Retire()
    {
        IsRetired = true;
        patches.Clear();
    }

    static int CellSize(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;

    int FindShelf(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Used + width <= Side && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }
        var isSnug = best >= 0 && shelves[best].Height <= height * 3 / 2;
        if (isSnug || usedHeight + height > Side)
            return best;
        shelves.Add((usedHeight, height, 0));
        usedHeight += height;
        return shelves.Count - 1;
    }
}
