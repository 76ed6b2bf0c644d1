namespace Stage;

/// <summary>One texture that many small pictures share, filled shelf by shelf. A renderer uploads the patches it has not seen yet.</summary>
internal sealed class AtlasPage() : Texture(Side, Side, static _ => { })
{
    public const int Side = 2048;

    /// <summary>How often a patch can be halved before it would mix with its neighbours.</summary>
    public const int Halvings = 3;

    const int Grid = 1 << Halvings;
    const int Margin = Grid / 2;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int usedHeight;

    public List<(int X, int Y, Pixels Pixels)> Patches { get; } = [];
    public bool IsRetired { get; private set; }

    public TextureRegion? TryAdd(Pixels picture)
    {
        int width = CellSize(picture.Width), height = CellSize(picture.Height);
        var index = FindShelf(width, height);
        if (index < 0)
            return null;
        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        Patches.Add((x, y, picture.Extended(Margin, width, height)));
        var bottomLeft = new Vector2(x + Margin, y + Margin + picture.Height);
        return new TextureRegion(this, bottomLeft / Side, new Vector2(picture.Width, -picture.Height) / Side);
    }

    public void Retire()
    {
        IsRetired = true;
        Patches.Clear();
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
