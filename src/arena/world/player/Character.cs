/*
 * Runs the player's state: health, jetpack and sprint energy, burning, death by falling and held
 * fire. OnCreate publishes the static Instance through which other classes reach the player, and
 * OnStart then sets energy, health and weapon for the mode. After that OnFrame applies the rules
 * in a fixed order, with death first, so that a dead or fallen player neither shoots nor burns.
 * Both energies are static, and writing one can also update the battle's canvas.
 */
using Pellam;

namespace Ostrim;

/// <summary>The player of every arena scene. Its <see cref="mode"/> decides who hears of its damage, death and revival.</summary>
public sealed partial class Character : Component
{
    public const float FullHealth = 100;
    public const float FullEnergy = 10;

    const float SandboxFloor = -1000;
    const float BurnInterval = 0.5f;

    public static Character Instance = null!;

    /// <summary>Whether the fire control is held.</summary>
    public static bool shooting;

    static float energy;
    static float energy_Paper;

    public GAMEMODE mode;
    public float healthMax = FullHealth;
    public float health = FullHealth;
    public Character_Animation animation = null!;
    public Character_Movement movement = null!;
    public Gravy_Movement gravyMovement = null!;
    public GravyTool gravyTool = null!;
    public Template deathObj = null!;

    // These four exist only in the team battle.
    public SceneObject obj_HumanRoot = null!;
    public SceneObject obj_PaperRoot = null!;
    public SceneObject obj_Armor = null!;
    public SoundSource audio_Dead = null!;

    public bool flaming;

    float flamInterval = BurnInterval;

    /// <summary>Seconds of jetpack flight.</summary>
    public static float Energy
    {
        get => energy;
        // Needs Instance, because the team is looked up through it. For the melee team the jump
        // button shows only while energy is left, so the zero set in JoinTeam hides it.
        set
        {
            energy = value;
            if (Instance.IsPaper)
                BattleCanvas.Instance.obj_Jump.Active = value > 0;
        }
    }

    /// <summary>Seconds for which the battle's melee team can sprint.</summary>
    public static float Energy_Paper
    {
        get => energy_Paper;
        // The bar takes a share of FullEnergy: a value of 5 gives 5 / 10 = 0.5, half full.
        set
        {
            energy_Paper = value;
            BattleCanvas.Instance.img_EnergyFill.FillAmount = value / FullEnergy;
        }
    }

    public bool Armored { get; set; }

    public bool Dead { get; set; }

    /// <summary>Whether this is a player of the battle's melee team.</summary>
    public bool IsPaper => mode == GAMEMODE.Battle && DataMgr.BattleTeamIndex == BattleMgr.PaperTeam;

    /// <summary>
    /// Exactly -1000 already counts as fallen in the sandbox, while a run needs a height below its
    /// limit. In the other modes falling does not kill.
    /// </summary>
    bool HasFallen => mode switch
    {
        GAMEMODE.Sandbox => Owner.Position.Y <= SandboxFloor,
        GAMEMODE.Run => Owner.Position.Y < RunMgr.Instance.Limit_Y,
        _ => false,
    };

    public void Flaming(bool state) => flaming = state;

    public void ArmorState(bool state) => obj_Armor.Active = Armored = state;

    /// <summary>Puts the character somewhere else without walking it there.</summary>
    public void MoveTo(Vector3 position)
    {
        // The mover is off while the position is written, so that it takes no part in the jump. It
        // ends up enabled even if it was off before.
        var mover = Owner.Require<CharacterMover>();
        mover.Enabled = false;
        Owner.Position = position;
        mover.Enabled = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Owner.Layer = Layers.Character;
        shooting = false;
        switch (mode)
        {
            case GAMEMODE.Sandbox:
                Energy = FullEnergy;
                ShowHealth();
                break;
            case GAMEMODE.Run:
                Energy = 0;
                Default_MainWeapon();
                break;
            case GAMEMODE.Star:
                Energy = FullEnergy;
                healthMax = health = FullHealth;
                // Endless play starts with weapon 0 whatever was selected; the other star modes
                // take the selected weapon.
                MainWeapon = GetWeapon(StarMgr.CurrentMode(STAR_MODES.ENDLESS) ? 0 : DataMgr.WeaponIndex);
                Default_MainWeapon();
                break;
            case GAMEMODE.Battle:
                JoinTeam();
                break;
        }
    }

    protected override void OnFrame()
    {
        if (Dead)
            return;
        if (HasFallen)
        {
            Death();
            return;
        }
        // CanShoot is given back by the animation events in Character_Animation, so the animations
        // help to pace held fire.
        if (shooting && !DataMgr.Paused && CurrentWeapon.CanShoot)
            CurrentWeapon.Shoot(Owner);
        if (flaming)
            Burn();
        FollowWeaponChange();
    }

    void JoinTeam()
    {
        ArmorState(false);
        healthMax = health = FullHealth;
        audio_Dead.Enabled = false;
        obj_HumanRoot.Active = !IsPaper;
        obj_PaperRoot.Active = IsPaper;
        Energy = 0;
        if (IsPaper)
            Energy_Paper = FullEnergy;
        else
            Default_MainWeapon();
    }

    /// <summary>
    /// Deals 1 damage each time the countdown has run out, with no attacker. With frames of 0.25 s,
    /// two frames take 0.5 down to 0 and the third one hurts. The countdown stands still while the
    /// player is not flaming and goes on from there at the next fire.
    /// </summary>
    void Burn()
    {
        if (flamInterval > 0)
        {
            flamInterval -= Time.Delta;
            return;
        }
        flamInterval = BurnInterval;
        Hurt(1, null);
    }
}
