namespace Stage;

/// <summary>One thing that a device reported, waiting for its frame.</summary>
readonly record struct InputEvent(InputEvent.Kinds Kind, Vector2 Value = default, Key Key = Key.None, int Finger = 0, string? Text = null)
{
    public enum Kinds
    {
        PointerMove,
        Look,
        Wheel,
        KeyDown,
        KeyUp,
        FingerDown,
        FingerMove,
        FingerUp,
        Text,
        FocusLost,
    }
}
