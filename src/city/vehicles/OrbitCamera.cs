using Pellam;

namespace Vardel;

/// <summary>
/// Follows a target from behind, can be swung round it, and keeps in front of walls, trees and parked cars. Where there is
/// too little room behind the target, it rises and looks down on it, or swings aside, rather than come up against it.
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

    /// <summary>Where the way back is blocked, the camera tries these turns to either side as well, nearest first.</summary>
    static readonly float[] Dodges = [0, 30, -30, 60, -60, 90, -90];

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
    float dodge;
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

    protected override void OnEnable() => (heading, swing, pitch, reach, lift, dodge) = (target.Euler.Y, 0, RestingPitch, distance, 0, 0);

    protected override void OnAfterFrame()
    {
        Turn(input * maxSpeed * new Vector2(1, HighestPitch - LowestPitch) * Time.Delta);
        idleSeconds += Time.Delta;
        var pull = idleSeconds > RecenterDelay ? RecenterRate * Time.Delta : 0;
        swing = Maths.Lerp(swing, 0, recentersHeading ? pull : 0);
        pitch = Maths.Lerp(pitch, RestingPitch, recentersHeight ? pull : 0);
        heading = Maths.LerpAngle(heading, target.Euler.Y, FollowRate * Time.Delta);

        var pivot = target.Position + Vector3.Up * height;
        var clearest = Clearest(pivot);
        // It moves at once where it has no room, since any later would show the roof from close by, and settles back slowly.
        if (Room(pivot, lift, dodge) < LeastReach * distance)
            (lift, dodge) = clearest;
        else
            (lift, dodge) = (Maths.MoveTowards(lift, clearest.Lift, SettlingRate * Time.Delta), Maths.MoveTowards(dodge, clearest.Dodge, SettlingRate * Time.Delta));

        Owner.Rotation = Turned(lift, dodge);
        var back = new Ray(pivot, -Owner.Forward);
        reach = MathF.Min(Room(back), reach + BackingOffSpeed * Time.Delta);
        Owner.Position = back.At(reach);
    }

    // The least change of view that leaves it room enough behind the target, or failing any, the roomiest.
    (float Lift, float Dodge) Clearest(Vector3 pivot)
    {
        var (roomiest, most) = ((0f, 0f), -1f);
        foreach (var dodge in Dodges)
        {
            for (var lift = 0f; pitch + lift <= SteepestPitch; lift += LiftStep)
            {
                var room = Room(pivot, lift, dodge);
                if (room >= LeastReach * distance)
                    return (lift, dodge);
                if (room > most)
                    (roomiest, most) = ((lift, dodge), room);
            }
        }
        return roomiest;
    }

    Quaternion Turned(float lift, float dodge) => Quaternion.Euler(MathF.Min(pitch + lift, SteepestPitch), heading + swing + dodge, 0);

    float Room(Vector3 pivot, float lift, float dodge) => Room(new Ray(pivot, -(Turned(lift, dodge) * Vector3.Forward)));


    float Room(Ray back) => Physics3D.SweepSphere(back, Clearance, distance, out var wall, Scenery) ? wall.Distance : distance;
}
