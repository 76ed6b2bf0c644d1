namespace Shatterline.Demo;

/// <summary>Keeps its object on a sphere round a target, looking at it, and lets the mouse drag it round.</summary>
public sealed class CameraOrbit : Component
{
    // The mouse's axes count a tenth for each screen unit that it moves.
    const float AxisPerUnit = 0.1f;

    public SceneObject? target;
    public SphereHit? controller;
    public float rotationSpeed = 5;
    public float distance = 5;
    public float minVerticalAngle = -80;
    public float maxVerticalAngle = 80;

    /// <summary>Pitch and yaw, in degrees.</summary>
    public float currentRotationX, currentRotationY;

    Vector2 lastPointer;

    protected override void OnStart() => Follow();

    protected override void OnAfterFrame()
    {
        // A finger comes down anywhere, and the way there is no drag.
        if (controller is not { inItemMode: true } && Input.IsHeld(Key.MouseLeft) && !Input.WasPressed(Key.MouseLeft) && !Ui.IsUnderPointer)
        {
            var turn = (Input.Pointer - lastPointer) * AxisPerUnit * rotationSpeed;
            currentRotationX = Math.Clamp(currentRotationX - turn.Y, minVerticalAngle, maxVerticalAngle);
            currentRotationY += turn.X;
        }
        lastPointer = Input.Pointer;
        Follow();
    }

    void Follow()
    {
        if (!target.Exists())
        {
            Log.Warning("Target not set for CameraOrbit script!");
            return;
        }
        Owner.Position = target.Position + Quaternion.Euler(currentRotationX, currentRotationY, 0) * Vector3.Back * distance;
        Owner.LookAt(target.Position);
    }
}
