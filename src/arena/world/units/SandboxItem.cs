namespace Ostrim;

/// <summary>A unit or object of the sandbox world, a planet's guard, or a monster of the run course.</summary>
public sealed partial class SandboxItem : Component, ITriggerListener3D
{
    const float VoiceShare = 0.5f;
    const float RunMonsterPace = 0.6f;
    const float CorpseSeconds = 2;

    public bool invincible = true;

    /// <summary>Whether it is a fighter that walks; otherwise it stands still and never attacks.</summary>
    public bool movable;

    public bool flammable;
    public bool scalable;
    public bool fighting;

    /// <summary>Whether its animator has only the trigger "Fight" for attacks.</summary>
    public bool singleAni;

    public ITEM_TYPE type = ITEM_TYPE.CONSTRUCTION;
    public ATTACK_TYPE attack;
    public ITEM_STATE state;
    public float health = 100;
    public float damage = 10;

    /// <summary>Seconds between attacks.</summary>
    public float interval = 1;

    public float currHealth;
    public PlanetMgr? planetMgr;
    public RunMonsters? runMonsters;
    public SceneObject? fireEffect;
    public Template bullet = null!;
    public SceneObject ShootPoint = null!;
    public SceneObject? target;

    Animator? animatorCom;
    SoundSource? audioSource;
    NavAgent? agentCom;
    float agentSpeed;
    SceneObject? attacker;
    Vector3 scaleBase;

    public bool Inited { get; private set; }

    public bool Dead { get; private set; }

    /// <summary>From its visual centre to its position.</summary>
    public Vector3 OffsetPos { get; private set; }

    public Vector3 CenterPos { get; private set; }

    public bool IsOpponent => type is ITEM_TYPE.PAPER or ITEM_TYPE.ENEMIES;

    public void Init(bool fight)
    {
        attacker = target = null;
        fighting = fight;
        CanAttack = Dead = false;
        Inited = true;
        currHealth = health;
        state = ITEM_STATE.IDLE;
        invincible &= !movable;
        ClearAfflictions();

        agentCom?.Warp(Owner.Position);
        agentCom?.Speed = runMonsters is null ? agentSpeed : agentSpeed * RunMonsterPace;
        audioSource?.Enabled = Character.Instance.mode == GAMEMODE.Sandbox && DataMgr.Volume > 0;
        audioSource.StartAtVolume(VoiceShare);
        ResetBones();
    }

    /// <summary>Death follows in its next frame.</summary>
    public void Hurt(SceneObject? attacker, float damage)
    {
        if (invincible)
            return;
        this.attacker = attacker;
        currHealth -= damage;
    }

    public void RemoveTarget() => target = null;

    /// <summary>Takes it out of play and tells its owner.</summary>
    public void Recycle()
    {
        LeavePlay();
        if (planetMgr is not null)
            planetMgr.ClearItem(this);
        else if (runMonsters is not null)
            runMonsters.ClearMoster(this);
        else
            SandboxMgr.Instance.ClearItem(this);
        (planetMgr, runMonsters) = (null, null);
        PoolMgr.Instance.Push(Owner);
    }

    /// <summary>Its own share of being removed. A corpse's wait ends here, or it would be handed back a second time.</summary>
    internal void LeavePlay()
    {
        CancelCalls();
        ResetBones();
        target = null;
        Inited = false;
        audioSource?.Enabled = false;
        Owner.LocalScale = scaleBase;
    }

    protected override void OnCreate()
    {
        scaleBase = Owner.LocalScale;
        CenterPos = Owner.VisualCenter();
        OffsetPos = Owner.Position - CenterPos;
        animatorCom = Owner.GetInChildren<Animator>();
        audioSource = Owner.Get<SoundSource>();
        agentCom = Owner.Get<NavAgent>();
        agentSpeed = agentCom?.Speed ?? 0;
        fireEffect ??= Owner.Child($"{FixedObjRotate.LegPath}/FireFx");
    }

    protected override void OnEnable()
    {
        if (animatorCom is not null)
            ResetBones();
    }

    void Death()
    {
        if (Dead)
            return;
        Dead = true;
        attacker.OrNull()?.Get<SandboxItem>()?.RemoveTarget();
        if (animatorCom is null)
            Recycle();
        else
            CallAfter(CorpseSeconds, Recycle);
    }

    void ResetBones()
    {
        if (type != ITEM_TYPE.ENEMIES || Owner.Children is not [var model, ..])
            return;
        model.LocalRotation = Quaternion.Identity;
        if (Owner.Child(FixedObjRotate.LegPath) is not { } leg)
            return;
        leg.LocalRotation = Quaternion.Identity;
        leg.Children.ElementAtOrDefault(0)?.Rotation = FixedObjRotate.Upright;
    }
}
