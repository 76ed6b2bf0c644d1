namespace Stage;

/// <summary>Hears a pointer go down and up on its object.</summary>
public interface IClickHandler
{
    void HandleClick(Pointer pointer);
}
