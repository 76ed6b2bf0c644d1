namespace Stage;

/// <summary>How text looks. Lengths are in the units of whatever it is drawn on.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = 32;
    public bool Bold { get; init; }

    /// <summary>Its alpha fades the outline, the shadow and tagged colours too.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>If given, each line shades from <see cref="Color"/> at its top to this at its foot.</summary>
    public Color? GradientTo { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
    public float LineSpacing { get; init; } = 1;

    /// <summary>How far the outline reaches beyond the strokes.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The shadow's offset, with y up; zero for none.</summary>
    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.5f);
}
