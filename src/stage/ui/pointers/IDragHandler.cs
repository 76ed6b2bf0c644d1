namespace Stage;

/// <summary>Follows a pointer that went down on its object or a descendant, once it has moved ten units.</summary>
public interface IDragHandler
{
    /// <summary>Whether the drag starts with the first movement, however small.</summary>
    bool DragsAtOnce => false;

    void HandleDragStart(Pointer pointer) { }

    void HandleDrag(Pointer pointer) { }

    void HandleDragEnd(Pointer pointer) { }
}
