/*
 * Builds a capsule as an upright line grown by a radius, which follows the larger of the x and z
 * scales.
 */
namespace Stage;

/// <summary>A pill along its object's y axis; the height includes both round ends.</summary>
public class CapsuleCollider3D : Collider3D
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

    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override ConvexPiece Shaped()
    {
        var scale = Vector3.Abs(Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Unscaled, height 2 and radius 0.5 leave a half line of 0.5; too small a height leaves a
        // ball.
        return new(ToWorld(Center), Orientation, Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
