namespace Stage.Desktop;

/// <summary>The part of the world between the four sides of a view and before its far end.</summary>
internal readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        (left, right, bottom, top, far) = (axes.W + axes.X, axes.W - axes.X, axes.W + axes.Y, axes.W - axes.Y, axes.W - axes.Z);
    }

    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top) && Inside(far);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
