namespace Shatterline.Jobs.Destruction;

/// <summary>Lists the cells in a cube that is aligned with the grid.</summary>
public sealed class CubeDestructorJob(Int3 indexLength, JobList<int> outputIndex) : DestructorJob(indexLength, outputIndex)
{
    public Vector3 targetPoint;
    public float cubeHalfExtend;

    protected override Bounds Reach => new Bounds(targetPoint, targetPoint).Grow(cubeHalfExtend);

    protected override bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - targetPoint), new Vector3(cubeHalfExtend));
}
