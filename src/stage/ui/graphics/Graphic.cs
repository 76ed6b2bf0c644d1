namespace Stage;

/// <summary>Something drawn in its object's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it catches pointers in its rectangle, even where it is transparent.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>How far the drawing spills past what it shows as solid, such as a soft shadow. Pointers are caught only inside that.</summary>
    public Margins Bleed { get; set; }

    /// <summary>Adds its shapes in the space of <see cref="UiRect.Area"/>.</summary>
    protected internal abstract void Draw(DrawList list);

    private protected override void OnAttached()
    {
        UiRect.Picture ??= this as INaturalSize;
        UiRect.Remeasure();
    }

    private protected void NaturalSizeChanged()
    {
        if (HasOwner && (UiRect.FitsWidth || UiRect.FitsHeight))
            UiRect.Remeasure();
    }
}
