namespace Stage;

/// <summary>Moves a child that is larger than itself by drag, wheel and bar, never past its ends. Add a <see cref="ClipMask"/> to hide the rest.</summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler
{
    const float WheelStep = 120;
    const float GlideKeptPerFrame = 0.94f;
    const float SlowestGlide = 0.1f;

    Vector2 glide;
    int? draggingPointer;

    /// <summary>The list. It is seen through its parent's rectangle, and rests at offset zero while it fits.</summary>
    public required SceneObject Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>Whether the list glides on after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Follows the vertical axis if that scrolls, else the horizontal one.</summary>
    public Scrollbar? Bar
    {
        get;
        init
        {
            field = value;
            field?.Changed += share => Position = Position.WithElement(MainAxis, share);
        }
    }

    public UiRect Viewport => Content.OuterRect ?? UiRect;

    /// <summary>How far it is scrolled on each axis: 0 shows the left or top end, 1 the right or bottom end.</summary>
    public Vector2 Position
    {
        get
        {
            var (travel, scrolled) = Measure();
            return new Vector2(Maths.InverseLerp(0, travel.X, scrolled.X), Maths.InverseLerp(0, travel.Y, scrolled.Y));
        }
        set
        {
            glide = Vector2.Zero;
            var (travel, scrolled) = Measure();
            Move(Flip(value * travel - scrolled));
        }
    }

    int MainAxis => Vertical ? 1 : 0;

    /// <summary>Scrolls just far enough to show an entry, with a margin round it.</summary>
    public void Reveal(UiRect entry, float margin = 0)
    {
        var (view, wanted) = (Viewport.Area, entry.BoundsIn(Viewport.Owner));
        glide = Vector2.Zero;
        Move(Vector2.Max(Vector2.Zero, view.Min + new Vector2(margin) - wanted.Min) + Vector2.Min(Vector2.Zero, view.Max - new Vector2(margin) - wanted.Max));
    }

    void IDragHandler.HandleDragStart(Pointer pointer) => draggingPointer ??= pointer.Id;

    void IDragHandler.HandleDrag(Pointer pointer)
    {
        if (pointer.Id != draggingPointer || !IsUsable)
            return;
        var step = Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.Position - pointer.Delta);
        glide += step;
        Move(step);
    }

    void IDragHandler.HandleDragEnd(Pointer pointer)
    {
        if (pointer.Id == draggingPointer)
            draggingPointer = null;
        if (!Inertia)
            glide = Vector2.Zero;
    }

    void IWheelHandler.HandleWheel(float notches)
    {
        glide = Vector2.Zero;
        if (IsUsable)
            Move(Flip(Vector2.Zero.WithElement(MainAxis, -notches * WheelStep)));
    }

    protected override void OnDisable() => glide = Vector2.Zero;

    protected override void OnAfterFrame()
    {
        // Halving during a drag leaves a running average of the last few frames' steps.
        glide *= draggingPointer is null ? GlideKeptPerFrame : 0.5f;
        if (glide.Length() < SlowestGlide)
            glide = Vector2.Zero;
        Move(draggingPointer is null ? glide : Vector2.Zero);
    }

    private protected override void OnPress(Pointer pointer) => glide = Vector2.Zero;

    // Scrolling onwards moves the list left, or up.
    static Vector2 Flip(Vector2 value) => value with { X = -value.X };

    (Vector2 Travel, Vector2 Scrolled) Measure()
    {
        var (view, list) = (Viewport.Area, Content.UiRect.Area);
        var corner = Content.LocalPosition.XY + new Vector2(list.X, list.Top);
        return (Vector2.Max(Vector2.Zero, list.Size - view.Size), Flip(corner - new Vector2(view.X, view.Top)));
    }

    void Move(Vector2 step)
    {
        var (travel, scrolled) = Measure();
        var offset = Content.UiRect.Offset;
        var moved = offset + Flip(Vector2.Clamp(scrolled + Flip(step), Vector2.Zero, travel) - scrolled);
        Content.UiRect.Offset = new Vector2(
            !Horizontal ? offset.X : travel.X > 0 ? moved.X : 0,
            !Vertical ? offset.Y : travel.Y > 0 ? moved.Y : 0);

        if (Bar is null)
            return;
        Bar.VisibleShare = travel[MainAxis] > 0 ? 1 - travel[MainAxis] / Content.UiRect.Size[MainAxis] : 1;
        if (Position[MainAxis] is var share && share != Bar.Value)
            Bar.SetSilently(share);
    }
}
