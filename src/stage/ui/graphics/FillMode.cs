namespace Stage;

/// <summary>How an image appears as its fill amount grows. Radial fills start at the top.</summary>
public enum FillMode
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    CounterClockwise,
}
