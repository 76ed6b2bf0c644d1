namespace Stage;

/// <summary>A named keeper of data, registered with a <see cref="Facade"/>.</summary>
public abstract class Proxy(string name)
{
    public string Name => name;
}
