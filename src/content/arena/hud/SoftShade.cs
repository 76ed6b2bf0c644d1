using Vardel;

namespace Triptych.Content;

/// <summary>
/// The look of a tutorial mask, drawn over it while the mask itself is left clear: the same darkness with a hole that
/// fades in over a band round the target, so that the target stands in a soft light and none of it is shaded.
/// </summary>
sealed class SoftShade(NewGuideMask mask, float feather) : MeshGraphic
{
    Rect drawnHole;

    protected override void OnAfterFrame()
    {
        var hole = mask.Target.Exists() ? mask.Target.BoundsIn(mask.Owner) : default;
        if (hole == drawnHole)
            return;
        drawnHole = hole;
        MarkChanged();
    }

    protected override void Build(UiMesh empty)
    {
        var (min, max) = (drawnHole.Min, drawnHole.Max);
        if (min == max)
        {
            base.Build(empty);
            return;
        }
        var band = new Vector2(feather);
        Corners(empty, UiRect.Area.Min, UiRect.Area.Max, Color);
        Corners(empty, min - band, max + band, Color);
        Corners(empty, min, max, Color.WithAlpha(0));
        Frame(empty, outer: 0, inner: 4);
        Frame(empty, outer: 4, inner: 8);
    }

    static void Corners(UiMesh mesh, Vector2 min, Vector2 max, Color color)
    {
        mesh.AddVertex(new(min.X, max.Y), color);
        mesh.AddVertex(max, color);
        mesh.AddVertex(new(max.X, min.Y), color);
        mesh.AddVertex(min, color);
    }

    // Four trapezoids between two rings of four corners each.
    static void Frame(UiMesh mesh, int outer, int inner)
    {
        for (var side = 0; side < 4; side++)
        {
            var next = (side + 1) % 4;
            mesh.AddTriangle(inner + side, outer + side, outer + next);
            mesh.AddTriangle(inner + side, outer + next, inner + next);
        }
    }
}
