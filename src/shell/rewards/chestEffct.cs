/*
 * Works out each frame's pose from the clock and the pose saved at start, so the motion does not
 * build up drift.
 */
namespace Pellam;

/// <summary>Makes a chest rock and throb.</summary>
public sealed class chestEffct : Component
{
    /// <summary>Degrees to either side.</summary>
    public float shakeAmount = 10;

    public float shakeSpeed = 10;
    public float scaleAmount = 0.1f;
    public float scaleSpeed = 2;

    Vector3 originalScale;
    Quaternion originalRotation;

    protected override void OnStart() => (originalScale, originalRotation) = (Owner.LocalScale, Owner.Rotation);

    protected override void OnFrame()
    {
        // Runs from 0 up to scaleAmount and back, so a chest of scale 1 swells to 1.1 by default.
        var swell = Maths.PingPong(Time.Now * scaleSpeed, scaleAmount);
        Owner.Rotation = originalRotation * Quaternion.Euler(0, 0, shakeAmount * MathF.Sin(Time.Now * shakeSpeed));
        Owner.LocalScale = originalScale + new Vector3(swell, swell, 0);
    }
}
