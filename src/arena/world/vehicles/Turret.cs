namespace Ostrim;

/// <summary>A beam turret that the player can place, drag about and man.</summary>
public sealed class Turret : Component, IBoardable
{
    /// <summary>Degrees a second at full look input.</summary>
    public float speed_Hor = 100, speed_Ver = 100;

    public BeamWeapon weapon = null!;

    /// <summary>The part that turns, and the part that tilts.</summary>
    public SceneObject horizontal = null!, vertical = null!;

    public SceneObject exitPoint = null!;

    /// <summary>Its looks when unmanned and when manned.</summary>
    public SceneObject disabled = null!, active = null!;

    public bool unlocked;

    LookJoystick joy_Looked = null!;
    SoundSource? audioSource;
    bool driving;

    /// <summary>From its visual centre to its position.</summary>
    public Vector3 OffsetPos { get; private set; }

    public Vector3 CenterPos { get; private set; }

    bool IBoardable.IsLocked => !unlocked;

    public void Init()
    {
        unlocked = false;
        SetManned(false);
    }

    public void Enter()
    {
        SetManned(true);
        vertical.LocalEuler = horizontal.LocalEuler = Vector3.Zero;
        Boarding.Embark(GAME_CONTROLS.TURRET);
    }

    public void Exit()
    {
        Boarding.Disembark(exitPoint);
        SetManned(false);
    }

    public void Shoot_Start()
    {
        weapon.shooting = true;
        audioSource?.FollowVolume();
    }

    public void Shoot_Stop()
    {
        weapon.shooting = false;
        audioSource?.Enabled = false;
    }

    void IBoardable.Unlock() => unlocked = true;

    protected override void OnCreate()
    {
        CenterPos = Owner.VisualCenter();
        OffsetPos = Owner.Position - CenterPos;
        audioSource = Owner.Get<SoundSource>();
    }

    protected override void OnStart() => joy_Looked = GameCanvas.Instance.turretLooked;

    protected override void OnFrame()
    {
        if (!driving)
            return;
        horizontal.Rotate(0, joy_Looked.Horizontal * speed_Hor * Time.Delta, 0);
        vertical.Rotate(-joy_Looked.vertical * speed_Ver * Time.Delta, 0, 0);
    }

    void SetManned(bool manned)
    {
        driving = active.Active = manned;
        disabled.Active = !manned;
        Shoot_Stop();
    }
}
