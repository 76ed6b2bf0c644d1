namespace Stage;

/// <summary>A box. One of no size at all collides with nothing.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override bool HasShape => Size != Vector3.Zero;

    private protected override ConvexPiece Shaped() => Placed(Bounds.Around(Center, Size));
}
