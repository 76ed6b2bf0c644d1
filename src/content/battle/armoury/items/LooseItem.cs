namespace Triptych.Content;

/// <summary>Builds the things that lie about until somebody takes them.</summary>
static class LooseItem
{
    public static SceneObject Of(Component rules, Collider2D outline, params Node[] parts)
    {
        outline.Friction = 0.9f;
        return new SceneObject("Item", [rules, new Body2D { Mass = 4, Damping = 0.2f, SpinDamping = 3 }, outline, .. parts]);
    }

    /// <summary>A collider round a rectangle of a drawing, which may be turned counter-clockwise about the origin.</summary>
    public static Collider2D Outline(float left, float top, float right, float bottom, float degrees = 0) => Collider2D.Convex(
        [.. new[] { (left, top), (right, top), (right, bottom), (left, bottom) }
            .Select(corner => Artwork.Point(corner.Item1, corner.Item2).Rotated(degrees))]);
}
