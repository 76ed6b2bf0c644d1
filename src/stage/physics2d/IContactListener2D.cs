namespace Stage;

/// <summary>A component that hears of the solid contacts of its object's colliders, or of its body's, after each step.</summary>
public interface IContactListener2D
{
    void OnContactBegin(Contact2D contact) { }

    void OnContactStay(Contact2D contact) { }

    void OnContactEnd(Contact2D contact) { }
}
