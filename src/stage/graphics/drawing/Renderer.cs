namespace Stage;

/// <summary>
/// Something in the world that draws flat shapes. Renderers are drawn after the meshes, by <see cref="Order"/> and then from
/// far to near. In a photograph one is drawn although none of its hooks has run.
/// </summary>
public abstract class Renderer : Component, IBounded
{
    /// <summary>Higher orders draw over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>What it covers in the world. Cameras that do not see this box skip it.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The point whose distance decides what it is drawn over; null for the middle of its bounds.</summary>
    internal virtual Vector3? SortPoint => null;

    /// <summary>Adds its shapes to a list whose state is plain, so positions are in the world.</summary>
    protected internal abstract void Draw(DrawList list, CameraView view);

    protected override void OnEnable() => World.System<GraphicsSystem>().Renderers.Add(this);

    protected override void OnDisable() => World.System<GraphicsSystem>().Renderers.Remove(this);
}
