namespace Stage;

/// <summary>A service that exists once in a world and may take part in every frame. Get it with <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    internal Action Forget { get; init; } = () => { };

    protected internal virtual void Run(Phase phase) { }

    /// <summary>Runs when the world ends, after its objects are gone.</summary>
    protected internal virtual void Close() { }
}
