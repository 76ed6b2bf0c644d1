using Shatterline;

namespace Vardel;

/// <summary>Keeps the obstacle of a voxel object fitted to what is left of its mesh.</summary>
public sealed class DynamicObstacle : Component, IVoxelObstacle
{
    NavObstacle? obstacle;
    MeshRenderer? filter;

    public void ResetObstacle()
    {
        if (obstacle is null || filter is null)
            return;
        var bounds = filter.Mesh is { IsEmpty: false } mesh ? mesh.Bounds : default;
        (obstacle.Center, obstacle.Size) = (bounds.Center, bounds.Size);
    }

    protected override void OnCreate() => (obstacle, filter) = (Owner.Get<NavObstacle>(), Owner.Get<MeshRenderer>());
}
