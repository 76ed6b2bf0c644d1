/*
 * Moves the player once per physics step: OnPhysicsStep runs Step and records the distance
 * covered, which StepSmoother uses to blend frames. Step handles the ground first, then input,
 * sprint and animation, and at last moves twice, once for walking and once for the vertical
 * velocity. Jump and Fall switch the static Use_Gravity, which EnergyTool drives from the jump
 * button.
 */
namespace Ostrim;

/// <summary>Walks the player from the keys or the joystick, lets it fall and jump, and spends the melee team's sprint.</summary>
public sealed class Character_Movement : Component
{
    const float CheatSpeed = 20;
    const float PaperSprintSpeed = 10;
    const float PaperTiredSpeed = 1;
    const float PaperRecovery = 2;

    // Keeps the mover pressed on the ground, so that it goes on counting as grounded.
    const float GroundedFall = -2;

    /// <summary>
    /// Off from Jump until Fall. As it is static, it is shared by whoever calls Fall and does not
    /// belong to one player object.
    /// </summary>
    public static bool Use_Gravity = true;

    public float speed_Move = 6;
    public float speed_Jump = 2;
    public float gravity = -9.81f;
    public Joystick joy = null!;

    /// <summary>Only in the team battle.</summary>
    public BattleCamera? camera;

    CharacterMover character = null!;
    SoundSource audioSource = null!;
    Vector3 velocity;

    public bool IsGrounded => character.IsGrounded;

    /// <summary>How far the last physics step carried the player.</summary>
    public Vector3 LastStep { get; private set; }

    static Character_Animation Animation => Character.Instance.animation;

    /// <summary>
    /// The first case that holds wins, so the cheat beats all others. In endless play a bonus of
    /// 0.5 turns a speed of 6 into 6 * 1.5 = 9.
    /// </summary>
    float Speed =>
        CheatTool.MaxSpeed ? CheatSpeed
        : StarMgr.IsEndless ? speed_Move * (1 + StarMgr.Add_PlayerSpeed)
        : HumanMode() ? speed_Move
        : PaperSpeed();

    public static bool HumanMode() => !Character.Instance.IsPaper;

    public static float PaperSpeed() => Character.Energy_Paper > 0 ? PaperSprintSpeed : PaperTiredSpeed;

    public static void Fall() => Use_Gravity = true;

    /// <summary>Rises at a steady speed until <see cref="Fall"/>.</summary>
    public void Jump()
    {
        Use_Gravity = false;
        if (Character.Instance.mode != GAMEMODE.Battle && DataMgr.BattleTeamIndex != BattleMgr.PaperTeam)
            Animation.SetBool(Character_Animation.Aim, true);
        // With the defaults this is the root of 2 * 9.81, about 4.43 units per second. Gravity
        // must stay negative, or the root has no real value.
        velocity.Y = MathF.Sqrt(-speed_Jump * gravity);
    }

    protected override void OnCreate()
    {
        character = Owner.Require<CharacterMover>();
        audioSource = Owner.Require<SoundSource>();
    }

    protected override void OnPhysicsStep()
    {
        var from = Owner.Position;
        Step();
        LastStep = Owner.Position - from;
    }

    void Step()
    {
        if (DataMgr.Paused)
        {
            audioSource.Enabled = false;
            return;
        }
        // Only a downward velocity is reset. A jump's first step may still count as grounded, and
        // its upward velocity must survive that.
        if (IsGrounded && velocity.Y < 0)
        {
            velocity.Y = GroundedFall;
            if (HumanMode())
                Animation.SetBool(Character_Animation.Aim, false);
        }
        // While a guide waits, neither walking nor falling goes on, though the ground handling
        // above has been done.
        if (RunGuides.IsWaiting)
            return;

        var input = joy.WithKeys();
        var walking = input != Vector2.Zero;
        if (walking)
            audioSource.FollowVolume();
        else
            audioSource.Enabled = false;
        if (!HumanMode())
            SpendSprint(walking);
        else if (IsGrounded)
            Animation.SetVelocity(input.X, input.Y);
        else
            Animation.SetVelocity(0, 0);

        character.Move((Owner.Right * input.X + Owner.Forward * input.Y) * Speed * Time.Delta);
        if (Use_Gravity)
            velocity.Y += gravity * Time.Delta;
        character.Move(velocity * Time.Delta);
    }

    /// <summary>
    /// Walking costs 1 energy per second and standing still gives back 2, so a full 10 lasts ten
    /// seconds and refills in five. Walking with none left restores nothing: the player has to stop
    /// to recover.
    /// </summary>
    void SpendSprint(bool walking)
    {
        var sprinting = walking && Character.Energy_Paper > 0;
        var resting = !walking && Character.Energy_Paper < Character.FullEnergy;
        if (walking || resting)
            camera?.ChangeState(sprinting);
        if (sprinting)
            Character.Energy_Paper -= Time.Delta;
        else if (resting)
            Character.Energy_Paper += PaperRecovery * Time.Delta;
    }
}
