namespace Stage;

/// <summary>Room left inside the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Margins(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    internal Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all, all, all);

    internal Rect Inside(Rect outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Size - Total);
}
