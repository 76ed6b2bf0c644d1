namespace Stage;

/// <summary>A finger on the screen, in screen units. It is still listed in the frame in which it lifts.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The finger that the left mouse button stands for. Real fingers count from 0.</summary>
    public const int MouseId = -1;

    /// <summary>The finger that the right mouse button adds; see <see cref="SecondFinger"/>.</summary>
    public const int SecondMouseId = -2;

    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
