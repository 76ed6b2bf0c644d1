namespace Stage;

/// <summary>What rows and columns share: children in one line, some of which may grow into the room that is left.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>Whether every child takes the full height of a row, or the full width of a column.</summary>
    public bool Stretch { get; init; }

    /// <summary>The room that one unit of weight gets; the line's length then includes all that was handed out.</summary>
    private protected static float ShareOut(List<UiRect> items, float room, ref float length)
    {
        var weights = 0f;
        foreach (var item in items)
            weights += item.Weight;
        if (weights <= 0 || room <= length)
            return 0;
        var share = (room - length) / weights;
        length = room;
        return share;
    }
}
