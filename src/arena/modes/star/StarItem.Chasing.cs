/*
 * Runs a unit as a state machine: OnFrame picks one state per frame by priority, from pause
 * through death and a missing or dead target to the chase. ChangeState applies it, switches the
 * agent and calls Attack or Death. A player who cannot be reached sends the unit to Roam, which
 * walks towards a marker object in roamTarget that StopRoaming destroys.
 */
namespace Ostrim;

// Choosing a state every frame: going for a target, or wandering while the player is out of reach.
public sealed partial class StarItem
{
    const float NearestRoam = 20, FurthestRoam = 40;

    SceneObject? roamTarget;

    public bool IsRoaming => roamTarget is not null;

    protected override void OnFrame()
    {
        if (!inited || Dead)
            return;
        if (DataMgr.Paused)
        {
            ChangeState(ITEM_STATE.IDLE);
        }
        else if (currHealth <= 0)
        {
            ChangeState(ITEM_STATE.DEATH);
        }
        else if (target is null)
        {
            FindTarget();
            // The new target is acted on from the next frame; this one is spent idle.
            ChangeState(ITEM_STATE.IDLE);
        }
        else if (TargetDeath(target))
        {
            target = null;
            ChangeState(ITEM_STATE.IDLE);
        }
        else
        {
            // Idling switched the agent off, so it is turned on before the reach test and the new
            // destination.
            agentCom.Enabled = agentCom.TurnsBody = true;
            if (InTheNav(target))
                Chase(target.Position);
            else
                Roam();
        }
    }

    static bool TargetDeath(SceneObject prey) => prey.Tag switch
    {
        ArenaTag.Player => Character.Instance.Dead,
        ArenaTag.Enemy or ArenaTag.Allies => prey.Require<StarItem>().Dead,
        _ => false,
    };

    /// <summary>
    /// Only the player is tested for reach; other prey is always chased.
    /// </summary>
    bool InTheNav(SceneObject prey) => prey.Tag != ArenaTag.Player || agentCom.CanReach(prey.Position);

    bool OutOfDistance(Vector3 point) => Vector3.Distance(Owner.Position, point) > distance_Max;

    void FindTarget()
    {
        StopRoaming();
        // A new target clears what was left of the cooldown.
        canAttack = true;
        target = StarMgr.Instance.GetTarget(this);
    }

    // A unit that has just attacked sits out its cooldown before it runs on.
    void Chase(Vector3 prey)
    {
        StopRoaming();
        var far = OutOfDistance(prey);
        if (canAttack || !far)
            agentCom.SetDestination(prey);
        // A unit still cooling down gets ATTACK even when far, because the cooldown runs only
        // inside Attack. With MOVE it would not count down.
        ChangeState(far && canAttack ? ITEM_STATE.MOVE : ITEM_STATE.ATTACK);
    }

    void Roam()
    {
        if (roamTarget is null)
        {
            // The first call only places the marker; walking starts a frame later.
            FindRandomPosition();
            return;
        }
        agentCom.SetDestination(roamTarget.Position);
        if (!OutOfDistance(roamTarget.Position))
            FindRandomPosition();
        ChangeState(ITEM_STATE.MOVE);
    }

    void FindRandomPosition()
    {
        // One marker is reused for each new point, until StopRoaming removes it.
        roamTarget ??= Scenes.Add(new SceneObject("RoamTransform"));
        roamTarget.Position = StarMgr.RoamPosition(Owner.Position, NearestRoam, FurthestRoam);
    }

    void StopRoaming()
    {
        roamTarget?.Destroy();
        roamTarget = null;
    }

    void ChangeState(ITEM_STATE next)
    {
        // Death is final here, which also keeps Death from being called a second time.
        if (state == ITEM_STATE.DEATH)
            return;
        var entering = state != next;
        state = next;
        if (next == ITEM_STATE.NONE)
            return;
        // Motions and step sounds start only on a change of state, whereas the lines below run on
        // each call, so Attack gets its turn every frame.
        if (entering)
            Enter(next);
        agentCom.Enabled = next is ITEM_STATE.MOVE or ITEM_STATE.ATTACK;
        if (next == ITEM_STATE.ATTACK && target is not null)
            Attack(target);
        else if (next == ITEM_STATE.DEATH)
            Death();
    }

    void Enter(ITEM_STATE next)
    {
        // Any state but MOVE silences the steps.
        BossStepSound(next == ITEM_STATE.MOVE);
        if (next == ITEM_STATE.IDLE)
            animatorCom?.SetTrigger("Idle");
        else if (next == ITEM_STATE.MOVE)
            animatorCom?.SetTrigger("Move");
        else if (next == ITEM_STATE.ATTACK && attackType == ATTACK_TYPE.RANGE)
            animatorCom?.SetTrigger("Shoot");
    }

    void BossStepSound(bool on)
    {
        if (on)
            audioStep?.FollowVolume();
        else
            audioStep?.Enabled = false;
    }
}
