namespace Stage;

/// <summary>What a routine yields to say when it goes on. It holds no progress, so several routines can share one.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Unscaled seconds. One such wait after another carries the remainder, so a counting loop keeps true time.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    Condition,
}
