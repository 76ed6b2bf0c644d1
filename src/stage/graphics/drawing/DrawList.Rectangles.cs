namespace Stage;

// Ways to fill an upright rectangle with a sprite.
public sealed partial class DrawList
{
    static readonly Rect WholeSprite = new(0, 0, 1, 1);

    public void Quad(Sprite? sprite, Rect area, Color color) => Quad(sprite, area, color, WholeSprite);

    /// <summary>Shows only a part of the sprite, given in fractions of it.</summary>
    public void Quad(Sprite? sprite, Rect area, Color color, Rect uv) => Rectangle(sprite, default, area, uv, color, color);

    /// <summary>Stretches the sprite's middle and keeps its border, which shrinks only where the area is too small for it.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color, float borderScale = 1)
    {
        var source = sprite.Border;
        if (source == default)
        {
            Quad(sprite, area, color);
            return;
        }
        if (area.IsEmpty)
            return;

        var roomFor = MathF.Min(area.Width / (source.Left + source.Right), area.Height / (source.Bottom + source.Top));
        var border = source * MathF.Min(borderScale, roomFor);
        ReadOnlySpan<float> xs = [area.X, area.X + border.Left, area.Right - border.Right, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + border.Bottom, area.Top - border.Top, area.Top];
        ReadOnlySpan<float> us = [0, source.Left / sprite.Size.X, 1 - source.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, source.Bottom / sprite.Size.Y, 1 - source.Top / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(xs, ys, column, row);
                if (!cell.IsEmpty)
                    Quad(sprite, cell, color, Cell(us, vs, column, row));
            }
        }

        static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
            Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
    }

    /// <summary>Repeats the sprite at its own size from the bottom left corner, cutting the last row and column.</summary>
    public void Tiled(Sprite sprite, Rect area, Color color)
    {
        var tiles = area.Size / sprite.Size;
        if (sprite.Repeats)
        {
            Quad(sprite, area, color, new Rect(Vector2.Zero, tiles));
            return;
        }
        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                var from = new Vector2(column, row);
                var to = Vector2.Min(from + Vector2.One, tiles);
                Quad(sprite, Rect.Between(area.Min + from * sprite.Size, area.Min + to * sprite.Size), color, new Rect(Vector2.Zero, to - from));
            }
        }
    }

    /// <summary>Fills the area with the sprite, or if there is none, with the region.</summary>
    void Rectangle(Sprite? sprite, in TextureRegion region, Rect area, Rect uv, Color bottom, Color top) => Polygon(sprite, region,
    [
        new Vertex(area.Min, uv.Min, bottom),
        new Vertex(new Vector2(area.X, area.Top), new Vector2(uv.X, uv.Top), top),
        new Vertex(area.Max, uv.Max, top),
        new Vertex(new Vector2(area.Right, area.Y), new Vector2(uv.Right, uv.Y), bottom),
    ]);
}
