namespace Stage;

/// <summary>The keyboard, mouse and fingers as they are in this frame. Places are in screen units.</summary>
public static class Input
{
    /// <summary>Where the mouse is, or the first finger of a touch screen.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>The fingers, oldest first. The left button is one, except while the mouse is captured.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Fingers.All;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>How far the captured mouse moved in this frame, right and up; zero while the cursor is free.</summary>
    public static Vector2 Look => State.Look;

    /// <summary>Whether the mouse turns the view. Its buttons are then only keys.</summary>
    public static bool IsCaptured => State.Captured;

    /// <summary>WASD and the arrows, each axis from -1 to 1; zero while the on-screen joystick is covered.</summary>
    public static Vector2 Movement => State.MovementMuted ? Vector2.Zero : State.Movement;

    static InputState State => World.System<InputState>();

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.Changed(key) && State.IsHeld(key);

    /// <summary>One axis of <see cref="Movement"/>: "Horizontal" or "Vertical".</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Movement.X,
        "Vertical" => Movement.Y,
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };
}
