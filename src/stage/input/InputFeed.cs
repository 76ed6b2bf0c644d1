using static Stage.InputEvent;

namespace Stage;

/// <summary>
/// Where a host reports its devices, between frames. Places are in screen units, with y up. Nothing is lost: a press and
/// its release that arrive together are played in two frames.
/// </summary>
public static class InputFeed
{
    /// <summary>Whether the host should hide the cursor and report <see cref="Look"/> in place of <see cref="MovePointer"/>.</summary>
    public static bool WantsCapture => State.Captured;

    /// <summary>Whether a text field is being edited, so that the host should report <see cref="Type"/>.</summary>
    public static bool WantsText => State.Typing;

    /// <summary>Whether everything reported so far has been played.</summary>
    public static bool IsDrained => State.Pending.Count == 0;

    static InputState State => World.System<InputState>();

    public static void MovePointer(Vector2 position) => Post(new(Kinds.PointerMove, position));

    /// <summary>Movement of the captured mouse, right and up.</summary>
    public static void Look(Vector2 delta) => Post(new(Kinds.Look, delta));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public static void Wheel(float notches) => Post(new(Kinds.Wheel, new Vector2(0, notches)));

    /// <summary>A key or mouse button goes down. Report the keyboard's repeats too: text fields use them.</summary>
    public static void Press(Key key) => Post(new(Kinds.KeyDown, Key: key));

    public static void Release(Key key) => Post(new(Kinds.KeyUp, Key: key));

    /// <summary>A real finger, with an id of 0 or more. Mouse events that the system makes up from touches must be left out.</summary>
    public static void FingerDown(int id, Vector2 position) => Post(new(Kinds.FingerDown, position, Finger: id));

    public static void FingerMove(int id, Vector2 position) => Post(new(Kinds.FingerMove, position, Finger: id));

    public static void FingerUp(int id, Vector2 position) => Post(new(Kinds.FingerUp, position, Finger: id));

    public static void Type(string text) => Post(new(Kinds.Text, Text: text));

    /// <summary>Releases every key and cancels every finger.</summary>
    public static void LoseFocus() => Post(new(Kinds.FocusLost));

    static void Post(InputEvent report) => State.Pending.Enqueue(report);
}
