namespace Stage;

/// <summary>The way in which a slider's value grows.</summary>
public enum SlideDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
}
