namespace Ostrim;

/// <summary>Turns its object's front to the viewer.</summary>
public class LookAtTool : Component
{
    /// <summary>Flat pictures are read from behind, so one that is a child of such an object is turned round.</summary>
    public static readonly Vector3 AboutFace = new(0, 180, 0);

    // Units and cameras turn in frames as well as in physics steps.
    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = Quaternion.Looking(-camera.Owner.Forward, camera.Owner.Up);
    }
}
