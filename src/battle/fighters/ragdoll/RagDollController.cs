namespace Pellam.Battle;

/// <summary>A stick figure of twelve limbs with muscles. Its states decide what to do, and its actions move the limbs.</summary>
public sealed partial class RagDollController : EntityCharacter
{
    /// <summary>Each limb has this fraction of the fighter's health.</summary>
    const int LimbHealthDivisor = 7;

    /// <summary>The twelve limbs, in the order of <see cref="BodyType"/>.</summary>
    public List<RagDollMuscle> muscles = [];

    /// <summary>Actions and states remember things between their steps, so every fighter needs its own.</summary>
    public List<RD_BaseAction> actions = [];

    public readonly Dictionary<RagAction, RD_BaseAction> actionDic = [];
    public List<RD_BaseState> states = [];
    public readonly Dictionary<FSMState, RD_BaseState> stateDic = [];
    public RD_BaseState? currentState;
    public RD_BaseState? prevState;

    public RagDollMuscle Head => this[BodyType.Head];
    public RagDollMuscle BodyTop => this[BodyType.BodyTop];
    public RagDollMuscle BodyMiddle => this[BodyType.BodyMiddle];
    public RagDollMuscle BodyBottom => this[BodyType.BodyBottom];
    public RagDollMuscle UpHandLeft => this[BodyType.UpHandLeft];
    public RagDollMuscle LowHandLeft => this[BodyType.LowHandLeft];
    public RagDollMuscle UpHandRight => this[BodyType.UpHandRight];
    public RagDollMuscle LowHandRight => this[BodyType.LowHandRight];
    public RagDollMuscle UpLegLeft => this[BodyType.UpLegLeft];
    public RagDollMuscle LowLegLeft => this[BodyType.LowLegLeft];
    public RagDollMuscle UpLegRight => this[BodyType.UpLegRight];
    public RagDollMuscle LowLegRight => this[BodyType.LowLegRight];

    public RagDollMuscle[] Arms => field ??= [UpHandLeft, LowHandLeft, UpHandRight, LowHandRight];
    public RagDollMuscle[] Legs => field ??= [UpLegLeft, LowLegLeft, UpLegRight, LowLegRight];

    public RagDollMuscle this[BodyType limb] => muscles[(int)limb];

    public override void InitEntityCharacter(int camp)
    {
        base.InitEntityCharacter(camp);
        InitLimbs();
        rootBone = Head;
        foreach (var action in actions)
            actionDic.Add(action.actionName, action);
        foreach (var state in states)
        {
            state.dollctl = this;
            stateDic.Add(state.state, state);
        }
        ChangeToState(FSMState.Idle);
        Settle();
        if (camp == Camp.Right)
            Mirror();
        findTargetCoolTimer = 0;
        InitCharacterInfo();
    }

    public void InitCharacterInfo() => health = characterInfo.health;

    public bool IsIn(FSMState state) => currentState?.state == state;

    public void ChangeToState(FSMState fstate, object? enterInfo = null, object? exitInfo = null)
    {
        if (IsIn(fstate) || IsIn(FSMState.Death) || !stateDic.TryGetValue(fstate, out var next))
            return;
        if (currentState is not null)
        {
            prevState = currentState;
            currentState.Exit(exitInfo);
        }
        currentState = next;
        next.Enter(enterInfo);
    }

    /// <summary>Starts an action and returns the seconds that it should be left to run.</summary>
    public float Act(RagAction action)
    {
        if (actionDic.TryGetValue(action, out var found))
        {
            found.Act(this);
            return found.actTime;
        }
        Log.Warning($"角色:{Owner.Name}没有配置该动作：{action}");
        return 0;
    }

    public float GetATkDis() => weapon?.weaponInfo.atkDis ?? characterInfo.atkDis;

    /// <summary>In percent, for each frame in range. The record counts tenths of a percent.</summary>
    public float GetAtkChance() => characterInfo.atkChance / 10;

    public float GetAtkDelay() => Dice.Game.Range(0, characterInfo.atkRandomTime);

    public int GetAtkPower() => characterInfo.atk + (weapon?.weaponInfo.atkBuff ?? 0);

    public void OnStartFight() => ChangeToState(FSMState.BattleIdle);

    protected override void OnEnable()
    {
        EventManager.AddEventListener(GameEvent.StartFight, OnStartFight);
        EventManager.AddEventListener<int, EntityProp>(GameEvent.AddEntityProp, OnAddProp);
    }

    protected override void OnFrame()
    {
        foreach (var muscle in muscles)
            muscle.ActivateMuscle();
        currentState?.UpdateState(null);
        CoolDown();
    }

    protected override void OnDisable()
    {
        EventManager.RemoveEventListener(GameEvent.StartFight, OnStartFight);
        EventManager.RemoveEventListener<int, EntityProp>(GameEvent.AddEntityProp, OnAddProp);

        // A fighter that is cleared off the field must not stay on the bus through its state.
        currentState?.Exit(null);
    }

    /// <summary>Goes back to waiting, in the way that suits the battle's state.</summary>
    void Settle() => ChangeToState(GameManager.IsFighting ? FSMState.BattleIdle : FSMState.Idle);

    void InitLimbs()
    {
        IgnoreSelfCollision();
        foreach (var muscle in muscles)
        {
            muscle.InitMuscle(campIdx);
            muscle.muscleHealth = muscle.muscleMaxHealth = characterInfo.health / LimbHealthDivisor;
        }
        LowLegLeft.colliderEvent.onCollisonEnter += LeftLegEnter;
        LowLegLeft.colliderEvent.onCollisonExit += LeftLegExit;
        LowLegRight.colliderEvent.onCollisonEnter += RightLegEnter;
        LowLegRight.colliderEvent.onCollisonExit += RightLegExit;
        ListenToKneesAndHips();
        foreach (var part in muscles)
        {
            part.colliderEvent.onCollisonEnter += SlipPast;
            part.colliderEvent.onCollisionStay += SlipPast;
        }
    }
}
