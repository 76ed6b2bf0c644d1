namespace Stage;

/// <summary>What rows and columns share: children in one line.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>Whether every child takes the full height of a row, or the full width of a column.</summary>
    public bool Stretch { get; init; }
}
