namespace Stage;

/// <summary>Stands in for the fingers that a desktop lacks: keys press controls, and the mouse looks around.</summary>
sealed class DesktopFingers
{
    // The movement keys share one finger, filed under a key that no hotkey has.
    const Key MovementKeys = Key.None;

    readonly List<(Key Key, UiComponent Target, Pointer Pointer)> held = [];

    // Keys whose control was hidden or covered under them while they stayed down: each presses it again once it is back.
    readonly List<(Key Key, UiComponent Target)> waiting = [];

    public Roster<Hotkey> Hotkeys { get; } = new();
    public Roster<Joystick> Joysticks { get; } = new();
    public Roster<MouseLook> LookPads { get; } = new();

    public void Deliver(InputState input)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Ends(held[i].Key, held[i].Target, held[i].Pointer, input))
                held.RemoveAt(i);
        }
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var (key, target) = waiting[i];
            if (!input.IsHeld(key) || (!input.Typing && (input.Captured || !key.IsMouseButton) && TryPress(key, target)))
                waiting.RemoveAt(i);
        }
        if (input.Typing)
            return;

        foreach (var stroke in input.Strokes)
        {
            if (Input.WasPressed(stroke.Key) && (input.Captured || !stroke.Key.IsMouseButton) && IsBound(stroke.Key))
                PressTopmost(stroke.Key);
        }
        if (Input.Movement == Vector2.Zero || held.Exists(static finger => finger.Key == MovementKeys))
            return;
        foreach (var joystick in Joysticks)
        {
            if (TryPress(MovementKeys, joystick))
                break;
        }
    }

    /// <summary>Decides, from what the frame has left uncovered, who has the mouse and the movement keys in the next.</summary>
    public void Review(InputState input)
    {
        var (canMove, canLook) = (Joysticks.Count == 0, false);
        foreach (var joystick in Joysticks)
            canMove |= joystick.IsOpen = HitTester.OpenPoint(joystick.Owner) is not null;
        foreach (var pad in LookPads)
            canLook |= pad.IsOpen = HitTester.OpenPoint(pad.Owner) is not null;

        input.Typing = Ui.Selected is TextField;
        input.MovementMuted = !canMove || input.Typing;
        input.Captured = canLook && !input.Typing && !input.IsHeld(Key.Alt) && !input.Fingers.IsDown(Touch.MouseId);
    }

    static bool IsUsable(UiComponent target) => target.IsRunning && target.Owner.Get<Control>()?.IsUsable != false;

    bool Ends(Key key, UiComponent target, Pointer pointer, InputState input)
    {
        // A pressed control may shrink or slide away from the very point that was pressed, so any open point will do.
        if (input.LostFocus || !IsUsable(target) || HitTester.OpenPoint(target.Owner) is null)
        {
            pointer.Cancel();
            if (!input.LostFocus && key != MovementKeys)
                waiting.Add((key, target));
            return true;
        }
        if (key == MovementKeys ? Input.Movement != Vector2.Zero : input.IsHeld(key))
            return false;
        pointer.Release();
        pointer.Leave();
        return true;
    }

    bool IsBound(Key key)
    {
        foreach (var hotkey in Hotkeys)
        {
            if (hotkey.Key == key)
                return true;
        }
        return false;
    }

    void PressTopmost(Key key)
    {
        using var shown = Scratch<Shown>.Rent();
        Shown.CollectScreen(shown.Items);
        for (var i = shown.Items.Count - 1; i >= 0; i--)
        {
            var components = shown.Items[i].Object.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is Hotkey hotkey && hotkey.Key == key && TryPress(key, hotkey))
                    return;
            }
        }
    }

    bool TryPress(Key key, UiComponent target)
    {
        if (!IsUsable(target) || HitTester.OpenPoint(target.Owner) is not { } place)
            return false;
        var pointer = new Pointer(Pointer.FirstKeyId - (int)key);
        held.Add((key, target, pointer));
        pointer.Press(place);
        return true;
    }
}
