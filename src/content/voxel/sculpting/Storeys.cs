using Shatterline.Data;

namespace Triptych.Content;

/// <summary>A stack of hollow storeys of one size round the y axis, with floors and pillars inside, ready to be given its fronts.</summary>
sealed class Storeys
{
    public const int Height = 7;

    const int WallThickness = 2, NarrowestWithPillars = 20;
    const uint Boards = 0xB98F66, Concrete = 0xC9C5BF, Tar = 0x7B7A86;

    readonly Sculpture sculpture;
    readonly int width, depth, bottom, height;

    public Storeys(Sculpture sculpture, int width, int depth, int bottom, int count, Color wall, int height = Height)
    {
        (this.sculpture, this.width, this.depth, this.bottom, this.height) = (sculpture, width, depth, bottom, height);
        Top = bottom + count * height;
        var (x, z) = (width / 2, depth / 2);
        Front = new(sculpture, new Int3(x - 1, 0, z - 1), (0, 0, 1), width);
        Back = new(sculpture, new Int3(-x, 0, -z), (0, 0, -1), width);
        Sides = [new(sculpture, new Int3(x - 1, 0, -z), (1, 0, 0), depth), new(sculpture, new Int3(-x, 0, z - 1), (-1, 0, 0), depth)];

        var (innerWidth, innerDepth) = (width - 2 * WallThickness, depth - 2 * WallThickness);
        sculpture.Paint(wall).Slab(bottom, width, Top - bottom, depth).Carve().Slab(bottom, innerWidth, Top - bottom, innerDepth);
        foreach (var floor in Floors)
            sculpture.Paint(Boards).Slab(floor + height - 1, innerWidth, 1, innerDepth);
        if (Math.Min(width, depth) >= NarrowestWithPillars)
        {
            sculpture.Paint(Concrete).Mirrored(half => half
                .Box((width / 6, bottom, depth / 6), (2, Top - bottom, 2)).Box((width / 6, bottom, -depth / 6 - 2), (2, Top - bottom, 2)));
        }
    }

    /// <summary>The first layer above the top storey.</summary>
    public int Top { get; }

    public Facade Front { get; }
    public Facade Back { get; }
    public Facade[] Sides { get; }
    public Facade[] Walls => [Front, Back, .. Sides];

    /// <summary>The lowest layer of each storey.</summary>
    public IEnumerable<int> Floors => Enumerable.Range(0, (Top - bottom) / height).Select(floor => bottom + floor * height);

    /// <summary>A stripe all round: in the walls' skin, or standing out from it.</summary>
    public Storeys Band(Color color, int y, int thickness = 1, int overhang = 0)
    {
        foreach (var wall in Walls)
            wall.Paint(color).Box(-overhang, y, wall.Length + 2 * overhang, thickness, thickness: overhang + 1);
        return this;
    }

    /// <summary>A flat roof inside a cornice.</summary>
    public Storeys FlatRoof(Color cornice)
    {
        sculpture.Paint(Tar).Slab(Top, width, 1, depth);
        return Band(cornice, Top, thickness: 2, overhang: 1);
    }

    /// <summary>A stepped roof whose gables face front and back.</summary>
    public Storeys GabledRoof(Color gable, Color tiles, int run = 1)
    {
        for (int y = Top, span = width + 2 * run; span > 0; y++, span -= 2 * run)
        {
            var open = span - 2 * (run + 1);
            sculpture.Paint(y % 2 == 0 ? tiles : tiles.Darker(0.08f)).Slab(y, span, 1, depth + 2);
            if (open > 0)
                sculpture.Carve().Slab(y, open, 1, depth + 2).Paint(gable).Slab(y, open, 1, depth).Carve().Slab(y, open, 1, depth - 2 * WallThickness);
        }
        return this;
    }

    /// <summary>A stepped roof that slopes on all four sides.</summary>
    public Storeys HippedRoof(Color tiles, int eaves = 1, int run = 1, int layers = int.MaxValue)
    {
        for (int layer = 0, spread = 2 * eaves; layer < layers && Math.Min(width, depth) + spread > 0; layer++, spread -= 2 * run)
            sculpture.Paint(layer % 2 == 0 ? tiles : tiles.Darker(0.08f)).Slab(Top + layer, width + spread, 1, depth + spread);
        return this;
    }
}
