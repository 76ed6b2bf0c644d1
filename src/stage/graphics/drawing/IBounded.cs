namespace Stage;

/// <summary>A component that shows something, and knows the box in the world that holds it.</summary>
public interface IBounded
{
    Bounds Bounds { get; }
}
