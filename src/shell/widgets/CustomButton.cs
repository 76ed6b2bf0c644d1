namespace Pellam;

/// <summary>Relays pointer events to whatever content binds to them.</summary>
public sealed class CustomButton : UiComponent, IHoverHandler, IPressHandler, IClickHandler
{
    public Action? OnEnter;
    public Action? OnExit;
    public Action? OnMove;
    public Action? OnUp;
    public Action? OnClick;
    public Action? onDown;
    public Action? onDrag;

    public bool pointerDown { get; private set; }

    /// <summary>For whoever follows the pointer; the UI does not call it by itself.</summary>
    public void HandleMove()
    {
        OnMove?.Invoke();
        if (pointerDown)
            onDrag?.Invoke();
    }

    public void HandleEnter(Pointer pointer) => OnEnter?.Invoke();

    public void HandleExit(Pointer pointer)
    {
        OnExit?.Invoke();
        pointerDown = false;
    }

    public void HandlePress(Pointer pointer)
    {
        onDown?.Invoke();
        pointerDown = true;
    }

    public void HandleRelease(Pointer pointer)
    {
        OnUp?.Invoke();
        pointerDown = false;
    }

    public void HandleClick(Pointer pointer) => OnClick?.Invoke();
}
