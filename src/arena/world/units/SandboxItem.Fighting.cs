/*
 * Drives a unit in two steps each frame: OnFrame settles the state, from pause, health or Think,
 * and Act carries it out. Attacks share one cooldown, held in CanAttack and time. Attack runs it
 * down and fires for ranged units, while blows by touch land in OnTriggerHeld; both go through
 * Swing, which starts the cooldown again. Death is found here from the health, so whatever lowers
 * currHealth need not handle it.
 */
namespace Ostrim;

// Choosing a state every frame, and acting on it.
public sealed partial class SandboxItem
{
    const float HighestReach = 2;
    const float BulletSpeed = 50;
    const float BulletRange = 200;

    ITEM_STATE currentState;
    float time;

    public bool CanAttack { get; private set; }

    public void OnTriggerHeld(Collider3D other)
    {
        // The attack type is not asked, so a ranged unit that is ready also strikes what it
        // touches.
        if (!CanAttack || Dead || DataMgr.Paused || other.IsTrigger || !Hates(other.Owner.Tag))
            return;
        Swing();
        if (other.IsPlayer())
            Character.Instance.Hurt(damage, null);
        else
            other.Owner.Get<SandboxItem>()?.Hurt(Owner, damage);
    }

    protected override void OnFrame()
    {
        if (!Inited || Dead)
            return;
        if (DataMgr.Paused)
        {
            // While paused, neither the cooldown nor the burning advances, as both run only in the
            // branches below or in the attack state.
            state = ITEM_STATE.IDLE;
        }
        else if (currHealth <= 0)
        {
            state = ITEM_STATE.DEATH;
        }
        else
        {
            Think();
            Burn();
        }
        Act();
    }

    bool Hates(string tag) => IsOpponent ? tag is ArenaTag.Player or ArenaTag.Allies : type == ITEM_TYPE.ALLIES && tag == ArenaTag.Enemy;

    /// <summary>
    /// Monsters of the run course only ever go for the player; other units ask for the nearest
    /// target.
    /// </summary>
    void FindTarget() => target = runMonsters is null ? SandboxMgr.Instance.NearestTarget(this) : Character.Instance.Owner;

    void Think()
    {
        if (!fighting)
        {
            state = ITEM_STATE.IDLE;
        }
        else if (target is null)
        {
            // The state is left as it was; the chase starts in the next frame, once there is a
            // target.
            FindTarget();
        }
        else if (!target.ActiveInScene)
        {
            target = null;
            state = ITEM_STATE.IDLE;
        }
        else if (agentCom is not null)
        {
            Chase(agentCom, target);
        }
    }

    void Chase(NavAgent agent, SceneObject prey)
    {
        agent.TurnsBody = true;
        // A player more than 2 units above or below is out of reach: at heights 5 and 2 the unit
        // stops. It then looks for another target, unless it guards a planet.
        if (prey.Tag == ArenaTag.Player && Math.Abs(prey.Position.Y - Owner.Position.Y) > HighestReach)
        {
            if (planetMgr is null)
                FindTarget();
            state = ITEM_STATE.IDLE;
            return;
        }
        // Act switches the agent off while idle, so it has to be on again before it is given a
        // destination.
        agent.Enabled = true;
        agent.SetDestination(prey.Position);
        state = agent.RemainingDistance > agent.StoppingDistance ? ITEM_STATE.MOVE : ITEM_STATE.ATTACK;
    }

    void Act()
    {
        // Comes before the check for movable, so that objects that stand still can be destroyed
        // too.
        if (state == ITEM_STATE.DEATH)
            Death();
        if (!movable)
            return;
        agentCom?.Enabled = state is ITEM_STATE.MOVE or ITEM_STATE.ATTACK;
        // Triggers are set only on a change of state, or the animation would be started afresh
        // every frame.
        if (currentState != state)
            Animate();
        if (state == ITEM_STATE.ATTACK && target is not null)
            Attack(target);
    }

    void Animate()
    {
        currentState = state;
        var trigger = state switch
        {
            ITEM_STATE.IDLE => "Idle",
            ITEM_STATE.MOVE => "Run",
            ITEM_STATE.ATTACK when !singleAni => "Fight",
            ITEM_STATE.DEATH => "Death",
            _ => null,
        };
        // With singleAni, entering the attack state sets nothing, because Swing uses "Fight" for
        // each blow.
        if (trigger is not null)
            animatorCom?.SetTrigger(trigger);
    }

    void Attack(SceneObject prey)
    {
        Owner.LookAt(prey.Position);
        if (!CanAttack)
        {
            // Counts only while attacking. For a unit that strikes by touch, CanAttack then stays
            // set until a blow lands.
            time -= Time.Delta;
            CanAttack = time <= 0;
        }
        else if (attack == ATTACK_TYPE.RANGE)
        {
            Swing();
            Bullet.Fire(bullet, ShootPoint.Position, Owner.Rotation, BulletSpeed, damage, BulletRange, Owner);
        }
    }

    void Swing()
    {
        CanAttack = false;
        time = interval;
        animatorCom?.SetTrigger(singleAni ? "Fight" : "attack0");
    }
}
