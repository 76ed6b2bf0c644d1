namespace Stage;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override ConvexPiece Shaped()
    {
        var scale = Vector3.Abs(Scale);
        return new(ToWorld(Center), Orientation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
