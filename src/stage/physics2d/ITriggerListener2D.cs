namespace Stage;

/// <summary>A component that hears, after each step, of overlaps in which at least one of the two colliders is a trigger.</summary>
public interface ITriggerListener2D
{
    void OnOverlapBegin(Collider2D other) { }

    void OnOverlapStay(Collider2D other) { }

    /// <summary>Not raised when one of the two is switched off.</summary>
    void OnOverlapEnd(Collider2D other) { }
}
