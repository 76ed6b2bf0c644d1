namespace Stage;

/// <summary>The mouse, a finger or a key acting as one, as handlers see it. It remembers what it pressed, drags and is over.</summary>
public sealed class Pointer
{
    public const float DragThreshold = 10;

    /// <summary>Keys count down from here, clear of the mouse and of real fingers.</summary>
    internal const int FirstKeyId = -100;

    readonly List<SceneObject> entered = [];
    SceneObject? pressed;
    SceneObject? dragged;

    /// <summary>Makes a pointer to hand to a handler directly.</summary>
    public Pointer(int id, Vector2 position = default) => (Id, Position) = (id, position);

    /// <summary>Tells pointers that are down together apart; for fingers it is <see cref="Touch.Id"/>.</summary>
    public int Id { get; }

    /// <summary>In screen units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The topmost object that catches it.</summary>
    public SceneObject? Over { get; private set; }

    public bool IsDragging { get; private set; }

    public bool IsKey => Id <= FirstKeyId;

    internal void Press(Vector2 position)
    {
        (Position, PressPosition, Delta) = (position, position, Vector2.Zero);
        Hover(Ui.HitTest(position));
        pressed = Handlers.NearestPressed(Over);
        dragged = Handlers.Nearest<IDragHandler>(Over);
        if (!IsKey)
            Ui.Selected = Over?.GetInParents<Control>() is { IsUsable: true } control ? control : null;
        Handlers.Send<IPressHandler>(pressed, this, static (handler, pointer) => handler.HandlePress(pointer));
    }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        if (pressed is { ActiveInScene: false })
            CancelPress();
        if (dragged is { ActiveInScene: false })
            EndDrag();
        // Dragging comes first, so that a control that follows the pointer is never left behind by it.
        if (dragged is not null && Delta != Vector2.Zero)
            Drag(dragged);
        Hover(Ui.HitTest(position));
    }

    internal void Release()
    {
        var target = pressed;
        var clicked = target is not null && Handlers.NearestPressed(Over) == target;
        pressed = null;
        Handlers.Send<IPressHandler>(target, this, static (handler, pointer) => handler.HandleRelease(pointer), ending: true);
        if (clicked)
            Handlers.Send<IClickHandler>(target, this, static (handler, pointer) => handler.HandleClick(pointer));
        EndDrag();
    }

    /// <summary>Leaves first, so that a pad that acts on release sees that this is no tap.</summary>
    internal void Cancel()
    {
        Leave();
        CancelPress();
        EndDrag();
    }

    internal void Leave() => Hover(null);

    void Drag(SceneObject target)
    {
        if (!IsDragging)
        {
            if (Vector2.Distance(Position, PressPosition) < DragThreshold && Handlers.On<IDragHandler>(target)?.DragsAtOnce != true)
                return;
            IsDragging = true;
            if (pressed != target)
                CancelPress();
            Handlers.Send<IDragHandler>(target, this, static (handler, pointer) => handler.HandleDragStart(pointer));
        }
        Handlers.Send<IDragHandler>(target, this, static (handler, pointer) => handler.HandleDrag(pointer));
    }

    void CancelPress()
    {
        Handlers.Send<IPressHandler>(pressed, this, static (handler, pointer) => handler.HandleCancel(pointer), ending: true);
        pressed = null;
    }

    void EndDrag()
    {
        if (IsDragging)
            Handlers.Send<IDragHandler>(dragged, this, static (handler, pointer) => handler.HandleDragEnd(pointer), ending: true);
        (dragged, IsDragging) = (null, false);
    }

    void Hover(SceneObject? target)
    {
        if (target == Over)
            return;
        Over = target;
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var left = entered[i];
            if (target?.IsWithin(left) == true)
                continue;
            entered.RemoveAt(i);
            Handlers.Send<IHoverHandler>(left, this, static (handler, pointer) => handler.HandleExit(pointer), ending: true);
        }
        for (var place = target; place is not null; place = place.Parent)
        {
            if (entered.Contains(place))
                continue;
            entered.Add(place);
            Handlers.Send<IHoverHandler>(place, this, static (handler, pointer) => handler.HandleEnter(pointer));
        }
    }
}
