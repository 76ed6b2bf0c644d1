/*
 * Measures each visited cell against the nearest point of the segment, so the shape has round
 * ends.
 */
namespace Shatterline.Jobs.Destruction;

/// <summary>Lists the cells near a line segment.</summary>
public sealed class LineDestructorJob(Int3 indexLength, JobList<int> outputIndex) : DestructorJob(indexLength, outputIndex)
{
    public Vector3 startPoint;
    public Vector3 endPoint;
    public float radiusSqr;

    protected override Bounds Reach => new Bounds(startPoint, startPoint).Including(endPoint).Grow(MathF.Sqrt(radiusSqr));

    public static bool IsPointWithinRadius(Vector3 point, Vector3 start, Vector3 end, float radiusSqr)
    {
        var direction = end - start;
        var along = Vector3.Dot(point - start, direction) / direction.LengthSquared();
        // From (0,0,0) to (4,0,0), the point (6,0,0) gives 24 / 16 = 1.5, clamped to 1, so the end
        // is closest. Equal ends give 0 / 0, and the NaN case then makes a sphere.
        var closest = start + direction * (float.IsNaN(along) ? 1 : Maths.Clamp01(along));
        return Vector3.DistanceSquared(point, closest) <= radiusSqr;
    }

    protected override bool Contains(Vector3 point) => IsPointWithinRadius(point, startPoint, endPoint, radiusSqr);
}
