namespace Vardel;

/// <summary>A point that chases the player at its own pace, so that whoever keeps moving stays ahead of what aims at it.</summary>
public sealed class FollowTailItem : Component
{
    const float HasteAfterCars = 2;

    public SceneObject target = null!;
    public Vector3 offset;
    public float speed = 1;

    public Vector3 Position => Owner.Position;

    protected override void OnCreate() => Owner.Position = target.Position;

    protected override void OnPhysicsStep()
    {
        var vehicle = target.Active ? null : target.Parent;
        Owner.LookAt((vehicle ?? target).Position + offset);
        Owner.Position += Owner.Forward * speed * (vehicle is null ? 1 : HasteAfterCars) * Time.PhysicsDelta;
    }
}
