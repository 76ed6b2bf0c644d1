using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>A collider's entry in the search tree. Its box has slack, so that small moves leave the tree alone.</summary>
sealed class ColliderProxy(Collider3D collider) : IDynamicTreeProxy, IRayCastable
{
    public Collider3D Collider => collider;
    public Bounds Room { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var met = collider.Raycast(new Ray(origin, direction), float.MaxValue, out lambda, out var outwards);
        normal = outwards;
        return met;
    }
}
