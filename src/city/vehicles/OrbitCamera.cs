using Pellam;

namespace Vardel;

/// <summary>
/// Follows a target from behind, can be swung round it, and keeps in front of walls, trees and parked cars. Where there is
/// too little room behind the target, it rises and looks down on it rather than come up against it.
/// </summary>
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

    // Closer than this share of its distance, it would look at nothing but the roof.
    const float LeastReach = 0.55f;

    const float LiftStep = 10;
    const float SteepestPitch = 80;

    /// <summary>Degrees a second.</summary>
    const float SettlingRate = 60;

    // The driven car is on the player's layer; units walk by too quickly to be worth a jump of the view.
    static readonly int Scenery = Layers.AllBut(Layers.Player, Layers.Unit);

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
    float lift;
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

    protected override void OnEnable() => (heading, swing, pitch, reach, lift) = (target.Euler.Y, 0, RestingPitch, distance, 0);

    protected override void OnAfterFrame()
    {
        Turn(input * maxSpeed * new Vector2(1, HighestPitch - LowestPitch) * Time.Delta);
        idleSeconds += Time.Delta;
        var pull = idleSeconds > RecenterDelay ? RecenterRate * Time.Delta : 0;
        swing = Maths.Lerp(swing, 0, recentersHeading ? pull : 0);
        pitch = Maths.Lerp(pitch, RestingPitch, recentersHeight ? pull : 0);
        heading = Maths.LerpAngle(heading, target.Euler.Y, FollowRate * Time.Delta);

        var pivot = target.Position + Vector3.Up * height;
        var wanted = 0f;
        while (Room(pivot, pitch + wanted) < LeastReach * distance && pitch + wanted < SteepestPitch)
            wanted += LiftStep;
        // It rises at once, since any later would show the roof from close by, and settles back slowly.
        lift = MathF.Max(wanted, Maths.MoveTowards(lift, wanted, SettlingRate * Time.Delta));

        Owner.Rotation = Quaternion.Euler(MathF.Min(pitch + lift, SteepestPitch), heading + swing, 0);
        var back = new Ray(pivot, -Owner.Forward);
        reach = MathF.Min(Room(back), reach + BackingOffSpeed * Time.Delta);
        Owner.Position = back.At(reach);
    }

    float Room(Vector3 pivot, float towardsPitch) => Room(new Ray(pivot, -(Quaternion.Euler(towardsPitch, heading + swing, 0) * Vector3.Forward)));

    float Room(Ray back) => Physics3D.SweepSphere(back, Clearance, distance, out var wall, Scenery) ? wall.Distance : distance;
}
