namespace Triptych.Drive;

/// <summary>A step could not be played, or what it expected was not so.</summary>
public sealed class StepFailedException(string message) : Exception(message);
