namespace Stage;

/// <summary>
/// On a root object, makes all the renderers of its tree draw as one, so that figures in a crowd overlap each other whole.
/// Their own orders then count only among themselves. Of two groups with the same order, the newer is in front.
/// </summary>
public sealed class DrawGroup : Component
{
    public int Order { get; init; }

    internal int Serial { get; private set; }

    protected override void OnCreate() => Serial = ++World.System<GraphicsSystem>().GroupsMade;
}
