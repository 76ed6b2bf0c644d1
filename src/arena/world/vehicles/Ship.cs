/*
 * Runs a ship's life from placing to destruction. OnCreate stores the starting pose and calls
 * Init, which makes the ship whole and empty. TriggerTool binds Enter and Exit to the HUD's
 * buttons, and both go through SetBoarded, which keeps driving, the exhausts and the sound in
 * step. Hurt lowers health until Recycle pushes the parent to the pool; from then on Hurt does
 * nothing until Init clears death.
 */
namespace Ostrim;

/// <summary>A spaceship that the player can place and fly. Its parent is the placed item.</summary>
public sealed partial class Ship : Component, IBoardable
{
    const float Full = 100;

    /// <summary>Whether it is a strong ship, which has nitro and takes a video to unlock.</summary>
    public bool bs;

    public bool unlocked;
    public float health = Full;
    public Template? explosion;
    public SceneObject exhausts = null!;
    public SceneObject exitPoint = null!;

    /// <summary>What is there only while the player is aboard, such as the camera.</summary>
    public SceneObject active = null!;

    public SoundClip? clip_Deafult, clip_Sprinting;
    public SoundSource? audioSource;

    Vector3 initPos;
    Quaternion initRotation;
    bool inited;
    bool death;
    bool driving;

    bool IBoardable.IsLocked => bs && !unlocked;

    static GameCanvas Hud => GameCanvas.Instance;

    public void Init()
    {
        health = nitro = Full;
        inited = true;
        death = unlocked = false;
        (Owner.LocalPosition, Owner.LocalRotation) = (initPos, initRotation);
        (joy_Movement, joy_Looked) = (Hud.shipMovement, Hud.shipLooked);
        audioSource ??= Owner.Get<SoundSource>();
        SetBoarded(false);
    }

    public void Enter()
    {
        SetBoarded(true);
        Hud.bsActive.Active = bs;
        Hud.crosshair.ship = Owner;
        Hud.UpdateHealth(false, health);
        Boarding.Embark(GAME_CONTROLS.SHIP);
        PlayEngine(clip_Deafult);
    }

    public void Exit()
    {
        Boarding.Disembark(exitPoint);
        Hud.crosshair.ship = null;
        SetBoarded(false);
    }

    public void Hurt(float damage)
    {
        // Keeps hits that land after the fatal one from recycling the ship twice. From 100, hits
        // of 30 leave 70, 40 and 10, and the fourth gives -20 and destroys it.
        if (death)
            return;
        health -= damage;
        if (driving)
            Hud.UpdateHealth(false, health);
        death = health <= 0;
        if (death)
            Recycle();
    }

    public void Recycle()
    {
        inited = false;
        if (driving)
            LosePilot();
        if (explosion is not null)
            PoolMgr.Instance.Get(explosion, Owner.Position);
        // The pilot's body and the explosion are placed from Owner's position, so the ship goes
        // back to its start only after both.
        Owner.LocalPosition = initPos;
        SandboxMgr.Instance.Forget(Owner.Parent!);
        PoolMgr.Instance.Push(Owner.Parent!);
    }

    void IBoardable.Unlock() => unlocked = true;

    protected override void OnCreate()
    {
        (initPos, initRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        Init();
    }

    void SetBoarded(bool boarded)
    {
        driving = active.Active = exhausts.Active = boarded;
        // Clears the held inputs at both boarding and leaving, so that a button still down at the
        // end of one ride has no effect on the next.
        shooting = rotate_L = rotate_R = sprinting = false;
        audioSource?.Enabled = boarded && DataMgr.Volume > 0;
    }

    void PlayEngine(SoundClip? clip)
    {
        audioSource?.Clip = clip;
        audioSource.StartAtVolume();
    }

    void LosePilot()
    {
        Hud.Switch_Control(GAME_CONTROLS.NONE);
        Hud.Open_Popup(GAME_POPUPS.DEATH);
        Hud.enterBtn.Active = false;
        // Drops the handlers that TriggerTool bound, so the buttons no longer reach a ship that is
        // going to the pool.
        GameCanvas.ClearAllEvents();
        SandboxMgr.Instance.StopFight();
        var pilot = Character.Instance;
        pilot.deadBody = PoolMgr.Instance.Get(pilot.deathObj, Owner.Position, Owner.Rotation);
    }
}
