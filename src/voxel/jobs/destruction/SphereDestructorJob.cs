/*
 * Compares squared distances, which spares a root for each cell; only the box to visit needs the
 * radius itself, and cells exactly on the surface count.
 */
namespace Shatterline.Jobs.Destruction;

/// <summary>Lists the cells in a sphere.</summary>
public sealed class SphereDestructorJob(Int3 indexLength, JobList<int> outputIndex) : DestructorJob(indexLength, outputIndex)
{
    public Vector3 targetPoint;
    public float getRadiusSqr;

    protected override Bounds Reach => new Bounds(targetPoint, targetPoint).Grow(MathF.Sqrt(getRadiusSqr));

    protected override bool Contains(Vector3 point) => Vector3.DistanceSquared(point, targetPoint) <= getRadiusSqr;
}
