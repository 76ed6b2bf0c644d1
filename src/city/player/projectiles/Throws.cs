namespace Vardel;

/// <summary>What the throw control can throw.</summary>
public enum Throws
{
    Hammer,
}
