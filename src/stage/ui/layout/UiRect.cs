namespace Stage;

/// <summary>
/// An object's rectangle in the UI. Two anchors mark a point or a span of the parent's rectangle; the object's own
/// position is the pivot, so moving, turning and scaling the object work as anywhere else. A new one fills its parent.
/// </summary>
public sealed partial class UiRect : Component
{
    Vector2 anchorMin = Vector2.Zero;
    Vector2 anchorMax = Vector2.One;
    Vector2 pivot = Anchor.Center;
    Vector2 extraSize;
    Vector2 anchorPoint;
    Vector2 offset;
    Vector2 placedAt;
    Rect area;
    Rect? slot;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle, in shares of its size, that sits at the object's position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            LayoutQueue.Settle();
            return PresentOffset;
        }
        set => Place(value);
    }

    /// <summary>The size before scaling. Until it is set, an axis that is not stretched fits the text, picture or layout inside.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Area.Width;
        set
        {
            FitsWidth = false;
            extraSize.X = value - (InLayout ? 0 : Span.X);
            Remeasure();
        }
    }

    public float Height
    {
        get => Area.Height;
        set
        {
            FitsHeight = false;
            extraSize.Y = value - (InLayout ? 0 : Span.Y);
            Remeasure();
        }
    }

    /// <summary>The rectangle in the object's own space, around the pivot.</summary>
    public Rect Area
    {
        get
        {
            LayoutQueue.Settle();
            return area;
        }
    }

    internal bool IgnoresLayout { get; set; }
    internal bool FitsWidth { get; set; } = true;
    internal bool FitsHeight { get; set; } = true;
    internal Layout? Layout { get; set; }
    internal INaturalSize? Picture { get; set; }
    internal Canvas? Canvas { get; set; }

    /// <summary>The object that the placement helpers move in place of this one.</summary>
    internal SceneObject? Whole { get; set; }

    internal bool FillsParent => anchorMin == Vector2.Zero && anchorMax == Vector2.One;

    INaturalSize? Inside => Layout ?? Picture;

    bool InLayout => !IgnoresLayout && Owner.Parent?.OwnRect?.Layout is not null;

    Rect Outer => Owner.OuterRect?.area ?? (Canvas is null ? default : Screen.Rect);

    Vector2 Span => Outer.Size * (anchorMax - anchorMin);

    // Whoever moves the object directly has the last word. Otherwise the exact offset is kept, so that resizing never drifts.
    Vector2 PresentOffset => Owner.LocalPosition.XY == placedAt ? offset : Owner.LocalPosition.XY - anchorPoint;

    /// <summary>Sets both anchors, and the size over and above the span between them.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2? extra = null)
    {
        (anchorMin, anchorMax, extraSize) = (min, max, extra ?? extraSize);
        Remeasure();
    }

    internal float WantedWidth() => FitsWidth ? Inside?.NaturalWidth() ?? 0 : extraSize.X;

    internal float WantedHeight(float width) => FitsHeight ? Inside?.NaturalHeight(width) ?? 0 : extraSize.Y;

    /// <summary>Takes the place that the parent's layout gives it.</summary>
    internal void TakeSlot(Rect place)
    {
        if (slot == place)
            return;
        slot = place;
        Place(Vector2.Zero);
        Refresh();
    }

    internal void LeaveSlot()
    {
        slot = null;
        Refresh();
    }

    internal void Remeasure()
    {
        Refresh();
        Owner.DisturbSiblings();
    }

    internal void Refresh()
    {
        var (point, size) = slot is { } given ? (given.Min + given.Size * pivot, given.Size) : Anchored();
        if (point != anchorPoint)
        {
            var kept = PresentOffset;
            anchorPoint = point;
            Place(kept);
        }

        var fresh = new Rect(-size * pivot, size);
        if (fresh == area)
            return;
        area = fresh;
        Layout?.Invalidate();
        Owner.RefreshRectsBelow();
    }

    private protected override void OnAttached()
    {
        if (Owner.OwnRect is not null)
            throw new InvalidOperationException($"{Owner} already has a rectangle.");
        Owner.OwnRect = this;
        Remeasure();
        Owner.RefreshRectsBelow();
    }

    (Vector2 Point, Vector2 Size) Anchored()
    {
        var outer = Outer;
        var span = outer.Size * (anchorMax - anchorMin);
        var width = anchorMin.X == anchorMax.X ? WantedWidth() : span.X + extraSize.X;
        var height = anchorMin.Y == anchorMax.Y ? WantedHeight(width) : span.Y + extraSize.Y;
        return (outer.Min + outer.Size * anchorMin + span * pivot, new Vector2(width, height));
    }

    void Place(Vector2 newOffset)
    {
        (offset, placedAt) = (newOffset, anchorPoint + newOffset);
        if (Owner.LocalPosition.XY != placedAt)
            Owner.LocalPosition = placedAt.WithZ(Owner.LocalPosition.Z);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Remeasure();
    }
}
