/*
 * Keeps one Pointer for the mouse and one for each finger until its touch is lifted, and drives
 * them from the frame's touches before hovering and the wheel.
 */
namespace Stage;

/// <summary>Turns the frame's touches, hovering and wheel into pointer events.</summary>
sealed class PointerRouter
{
    readonly Pointer mouse = new(Touch.MouseId);
    readonly Dictionary<int, Pointer> fingers = [];

    public void Deliver(InputState input)
    {
        var mouseIsDown = false;
        foreach (var touch in input.Fingers.All)
        {
            mouseIsDown |= touch.Id == Touch.MouseId;
            // The mouse's second finger only aims; it would press whatever it swept across.
            if (touch.Id != Touch.SecondMouseId)
                Follow(touch);
        }

        // The loop has already moved a mouse that is down, so only an idle one hovers here.
        if (!mouseIsDown && input is { PointerHovers: true, Captured: false })
            mouse.MoveTo(input.Pointer);
        else if (!mouseIsDown)
            mouse.Leave();

        if (input.Wheel != 0)
            Handlers.Send<IWheelHandler>(Handlers.Nearest<IWheelHandler>(mouse.Over), mouse, static (handler, _) => handler.HandleWheel(Input.Wheel));
    }

    void Follow(Touch touch)
    {
        var pointer = touch.Id == Touch.MouseId ? mouse : fingers.GetValueOrDefault(touch.Id) ?? (fingers[touch.Id] = new Pointer(touch.Id));
        if (touch.Phase == TouchPhase.Began)
            pointer.Press(touch.Position);
        else if (touch.Phase == TouchPhase.Cancelled)
            pointer.Cancel();
        else
            pointer.MoveTo(touch.Position);

        // MoveTo has just brought Over to the lifting point, which Release needs to tell a click.
        if (touch.Phase == TouchPhase.Ended)
            pointer.Release();
        // The mouse is never in the dictionary, so it stays over its object after a click.
        if (touch.IsLifted && fingers.Remove(touch.Id))
            pointer.Leave();
    }
}
