namespace Stage;

/// <summary>Hears a pointer come over its object or any descendant, and leave again. A finger leaves when it lifts.</summary>
public interface IHoverHandler
{
    void HandleEnter(Pointer pointer) { }

    void HandleExit(Pointer pointer) { }
}
