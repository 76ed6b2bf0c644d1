namespace Stage;

/// <summary>A line through points that its user sets: beams, ropes, tracers.</summary>
public sealed class Polyline : Ribbon
{
    /// <summary>Two to begin with, so that a beam only has to move its ends.</summary>
    public List<Vector3> Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>Whether the points are in the object's space instead of the world's.</summary>
    public bool Attached { get; set; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 PointAt(int index) => Attached ? Owner.ToWorld(Points[index]) : Points[index];
}
