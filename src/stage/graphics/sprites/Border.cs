namespace Stage;

/// <summary>The widths of a sprite's four edges that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all) { }

    public static Border operator *(Border border, float factor) =>
        new(border.Left * factor, border.Bottom * factor, border.Right * factor, border.Top * factor);
}
