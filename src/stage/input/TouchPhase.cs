namespace Stage;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses focus.</summary>
    Cancelled,
}
