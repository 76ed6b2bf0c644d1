namespace Ostrim;

/// <summary>One weapon of the player's rack. It keeps its own rate of fire; its <see cref="type"/> says what a shot does.</summary>
public sealed partial class Weapon : Component
{
    const float CheatDamage = 9999;

    /// <summary>The syringe gun's screen, by syringe kind.</summary>
    public static readonly Color[] colors =
        [Color.Hex(0xFFFF00), Color.Hex(0x00C3FF), Color.Hex(0x9600FF), Color.Hex(0x00FF00), Color.Hex(0xFF00BE), Color.Hex(0xFF0000)];

    public int id;
    public WEAPON_TYPE type = WEAPON_TYPE.MAIN;

    /// <summary>Whether the sandbox shows its ammunition as endless.</summary>
    public bool cheat = true;

    /// <summary>The ammunition that it comes with in the team battle.</summary>
    public int amount = 10;

    /// <summary>Seconds between shots; at 0 only the reloading animation allows the next.</summary>
    public float shootInterval = 1;

    public float bulletSpeed = 100;
    public float maxDistance = 100;
    public int defaultDamage = 10;
    public int rewardDamage = 20;
    public Sprite? icon;
    public Template bullet = null!;
    public SceneObject muzzle = null!;
    public SceneObject? flash;
    public SceneObject? magazine;
    public SoundSource? reloadAudio;

    /// <summary>Animates the player's hands while they hold this weapon.</summary>
    public MotionGraph? controller;

    public Polyline? laser;
    public SpriteRenderer? screen;
    public SceneObject? water1, water2;
    public SceneObject? flamethrower;

    bool gravying;
    float currentTime;

    // When the rate timer runs out, on the game's clock.
    float readyAt = float.NegativeInfinity;
    SoundSource? audioSource;

    public bool Reward { get; set; }

    public bool CanShoot { get; set; }

    SoundSource? Sound => audioSource ??= Owner.Get<SoundSource>();

    public float Interval() => StarMgr.IsEndless ? shootInterval * (1 - StarMgr.Add_WeaponRate) : shootInterval;

    public float Damage() =>
        CheatTool.MaxDamage ? CheatDamage
        : StarMgr.IsEndless ? (StarMgr.Add_WeaponDamage + 1) * defaultDamage
        : Reward ? rewardDamage
        : defaultDamage;

    /// <summary>Starts or stops the jet of the water gun or the flamethrower.</summary>
    public void ShootState(bool state)
    {
        if (type is not (WEAPON_TYPE.FIRE or WEAPON_TYPE.WATER))
            return;
        ShowJets(state);
        if (Sound is not { } sound)
            return;
        sound.Loops = true;
        sound.Enabled = state && DataMgr.Volume > 0;
        sound.StartAtVolume();
    }

    /// <summary>Grabs the placed unit under the crosshair, or lets it go.</summary>
    public void Gravy(bool state)
    {
        if (!state)
        {
            Hold(null);
            return;
        }
        if (SandboxMgr.Instance.fighting)
            return;
        Hold(Character.Instance.gravyTool.CanMovment());
        if (gravying)
            return;
        MessageMgr.Instance.Show("只能移动已放置的单位", 2);
        GameCanvas.Instance.characterLooked.gravyUpEvent?.Invoke();
    }

    public void UpdateScreen()
    {
        if (type == WEAPON_TYPE.SERINGE)
            screen?.Color = colors[DataMgr.SyringeType];
    }

    public void SetActiveMagazine(bool active) => magazine?.Active = active;

    protected override void OnEnable()
    {
        UpdateScreen();
        CanShoot = true;
        gravying = false;
        flash?.Active = false;
        laser?.Owner.Active = false;
        ShowJets(false);
        // It may have been put away in the middle of reloading.
        SetActiveMagazine(true);
    }

    protected override void OnFrame()
    {
        if (shootInterval <= 0)
            return;
        if (!CanShoot)
        {
            currentTime = readyAt - Time.Now;
            CanShoot = currentTime <= 0;
        }
        if (gravying && laser is not null)
        {
            laser.Points[0] = laser.Owner.Position;
            laser.Points[1] = Character.Instance.gravyMovement.OffsetPos();
        }
    }

    protected override void OnDisable()
    {
        CanShoot = gravying = false;
        flash?.Active = false;
    }

    void ShowJets(bool shown)
    {
        water1?.Active = shown;
        water2?.Active = shown;
        flamethrower?.Active = shown;
    }

    void Hold(SceneObject? unit)
    {
        gravying = unit is not null;
        Character.Instance.gravyMovement.target = unit;
        GameCanvas.Instance.OrNull()?.gravyLight.Active = gravying;
        laser?.Owner.Active = gravying;
    }
}
