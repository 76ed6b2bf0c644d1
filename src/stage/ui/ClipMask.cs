namespace Stage;

/// <summary>Cuts its object's descendants to its rectangle, for the eye and for pointers.</summary>
public sealed class ClipMask : UiComponent;
