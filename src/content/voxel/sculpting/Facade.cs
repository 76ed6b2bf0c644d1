using Shatterline.Data;

namespace Triptych.Content;

/// <summary>One outer wall of a <see cref="Storeys"/>, as seen from outside: u runs from its left edge, y from the ground.</summary>
sealed class Facade(Sculpture sculpture, Int3 leftFoot, Int3 outward, int length)
{
    const uint DarkGlass = 0x35507A, PaleGlass = 0x4F7199, LampLight = 0xFFDF8A;
    const float LitShare = 0.17f;

    public int Length => length;

    /// <summary>The left edges of as many bays as fit, centred on the wall.</summary>
    public IEnumerable<int> Bays(int width, int pitch, int margin = 3)
    {
        var count = (length - 2 * margin - width) / pitch + 1;
        var first = (length - (count - 1) * pitch - width) / 2;
        return Enumerable.Range(0, count).Select(bay => first + bay * pitch);
    }

    public Facade Paint(uint rgb) => Paint(Color.Hex(rgb));

    public Facade Paint(Color color)
    {
        sculpture.Paint(color);
        return this;
    }

    public Facade Glow(uint rgb, float amount = 1) => Paint(Color.Hex(rgb, 1 - amount));

    /// <summary>A box that begins in a layer (0 is the wall's skin, -1 its lining, 1 the air before it) and grows outwards.</summary>
    public Facade Box(int u, int y, int width, int height, int layer = 0, int thickness = 1)
    {
        var (first, last) = (Cell(u, y, layer), Cell(u + width - 1, y + height - 1, layer + thickness - 1));
        sculpture.Box(Int3.Min(first, last), Int3.Max(first, last) - Int3.Min(first, last) + Int3.One);
        return this;
    }

    /// <summary>A recess whose back is painted as the sculpture is set to.</summary>
    public Facade Recess(int u, int y, int width, int height)
    {
        Box(u, y, width, height, layer: -1);
        sculpture.Carve();
        return Box(u, y, width, height);
    }

    public Facade Doorway(int u, int y, int width, int height)
    {
        sculpture.Carve();
        return Box(u, y, width, height, layer: -1, thickness: 2);
    }

    /// <summary>A recessed pane; now and then a lamp is on behind it.</summary>
    public Facade Window(int u, int y, int width, int height, Dice dice) =>
        (dice.Chance(LitShare) ? Glow(LampLight, 0.85f) : Paint(dice.Chance(0.3f) ? PaleGlass : DarkGlass)).Recess(u, y, width, height);

    public Facade ShopWindow(int u, int y, int width, int height) => Glow(LampLight, 0.75f).Recess(u, y, width, height);

    /// <summary>A striped canopy that steps down from the wall.</summary>
    public Facade Awning(int u, int y, int width, uint stripe)
    {
        for (var across = 0; across < width; across += 2)
            Paint(across % 4 == 0 ? stripe : 0xF7F3EA).Box(u + across, y, 2, 1, layer: 1, thickness: 2).Box(u + across, y - 1, 2, 1, layer: 2, thickness: 3);
        return this;
    }

    /// <summary>Paints the cells that a picture marks with '#'; <paramref name="y"/> is its lowest row.</summary>
    public Facade Stamp(int u, int y, int layer, params string[] picture)
    {
        for (var row = 0; row < picture.Length; row++)
        {
            for (var column = 0; column < picture[row].Length; column++)
            {
                if (picture[row][column] == '#')
                    Box(u + column, y + picture.Length - 1 - row, 1, 1, layer);
            }
        }
        return this;
    }

    Int3 Cell(int u, int y, int layer) => leftFoot + (outward.X * layer - outward.Z * u, y, outward.Z * layer + outward.X * u);
}
