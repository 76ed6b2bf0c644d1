namespace Stage;

/// <summary>Gives every child a cell of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    // A width that was measured for n columns must hold n columns, whatever rounding did to it.
    const float Slack = 0.01f;

    public required Vector2 Cell { get; init; }

    /// <summary>With 0, as many as fit the width.</summary>
    public int Columns { get; init; }

    /// <summary>If set, the grid has this many rows and grows sideways, column by column.</summary>
    public int Rows { get; init; }

    private protected override float MeasureWidth(List<UiRect> items) => Block(Shape(items.Count, float.MaxValue)).X;

    private protected override float MeasureHeight(List<UiRect> items, float width) => Block(Shape(items.Count, width)).Y;

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        var shape = Shape(items.Count, room.Width);
        var block = Aligned(Block(shape), room);
        for (var i = 0; i < items.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / Rows, i % Rows) : (i % shape.Columns, i / shape.Columns);
            items[i].TakeSlot(new Rect(block.X + column * (Cell.X + Spacing), block.Top - Cell.Y - row * (Cell.Y + Spacing), Cell.X, Cell.Y));
        }
    }

    (int Columns, int Rows) Shape(int count, float width)
    {
        if (Rows > 0)
            return ((count + Rows - 1) / Rows, Rows);
        var columns = Columns > 0 ? Columns : (int)Math.Clamp((width + Spacing + Slack) / (Cell.X + Spacing), 1, Math.Max(1, count));
        return (columns, (count + columns - 1) / columns);
    }

    Vector2 Block((int Columns, int Rows) shape) =>
        new(shape.Columns * Cell.X + Gaps(shape.Columns), shape.Rows * Cell.Y + Gaps(shape.Rows));
}
