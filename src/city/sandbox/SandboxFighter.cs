/*
 * Runs a unit as a state machine: each frame OnFrame calls the handler of the current state and
 * then counts down the attack cycle. Idle looks for a target, Move chases it, and Attack repeats
 * cycles until the target dies or gets out of range. Enter guards each change of state and
 * switches the navigation agent to suit. Subclasses supply Strike and may add turning, hurt and
 * burst effects. Nothing runs until the unit is inited, or once it is dead.
 */
namespace Vardel;

/// <summary>A unit that walks up to a target and attacks it in cycles: what allies, enemies and paper men have in common.</summary>
public abstract class SandboxFighter : NewSandboxItem, IContactListener3D
{
    const string GroundTag = "ground";

    // A chase goes on until the target is this far inside the range, so that one step back does not end the attack.
    const float ChaseMargin = 5;

    const float StandingReach = 0.1f;

    public bool fighting;
    public HealthItem? target;

    protected Body3D rigidbody = null!;

    SoundSource audioSource = null!;
    NavAgent navAgent = null!;

    /// <summary>
    /// Covers a null target as well. AttackRange and CanReachTarget use the target unchecked, so
    /// test this first.
    /// </summary>
    protected bool HasLiveTarget => target.Exists() && !target.Dead();

    public override void Init(bool fight)
    {
        (fighting, state) = (fight, SandboxState.None);
        rigidbody.HasGravity = true;
        healthItem.Init(health, ChangeDeath, OnHurt);
        ChangeIdle();
        base.Init(fight);
    }

    public override void Take()
    {
        // ChangeNone comes first because entering None turns the agent on; in the other order the
        // agent would stay on while the unit is carried.
        ChangeNone();
        (rigidbody.HasGravity, navAgent.Enabled) = (false, false);
    }

    public override void Put()
    {
        ChangeIdle();
        rigidbody.HasGravity = true;
    }

    /// <summary>
    /// Resuming enters Idle whatever the unit did before. The target is kept, so the next frame can
    /// go back to the attack or the chase.
    /// </summary>
    public override void GamePaused(bool paused) => Enter(paused ? SandboxState.None : SandboxState.Idle);

    public override void FightState(bool fight)
    {
        // A repeated message must not cost the unit its target; only a real change drops it.
        if (fight != fighting)
            (fighting, target) = (fight, null);
    }

    public override void Recycle()
    {
        (fighting, target) = (false, null);
        base.Recycle();
    }

    public override bool OnNavMesh() => navAgent.IsOnMesh;

    /// <summary>
    /// Takes one step a frame: the frame that finds a target does no more, and the next one chooses
    /// between attack and chase.
    /// </summary>
    public override void StateIdle()
    {
        if (!fighting)
            return;
        if (!HasLiveTarget)
            target = NewSandboxMgr.Instance.FindTarget(this);
        else if (OnNavMesh() && AttackRange(0))
            ChangeAttack();
        else if (CanReachTarget())
            ChangeMove();
    }

    public override void StateMove()
    {
        // With an atkRange of 20 a chase ends at 15, but an attack goes on up to 20. At 17 a
        // chaser keeps walking and an attacker keeps attacking.
        if (HasLiveTarget && AttackRange(-ChaseMargin))
            ChangeAttack();
        else if (HasLiveTarget && CanReachTarget())
            navAgent.SetDestination(target!.Owner.Position);
        else
            ChangeIdle();
    }

    public override void StateAttack()
    {
        if (!HasLiveTarget)
        {
            target = null;
            ChangeIdle();
        }
        else if (!AttackRange(0))
        {
            ChangeMove();
        }
        else
        {
            LookAtTarget();
            // OnFrame clears the flag when the timer has run out. With an atkTimer of 1 and frames
            // of 0.25, the timer reaches 0 in the fourth frame, the flag falls in the fifth and
            // the next cycle starts in the sixth.
            if (!attacking)
                StartCycle();
        }
    }

    public override void StateDeath()
    {
        if (dead)
            return;
        // Set before the burst and the recycling, so that a second call does neither again.
        dead = true;
        Burst();
        Recycle();
    }

    public void OnContact(Contact3D contact)
    {
        // Off the mesh a unit cannot attack from Idle and FindTarget passes it over, so touching
        // the ground puts its agent back at the unit's position.
        if (contact.Other.Owner.Tag == GroundTag && !OnNavMesh())
            navAgent.Warp(Owner.Position);
    }

    protected override void OnCreate() =>
        (rigidbody, audioSource, navAgent) = (Owner.Require<Body3D>(), Owner.Require<SoundSource>(), Owner.Require<NavAgent>());

    protected override void OnFrame()
    {
        if (!inited || dead)
            return;
        RunState();
        if (attacking && timer > 0)
            timer -= Time.Delta;
        else
            attacking = false;
    }

    protected override void Enter(SandboxState next)
    {
        // Death is carried out in the next frame. A pause or a grab before then would leave a unit that nothing can kill.
        if (state == SandboxState.Death)
            return;
        base.Enter(next);
        // The agent is off during Attack, Hurt and Death. It must be switched before the next
        // step, which gives it a destination.
        navAgent.Enabled = next is SandboxState.None or SandboxState.Idle or SandboxState.Move;
        // Sending the agent to where it already stands ends the walk left over from a chase.
        if (next is SandboxState.None or SandboxState.Idle && OnNavMesh() && GlobalTool.CanPlaceItem(Owner.Position, StandingReach))
            navAgent.SetDestination(Owner.Position);
    }

    protected bool AttackRange(float offset) => Vector3.Distance(Owner.Position, target!.Owner.Position) <= atkRange + offset;

    /// <summary>Begins a melee blow at the target.</summary>
    protected abstract void Strike();

    protected virtual void LookAtTarget() { }

    protected virtual void OnHurt() { }

    protected virtual void Burst() { }

    bool CanReachTarget() => GlobalTool.CalculatePath(navAgent, target!.Owner);

    void StartCycle()
    {
        (attacking, timer) = (true, atkTimer);
        if (NewDataMgr.Sound)
            audioSource.Play();
        // Other kinds of attack still run the timer and the sound, but deal no blow.
        if (atk == SandboxAtk.Melee)
            Strike();
    }

    void RunState()
    {
        switch (state)
        {
            case SandboxState.None: StateNone(); break;
            case SandboxState.Idle: StateIdle(); break;
            case SandboxState.Move: StateMove(); break;
            case SandboxState.Attack: StateAttack(); break;
            case SandboxState.Hurt: StateHurt(); break;
            case SandboxState.Death: StateDeath(); break;
        }
    }
}
