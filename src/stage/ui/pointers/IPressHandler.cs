namespace Stage;

/// <summary>
/// Hears a pointer go down on its object, or on a descendant that has no handler of its own, and then hears that pointer
/// go up wherever it is.
/// </summary>
public interface IPressHandler
{
    void HandlePress(Pointer pointer);

    void HandleRelease(Pointer pointer) { }

    /// <summary>The press ends without a lift: focus was lost, the object was hidden, or a list around it began to scroll.</summary>
    void HandleCancel(Pointer pointer) => HandleRelease(pointer);
}
