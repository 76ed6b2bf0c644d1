namespace Vardel;

/// <summary>Covers its rectangle except for a hole that follows a target; only there do pointers get through. Every tutorial in 3D uses it.</summary>
public sealed class NewGuideMask : MeshGraphic, IPointerFilter
{
    const float SameSquaredDistance = 9.9999994e-11f;

    // Four trapezoids between the outer corners, 0 to 3, and those of the hole, 4 to 7.
    static readonly (int A, int B, int C)[] Frame = [(4, 0, 1), (4, 1, 5), (5, 1, 2), (5, 2, 6), (6, 2, 3), (6, 3, 7), (7, 3, 0), (7, 0, 4)];

    UiRect? _target;
    Vector2 _targetMin;
    Vector2 _targetMax;

    /// <summary>What the hole is cut for, if anything.</summary>
    public UiRect? Target => _target;

    public void SetTarget(UiRect? target)
    {
        _target = target;
        _RefreshView();
    }

    public bool Catches(Vector2 screenPoint) => !_target.Exists() || !_target.Contains(screenPoint);

    protected override void OnAfterFrame() => _RefreshView();

    protected override void Build(UiMesh empty)
    {
        if (Same(_targetMin, Vector2.Zero) && Same(_targetMax, Vector2.Zero))
        {
            base.Build(empty);
            return;
        }
        AddCorners(empty, UiRect.Area.Min, UiRect.Area.Max);
        AddCorners(empty, _targetMin, _targetMax);
        foreach (var (a, b, c) in Frame)
            empty.AddTriangle(a, b, c);
    }

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameSquaredDistance;

    void _RefreshView()
    {
        var hole = _target.Exists() ? _target.BoundsIn(Owner) : default;
        _SetTarget(hole.Min, hole.Max);
    }

    void _SetTarget(Vector2 min, Vector2 max)
    {
        if (Same(min, _targetMin) && Same(max, _targetMax))
            return;
        (_targetMin, _targetMax) = (min, max);
        MarkChanged();
    }

    void AddCorners(UiMesh mesh, Vector2 min, Vector2 max)
    {
        mesh.AddVertex(new(min.X, max.Y), Color);
        mesh.AddVertex(max, Color);
        mesh.AddVertex(new(max.X, min.Y), Color);
        mesh.AddVertex(min, Color);
    }
}
