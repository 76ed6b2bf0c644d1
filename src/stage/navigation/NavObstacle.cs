namespace Stage;

/// <summary>A box that is cut out of the walkable ground while it is enabled. It may move, turn and change size.</summary>
public sealed class NavObstacle : Component
{
    // Smaller shifts are not worth carving again.
    const float Shift = 0.1f;

    NavSolid? carved;
    (int Pose, Vector3 Center, Vector3 Size, BoxSet? Shape) seen;

    /// <summary>In the object's own space, like <see cref="Size"/>.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A collider on the same object. While it has a shape, the box is cut out only where that stands, so its gaps can be walked.</summary>
    public BoxSetCollider3D? Filling { get; init; }

    static NavSystem System => World.System<NavSystem>();

    protected override void OnEnable()
    {
        System.Obstacles.Add(this);
        Follow();
    }

    protected override void OnDisable()
    {
        System.Obstacles.Remove(this);
        System.ReplaceObstacle(carved, null);
        carved = null;
    }

    internal void Follow()
    {
        var shape = Filling?.Shape;
        if (carved is not null && seen == (Owner.PoseVersion, Center, Size, shape))
            return;
        var reshaped = shape != seen.Shape;
        seen = (Owner.PoseVersion, Center, Size, shape);
        var box = new ConvexPiece(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2);
        var now = box.Bounds;
        var stayed = carved?.Bounds is { } before && (now.Min - before.Min).Length() + (now.Max - before.Max).Length() < Shift;
        if (!now.Size.IsUsable || (stayed && !reshaped))
            return;
        var solid = Size == Vector3.Zero ? null : NavSolid.Of(box, walkable: false);
        solid?.Filling = shape is null ? null : new NavFilling(shape, Owner.Position, Owner.Rotation, Owner.Scale);
        System.ReplaceObstacle(carved, solid);
        carved = solid;
    }
}
