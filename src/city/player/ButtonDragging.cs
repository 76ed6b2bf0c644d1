namespace Vardel;

/// <summary>A hold button that follows the finger and passes it on to the look pad, so that one finger fires and aims.</summary>
public sealed class ButtonDragging : UiComponent, IPressHandler, IDragHandler, IHoverHandler
{
    public NewLookJoystick lookJoy = null!;
    public Action? pointDownEvent;
    public Action? pointUpEvent;

    bool dragging;

    // Measured from the button's anchor, so that it holds when the window changes shape.
    Vector2 initPos;

    public void HandlePress(Pointer pointer)
    {
        dragging = true;
        pointDownEvent?.Invoke();
        Pad(pointer)?.HandlePress(pointer);
    }

    public void HandleDrag(Pointer pointer)
    {
        if (dragging)
        {
            Owner.Position += (pointer.Position - UiRect.ScreenRect.Center).WithZ(0);
            // Beneath a neighbour it would lose the finger.
            Owner.SiblingIndex = int.MaxValue;
        }
        Pad(pointer)?.HandleDrag(pointer);
    }

    public void HandleRelease(Pointer pointer)
    {
        LetGo();
        Pad(pointer)?.HandleRelease(pointer);
    }

    public void HandleCancel(Pointer pointer)
    {
        LetGo();
        Pad(pointer)?.HandleCancel(pointer);
    }

    public void HandleExit(Pointer pointer)
    {
        if (dragging)
            HandleCancel(pointer);
    }

    protected override void OnCreate() => initPos = UiRect.Offset;

    protected override void OnEnable() => (dragging, UiRect.Offset) = (false, initPos);

    protected override void OnDisable() => LetGo();

    // A key never moves, and would only keep a real finger off the pad.
    NewLookJoystick? Pad(Pointer pointer) => pointer.IsKey ? null : lookJoy;

    void LetGo()
    {
        dragging = false;
        pointUpEvent?.Invoke();
        UiRect.Offset = initPos;
    }
}
