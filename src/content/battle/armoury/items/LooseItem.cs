namespace Triptych.Content;

/// <summary>Builds the things that lie about until somebody takes them.</summary>
static class LooseItem
{
    public static SceneObject Of(Component rules, Collider2D outline, params Node[] parts)
    {
        outline.Friction = 0.9f;
        return new SceneObject("Item", [rules, new Body2D { Mass = 4, Damping = 0.2f, SpinDamping = 3 }, outline, .. parts]);
    }

    /// <summary>Where along the narrow side the point is. Under the centre of mass, a thing dropped upright would balance.</summary>
    const float OffCentre = 0.4f;

    /// <summary>
    /// A collider round a rectangle of a drawing, which may be turned counter-clockwise about the origin. Its two narrow
    /// ends come to a point a little off the middle, so that a dropped thing cannot stay balanced on one of them but falls over and lies flat.
    /// </summary>
    public static Collider2D Outline(float left, float top, float right, float bottom, float degrees = 0)
    {
        var (middleX, middleY) = (left + (right - left) * OffCentre, top + (bottom - top) * OffCentre);
        var (width, height) = (MathF.Abs(right - left), MathF.Abs(bottom - top));
        (float, float)[] corners = height > width
            ? [(middleX, top), (right, top + Bevel(top, bottom, width)), (right, bottom - Bevel(top, bottom, width)), (middleX, bottom),
                (left, bottom - Bevel(top, bottom, width)), (left, top + Bevel(top, bottom, width))]
            : [(left, middleY), (left + Bevel(left, right, height), top), (right - Bevel(left, right, height), top), (right, middleY),
                (right - Bevel(left, right, height), bottom), (left + Bevel(left, right, height), bottom)];
        return Collider2D.Convex([.. corners.Select(corner => Artwork.Point(corner.Item1, corner.Item2).Rotated(degrees))]);

        // Half the narrow side, taken off the long one at each end, and signed like the long side.
        static float Bevel(float from, float to, float narrow) => MathF.CopySign(narrow / 2, to - from);
    }
}
