using Pellam;

namespace Vardel;

/// <summary>Follows a target from behind, can be swung round it, and keeps in front of walls.</summary>
public sealed class OrbitCamera : Component
{
    const float LowestPitch = -5;
    const float HighestPitch = 65;
    const float RestingPitch = 14;
    const float FollowRate = 5;
    const float RecenterRate = 2.5f;
    const float RecenterDelay = 0.8f;
    const float Clearance = 0.35f;
    const float BackingOffSpeed = 12;

    static readonly int Scenery = Layers.AllBut(Layers.Player, Layers.Unit, Layers.VehicleObj, Layers.Prop);

    public SceneObject target = null!;
    public float distance = 9;

    /// <summary>How far above the target it looks.</summary>
    public float height = 2.4f;

    /// <summary>At full input: degrees a second round the target, and whole ranges a second up and down.</summary>
    public Vector2 maxSpeed;

    public Vector2 input;

    /// <summary>Whether it drifts back to its resting height, and behind the target, once it is left alone.</summary>
    public bool recentersHeight;

    public bool recentersHeading;

    float heading;
    float swing;
    float pitch;
    float reach;
    float idleSeconds;

    /// <summary>Swings it by degrees to the right and up.</summary>
    public void Turn(Vector2 degrees)
    {
        if (degrees == Vector2.Zero)
            return;
        swing = Maths.DeltaAngle(0, swing + degrees.X);
        pitch = Math.Clamp(pitch - degrees.Y, LowestPitch, HighestPitch);
        idleSeconds = 0;
    }

    protected override void OnEnable() => (heading, swing, pitch, reach) = (target.Euler.Y, 0, RestingPitch, distance);

    protected override void OnAfterFrame()
    {
        Turn(input * maxSpeed * new Vector2(1, HighestPitch - LowestPitch) * Time.Delta);
        idleSeconds += Time.Delta;
        var pull = idleSeconds > RecenterDelay ? RecenterRate * Time.Delta : 0;
        swing = Maths.Lerp(swing, 0, recentersHeading ? pull : 0);
        pitch = Maths.Lerp(pitch, RestingPitch, recentersHeight ? pull : 0);
        heading = Maths.LerpAngle(heading, target.Euler.Y, FollowRate * Time.Delta);

        Owner.Rotation = Quaternion.Euler(pitch, heading + swing, 0);
        var back = new Ray(target.Position + Vector3.Up * height, -Owner.Forward);
        var room = Physics3D.SweepSphere(back, Clearance, distance, out var wall, Scenery) ? wall.Distance : distance;
        reach = MathF.Min(room, reach + BackingOffSpeed * Time.Delta);
        Owner.Position = back.At(reach);
    }
}
