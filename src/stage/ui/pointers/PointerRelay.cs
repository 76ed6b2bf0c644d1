namespace Stage;

/// <summary>Forwards pointer events to delegates. Kinds of event that nobody listens to pass on to its ancestors.</summary>
public sealed class PointerRelay : UiComponent, IPressHandler, IClickHandler, IDragHandler, IHoverHandler
{
    public Action<Pointer>? Pressed;

    /// <summary>Follows every press, also one that is cancelled.</summary>
    public Action<Pointer>? Released;

    public Action<Pointer>? Clicked;
    public Action<Pointer>? DragStarted;
    public Action<Pointer>? Dragged;
    public Action<Pointer>? DragEnded;
    public Action<Pointer>? Entered;
    public Action<Pointer>? Exited;

    void IPressHandler.HandlePress(Pointer pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.HandleRelease(Pointer pointer) => Released?.Invoke(pointer);

    void IClickHandler.HandleClick(Pointer pointer) => Clicked?.Invoke(pointer);

    void IDragHandler.HandleDragStart(Pointer pointer) => DragStarted?.Invoke(pointer);

    void IDragHandler.HandleDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    void IDragHandler.HandleDragEnd(Pointer pointer) => DragEnded?.Invoke(pointer);

    void IHoverHandler.HandleEnter(Pointer pointer) => Entered?.Invoke(pointer);

    void IHoverHandler.HandleExit(Pointer pointer) => Exited?.Invoke(pointer);

    internal bool Wants<T>() => (typeof(T) == typeof(IDragHandler) ? DragStarted ?? Dragged ?? DragEnded : Pressed ?? Released ?? Clicked) is not null;
}
