namespace Shatterline;

/// <summary>Something that keeps the shape of a voxel object, such as an obstacle for walkers.</summary>
public interface IVoxelObstacle
{
    /// <summary>The object has a new mesh, or none any more.</summary>
    void ResetObstacle();
}
