/*
 * Answers searches against a BoxSet by carrying the region, ray or point into the set's own space,
 * so a moved or scaled collider leaves the set and its tree as they are. Gather and Raycast go box
 * by box unless IsConvex holds, when both fall back on the base class and the one piece from
 * Shaped. HasShape must hold before the rest is used, as Shape is read without a null check.
 */
namespace Stage;

/// <summary>A shape of many boxes, such as a voxel model. Swapping the shape costs the same however large it is.</summary>
public sealed class BoxSetCollider3D : Collider3D
{
    const float SeamProbe = 0.02f;

    public BoxSet? Shape
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Collides as one hull round the boxes, which is cheaper and good enough for debris.</summary>
    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    internal override bool HasShape => Shape is { Boxes.IsEmpty: false };
    internal override bool IsConvex => Convex || Shape!.Boxes.Length == 1;
    internal override Vector3 Centroid => ToWorld(Shape!.Centroid);

    internal override void Gather(Bounds region, List<Part> parts)
    {
        if (IsConvex)
        {
            base.Gather(region, parts);
            return;
        }
        // Unrotated at scale 2, a half extent of 1 becomes 0.5 in the set's space.
        var reach = ConvexPiece.Reach(Orientation.Inverted, region.Extents) / Vector3.Abs(Scale);
        using var found = Scratch<int>.Rent();
        Shape!.Find(Bounds.Around(ToLocal(region.Center), 2 * reach), found.Items);
        foreach (var index in found.Items)
            parts.Add(new(Placed(Shape.Boxes[index]), index));
    }

    internal override bool Raycast(Ray ray, float range, out float distance, out Vector3 normal)
    {
        if (IsConvex)
            return base.Raycast(ray, range, out distance, out normal);
        // The direction is left unnormalised, so distances still count lengths of the world
        // direction.
        var met = Shape!.Raycast(ToLocal(ray.Origin), Orientation.Inverted * ray.Direction / Scale, range, out distance, out normal);
        // Normals divide by the scale to stay perpendicular to a stretched face.
        normal = (Orientation * (normal / Scale)).Normalized;
        return met;
    }

    internal override bool IsSeam(Vector3 point, Vector3 outwards) => !IsConvex && Shape!.Contains(ToLocal(point + outwards * SeamProbe));

    private protected override ConvexPiece Shaped() => Placed(Shape!.Bounds, Convex && Shape.Boxes.Length > 1 ? Shape.Hull : null);

    Vector3 ToLocal(Vector3 point) => Orientation.Inverted * (point - Origin) / Scale;
}
