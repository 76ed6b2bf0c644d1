namespace Ostrim;

// Choosing a state every physics step, and acting on it.
public sealed partial class InvadeItem
{
    public const string IdleTrigger = "Idle", AttackTrigger = "Attack", MoveFlag = "Move";

    /// <summary>The share of the attack interval after which a blow lands.</summary>
    public const float WindUpShare = 0.5f;

    const float Sight = 150;
    const float BulletSpeed = 50, BulletRange = 200;
    const float PausePollSeconds = 0.05f;

    /// <summary>The state that is asked for, and the one whose entry has last been made.</summary>
    ITEM_STATE state = ITEM_STATE.NONE, stated = ITEM_STATE.NONE;

    float timer;

    protected override void OnPhysicsStep()
    {
        // The settings freeze every unit; the mode's pause only the living, so that a fall goes on to the ground.
        // A unit stays as it was frozen until the fight goes on, even when placing resumes.
        if (DataMgr.Paused)
        {
            Freeze();
            return;
        }
        if (!inited || dead || hitting)
            return;
        if (InvadeMgr.state == INVADE_STATE.PAUSE)
            Freeze();
        if (InvadeMgr.state != INVADE_STATE.START)
            return;
        if (animatorCom is { Speed: 0 })
            animatorCom.Speed = 1;
        if (health <= 0)
        {
            state = ITEM_STATE.DEATH;
        }
        else if (TargetDead())
        {
            GetTarget();
            state = ITEM_STATE.IDLE;
        }
        else
        {
            state = AttackRange() ? ITEM_STATE.ATTACK : ITEM_STATE.MOVE;
        }
        CheackState();
    }

    void CheackState()
    {
        if (timer > 0)
            timer = TargetDead() ? 0 : timer - Time.PhysicsDelta;
        var entering = stated != state;
        stated = state;
        switch (state)
        {
            case ITEM_STATE.IDLE:
                if (entering)
                    animatorCom?.SetTrigger(IdleTrigger);
                StandFirm();
                LookAt();
                break;
            case ITEM_STATE.MOVE:
                if (entering)
                    animatorCom?.SetBool(MoveFlag, true);
                (obstacleCom.Enabled, agentCom.Enabled) = (false, true);
                agentCom.SetDestination(target!.Owner.Position);
                LookAt();
                break;
            case ITEM_STATE.ATTACK:
                LookAt();
                Attack();
                break;
            case ITEM_STATE.DEATH:
                agentCom.Enabled = obstacleCom.Enabled = false;
                if (entering)
                    Death();
                break;
        }
    }

    bool TargetDead()
    {
        if (target is not { dead: true })
            return target is null;
        if (explosion && !IsPlayers)
            SetExplosionForce();
        target = null;
        return true;
    }

    void GetTarget()
    {
        var units = UnitsWithin(Sight);
        if (units.Count == 0)
            Log.Info("未发现目标对象");
        target = FoesAmong(units).MinBy(foe => DistanceTo(foe.Owner));
    }

    bool AttackRange() => DistanceTo(target!.Owner) < attack_Range;

    void LookAt()
    {
        if (target is not null && (target.Owner.Position - Owner.Position).Flat is var way && way != Vector3.Zero)
            Owner.Rotation = Quaternion.Looking(way);
    }

    void Freeze()
    {
        animatorCom?.Speed = 0;
        agentCom.Enabled = false;
    }

    // The others then find their way round it instead of shoving it.
    void StandFirm() => (agentCom.Enabled, obstacleCom.Enabled) = (false, true);

    void Attack()
    {
        StandFirm();
        if (timer > 0)
            return;
        if (type_Atk == ATTACK_TYPE.RANGE)
            Bullet.Fire(obj_Bullet, point_Shoot.Position, Owner.Rotation, BulletSpeed, damage, BulletRange, Owner);
        else
            StartRoutine(DelayAction(() => target!.Hurt(damage, Owner)));
        animatorCom?.SetTrigger(AttackTrigger);
        if (!TargetDead())
            timer = attack_Interval;
    }

    IEnumerator<Wait> DelayAction(Action blow)
    {
        yield return Wait.RealSeconds(attack_Interval * WindUpShare);
        while (InvadeMgr.state == INVADE_STATE.PAUSE)
            yield return Wait.RealSeconds(PausePollSeconds);
        if (state == ITEM_STATE.ATTACK && target is not null)
            blow();
    }
}
