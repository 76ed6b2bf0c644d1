namespace Stage;

/// <summary>A component, beside a collider or its body, that hears when a trigger and another collider overlap. Both sides hear.</summary>
public interface ITriggerListener3D
{
    void OnTriggerEntered(Collider3D other) { }

    /// <summary>Every further step for which they overlap.</summary>
    void OnTriggerHeld(Collider3D other) { }

    /// <summary>Not raised when either is switched off or destroyed.</summary>
    void OnTriggerLeft(Collider3D other) { }
}
