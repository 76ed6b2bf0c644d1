namespace Triptych.Content;

/// <summary>The shapes of an oscillator, from mellow to harsh.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
