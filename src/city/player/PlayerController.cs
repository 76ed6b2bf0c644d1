namespace Vardel;

/// <summary>Walks, jumps and flies the player, and turns body and camera.</summary>
public sealed class PlayerController : Component
{
    const float HighestPitch = -70;
    const float LowestPitch = 80;
    const float PitchShare = 0.8f;
    const float TurnSmoothing = 10;

    public Joystick joy = null!;
    public NewLookJoystick look = null!;
    public SceneObject camera = null!;
    public SoundSource stepSound = null!;
    public float moveSpeed = 16;
    public float jumpSpeed = 8;

    /// <summary>Stands in for <see cref="gravity"/> while the jetpack is on, so it must be negative to climb.</summary>
    public float jetSpeed = 4;

    public float gravity = 10;

    /// <summary>Degrees for each unit of the look pad's input.</summary>
    public float rotateSpeed = 1;

    /// <summary>A jump that is asked for in the air waits for the ground.</summary>
    public bool jumped;

    public bool jetted;
    public bool control;
    public float angle_H;
    public float angle_V;

    Vector3 moveDir;
    CharacterMover controller = null!;

    public bool IsGrounded => controller.IsGrounded;

    /// <summary>The velocity that was asked for in the last frame with control.</summary>
    public Vector3 Velocity => control ? moveDir : Vector3.Zero;

    public new void Enabled() => (controller.Enabled, control) = (true, true);

    public void Disabled() => (control, controller.Enabled) = (false, false);

    public void GamePaused(bool paused) => control = !paused && !Player.Instance.death;

    public void SetViewAngle(float h, float v) => (angle_H, angle_V) = (h, v);

    /// <summary>Stands upright and looks the way that the body has been turned from outside.</summary>
    public void FaceAsPlaced()
    {
        angle_H = Owner.Euler.Y;
        Owner.Rotation = Quaternion.Euler(0, angle_H, 0);
    }

    protected override void OnCreate()
    {
        controller = Owner.Require<CharacterMover>();
        GameMsg.Register<bool>(Msg.GAME_PAUSED, GamePaused);
    }

    protected override void OnFrame()
    {
        if (!control)
        {
            stepSound.Enabled = false;
            return;
        }
        Move();
        Look();
    }

    void Move()
    {
        // Like the movement keys, the space bar is quiet while something covers the joystick.
        jumped |= Input.WasPressed(Key.Space) && Ui.OpenPoint(joy.Owner) is not null;
        var wanted = Input.Movement == Vector2.Zero ? joy.Value : Input.Movement;
        SoundSteps(moving: wanted != Vector2.Zero);

        var climb = controller.IsGrounded ? 0 : moveDir.Y;
        if (controller.IsGrounded && jumped)
            (jumped, climb) = (false, jumpSpeed);
        moveDir = Owner.Rotation * new Vector3(wanted.X * moveSpeed, climb, wanted.Y * moveSpeed);
        moveDir.Y -= (jetted ? jetSpeed : gravity) * Time.Delta;
        controller.Move(moveDir * Time.Delta);
    }

    void SoundSteps(bool moving)
    {
        if (!moving)
        {
            stepSound.Enabled = false;
        }
        else if (controller.IsGrounded && !stepSound.Enabled && NewDataMgr.Sound)
        {
            stepSound.Enabled = true;
            stepSound.Play();
        }
    }

    void Look()
    {
        // A finger's turn is smoothed. The mouse's is not, or the view would trail the hand.
        var (yaw, pitch) = (look.MouseTurn.X, Pitched(look.MouseTurn.Y) - angle_V);
        Owner.LocalRotation = Quaternion.Euler(0, yaw, 0) * Owner.LocalRotation;
        camera.Rotate(pitch, 0, 0);
        (angle_H, angle_V) = (angle_H + yaw, angle_V + pitch);

        angle_H += look.Horizontal * rotateSpeed;
        angle_V = Pitched(look.Vertical * rotateSpeed * PitchShare);
        var rotation_H = Quaternion.Euler(0, angle_H, 0);
        var rotation_V = Quaternion.Euler(angle_V, 0, 0);
        Owner.LocalRotation = Owner.LocalRotation.SlerpTo(rotation_H, Time.Delta * TurnSmoothing);
        camera.LocalRotation = camera.LocalRotation.SlerpTo(rotation_V, Time.Delta * TurnSmoothing);
    }

    float Pitched(float upwards) => Math.Clamp(angle_V - upwards, HighestPitch, LowestPitch);
}
