namespace Ostrim;

/// <summary>Flies over the invade field: the placing pad turns it, and the keys or the joystick move it.</summary>
public sealed class InvadeCamera : Component
{
    const float SteepestPitch = 85;

    /// <summary>Units a second.</summary>
    public float speed_Move = 5;

    /// <summary>Degrees a step at full look input.</summary>
    public float speed_Look = 5;

    public float damping = 20;
    public Joystick joy_Move = null!;
    public PlacingJoystick joy_Look = null!;

    /// <summary>The child that carries the camera. It is shown between the last two steps, which are rarer than frames.</summary>
    public SceneObject eye = null!;

    CharacterMover character = null!;
    float angle_H, angle_V;
    (Vector3 Position, Quaternion Rotation) before;

    protected override void OnCreate()
    {
        character = Owner.Require<CharacterMover>();
        (angle_V, angle_H) = (Owner.Euler.X, Owner.Euler.Y);
        before = (Owner.Position, Owner.Rotation);
    }

    protected override void OnPhysicsStep()
    {
        before = (Owner.Position, Owner.Rotation);
        if (DataMgr.Paused)
            return;
        Look();
        var velocity = Axis("Horizontal", joy_Move.Horizontal) * Owner.Right + Axis("Vertical", joy_Move.Vertical) * Owner.Forward;
        if (velocity != Vector3.Zero)
            InvadeGuide.Running?.NoteLook();
        character.Move(velocity * speed_Move * Time.Delta);
    }

    protected override void OnAfterFrame()
    {
        eye.Position = before.Position.LerpTo(Owner.Position, Time.PhysicsBlend);
        eye.Rotation = before.Rotation.SlerpTo(Owner.Rotation, Time.PhysicsBlend);
    }

    static float Axis(string name, float stick) => Input.Axis(name) is var keys && keys != 0 ? keys : stick;

    void Look()
    {
        var rate = speed_Look * DataMgr.Sensitivity / DataMgr.DefaultSensitivity;
        angle_H += rate * joy_Look.Horizontal;
        angle_V = Math.Clamp(angle_V - rate * joy_Look.vertical, -SteepestPitch, SteepestPitch);
        Owner.Rotation = Owner.Rotation.SlerpTo(Quaternion.Euler(angle_V, angle_H, 0), Time.Delta * damping);
    }
}
