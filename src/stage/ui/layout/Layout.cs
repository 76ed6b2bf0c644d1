namespace Stage;

/// <summary>Places its object's active children. On an axis with no size of its own, the object fits around them.</summary>
public abstract class Layout : UiComponent, INaturalSize
{
    bool stale;

    public Margins Padding { get; init; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    public override void DestroyNow()
    {
        if (HasOwner && UiRect.Layout == this)
            UiRect.Layout = null;
        base.DestroyNow();
    }

    float INaturalSize.NaturalWidth()
    {
        using var items = Items();
        return MeasureWidth(items.Items) + Padding.Total.X;
    }

    float INaturalSize.NaturalHeight(float width)
    {
        using var items = Items();
        return MeasureHeight(items.Items, width - Padding.Total.X) + Padding.Total.Y;
    }

    internal void Invalidate()
    {
        if (!stale)
            LayoutQueue.Add(this);
        stale = true;
    }

    internal void Apply()
    {
        if (IsDestroyed)
            return;
        UiRect.Remeasure();
        stale = false;
        using var items = Items();
        Arrange(items.Items, Padding.Inside(UiRect.Area));
    }

    private protected override void OnAttached()
    {
        UiRect.Layout = this;
        Invalidate();
    }

    private protected abstract float MeasureWidth(List<UiRect> items);

    private protected abstract float MeasureHeight(List<UiRect> items, float width);

    private protected abstract void Arrange(List<UiRect> items, Rect room);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    /// <summary>A block of that size, aligned in the room.</summary>
    private protected Rect Aligned(Vector2 size, Rect room) => new(room.Min + (room.Size - size) * Align, size);

    Scratch<UiRect> Items()
    {
        var items = Scratch<UiRect>.Rent();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true, OwnRect: { IgnoresLayout: false } rect })
                items.Items.Add(rect);
        }
        return items;
    }
}
