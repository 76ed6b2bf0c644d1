namespace Ostrim;

/// <summary>Turns its object's front to the viewer.</summary>
public class LookAtTool : Component
{
    protected override void OnPhysicsStep()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = Quaternion.Looking(-camera.Owner.Forward, camera.Owner.Up);
    }
}
