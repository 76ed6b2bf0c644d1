namespace Stage;

/// <summary>Something the player operates. It has no look: a graphic on its object or below catches the pointers for it.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    int pointersOver;
    int pointersDown;

    /// <summary>A control that is switched off still blocks pointers, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is running and interactable, and so is every <see cref="UiGroup"/> above it.</summary>
    public bool IsUsable => Interactable && IsRunning;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : pointersDown > 0 ? ControlState.Pressed
        : pointersOver > 0 ? ControlState.Hovered
        : ControlState.Normal;

    void IPressHandler.HandlePress(Pointer pointer)
    {
        pointersDown++;
        if (IsUsable)
            OnPress(pointer);
    }

    void IPressHandler.HandleRelease(Pointer pointer)
    {
        pointersDown = Math.Max(0, pointersDown - 1);
        OnRelease(pointer);
    }

    void IHoverHandler.HandleEnter(Pointer pointer) => pointersOver++;

    void IHoverHandler.HandleExit(Pointer pointer) => pointersOver = Math.Max(0, pointersOver - 1);

    private protected virtual void OnPress(Pointer pointer) { }

    private protected virtual void OnRelease(Pointer pointer) { }
}
