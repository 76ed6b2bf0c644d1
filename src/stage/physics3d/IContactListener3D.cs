namespace Stage;

/// <summary>A component, beside a collider or its body, that hears of new contacts. One side must be a dynamic body.</summary>
public interface IContactListener3D
{
    void OnContact(Contact3D contact);
}
