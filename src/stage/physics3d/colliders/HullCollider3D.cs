namespace Stage;

/// <summary>Any convex shape, such as a ramp or a rock.</summary>
public sealed class HullCollider3D : Collider3D
{
    public Hull? Shape
    {
        get;
        set => Change(ref field, value);
    }

    internal override bool HasShape => Shape is not null;

    private protected override ConvexPiece Shaped() => Placed(Shape!.Bounds, Shape);
}
