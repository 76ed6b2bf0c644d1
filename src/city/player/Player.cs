namespace Vardel;

/// <summary>The one player of a play scene: health, life and death, and what the on-screen controls ask for.</summary>
public sealed partial class Player : Component
{
    /// <summary>Carried by the player's collider, and by the car while it is driven.</summary>
    public const string Tag = "Player";

    const float FallSeconds = 0.5f;
    const float FallenRoll = 90;

    public static Player Instance = null!;

    public int health = 100;

    /// <summary>Seconds of jetpack flight that are left. Nothing refills it.</summary>
    public float energy;

    public HealthItem healthItem = null!;
    public PlayerController controller = null!;
    public FollowTailItem tailItem = null!;
    public bool death;

    /// <summary>Whether the fire control is held.</summary>
    public bool attacking;

    public static float Energy
    {
        get => Instance.energy;
        set => Instance.energy = value;
    }

    public static bool Attacking
    {
        get => Instance.attacking;
        set => Instance.attacking = value;
    }

    /// <summary>False while driving.</summary>
    public static bool IsActive => Instance.Owner.Active;

    public static Vector3 Position => Instance.Owner.Position;
    public static Quaternion Rotation => Instance.Owner.Rotation;
    public static Vector3 forward => Instance.Owner.Forward;
    public static Vector3 LookDir => Instance.controller.camera.Forward;

    /// <summary>Whether a collider is the player on foot, and not the car that the player drives.</summary>
    public static bool IsOnFoot(Collider3D collider) => collider.Owner.Tag == Tag && IsActive;

    public void Init()
    {
        (death, attacking, controller.control) = (false, false, true);
        SetThrown(Throws.Hammer);
        SetWeapon(defaultWeapon);
        healthItem.Init(health, Death, Hurt);
        GameMsg.Register(Msg.GAME_RESET, Reset);
        GameMsg.Register<Vehicle?>(Msg.UPDATE_GETVEHICLE, GetVehicle);
        GameMsg.Send(Msg.UPDATE_TNTEXPLOSION, false);
        AnnounceHealth();
    }

    public void Reset()
    {
        GameMsg.Remove(Msg.GAME_RESET, Reset);
        GameMsg.Remove<Vehicle?>(Msg.UPDATE_GETVEHICLE, GetVehicle);
    }

    public void Jump() => controller.jumped = true;

    public void Jetted(bool state) => controller.jetted = state;

    public void Portal(PortalItem item)
    {
        controller.Disabled();
        Owner.Position = item.Owner.Position;
        controller.Enabled();
    }

    public void Hurt() => AnnounceHealth();

    public void Death()
    {
        if (death)
            return;
        Log.Info("角色死亡");
        (death, attacking, controller.control) = (true, false, false);
        GameMgr.Game_Over();
        RollTo(Dice.Game.Range(0, 2) == 0 ? FallenRoll : -FallenRoll).Then(() => GameUI.ShowView(View.DeadView));
    }

    public void Revive(Action? callback)
    {
        if (!death)
            return;
        RollTo(0).Then(() =>
        {
            healthItem.Init(health, Death, Hurt);
            AnnounceHealth();
            callback?.Invoke();
            (death, controller.control) = (false, true);
        });
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!death && attacking && currWeapon is { attacking: false })
            currWeapon.Attack();
    }

    void AnnounceHealth() => GameMsg.Send(Msg.UPDATE_HEALTHINFO, (int)healthItem.value);

    Tween RollTo(float roll) => Owner.TweenRotation(Quaternion.Euler(Owner.Euler with { Z = roll }), FallSeconds);
}
