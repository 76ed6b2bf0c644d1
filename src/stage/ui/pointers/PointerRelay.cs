namespace Stage;

/// <summary>Forwards pointer events to delegates. Kinds of event that nobody listens to pass on to its ancestors.</summary>
public sealed class PointerRelay : UiComponent, IPressHandler, IClickHandler, IDragHandler
{
    public Action<Pointer>? Pressed;

    /// <summary>Follows every press, also one that is cancelled.</summary>
    public Action<Pointer>? Released;

    public Action<Pointer>? Clicked;
    public Action<Pointer>? DragStarted;

    void IPressHandler.HandlePress(Pointer pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.HandleRelease(Pointer pointer) => Released?.Invoke(pointer);

    void IClickHandler.HandleClick(Pointer pointer) => Clicked?.Invoke(pointer);

    void IDragHandler.HandleDragStart(Pointer pointer) => DragStarted?.Invoke(pointer);

    void IDragHandler.HandleDrag(Pointer pointer) { }

    void IDragHandler.HandleDragEnd(Pointer pointer) { }

    internal bool Wants<T>() => (typeof(T) == typeof(IDragHandler) ? DragStarted : Pressed ?? Released ?? Clicked) is not null;
}
