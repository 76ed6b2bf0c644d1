namespace Stage;

/// <summary>Nobody walks on the colliders of this object and its descendants; they are still in the way, and cover the ground below.</summary>
public sealed class NavUnwalkable : Component;
