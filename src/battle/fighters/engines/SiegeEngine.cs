namespace Pellam.Battle;

/// <summary>A fighter on wheels: it drives into range, fires whenever it has reloaded, and blows up when its health is gone.</summary>
public abstract class SiegeEngine(string bulletKind) : EntityCharacter
{
    protected const float ReloadSeconds = 2;

    const float WheelSpeed = 70;
    const float WheelTorque = 10000;

    /// <summary>How far into its range it drives before it stops.</summary>
    const float RangeMargin = 5;

    /// <summary>The room it leaves to a friend ahead.</summary>
    const float FollowingGap = 0.5f;

    /// <summary>How close behind a friend must be for this engine to roll on and make room for him.</summary>
    const float QueueRoom = 3;

    /// <summary>Friends whose centres are this close count as level in the queue; the one bought first leads.</summary>
    const float Level = 0.05f;

    const float WreckSeconds = 5;

    static readonly Motor2D rightMotor = new(WheelSpeed, WheelTorque);
    static readonly Motor2D leftMotor = new(-WheelSpeed, WheelTorque);
    static readonly Motor2D idleMotor = new(0, WheelTorque);

    public Body2D frontWheelrb = null!;
    public Body2D? backWheelrb;
    public Axle2D frontWheelwj = null!;
    public Axle2D? backWheelwj;
    public bool onMove;
    public string bulletName = "";

    bool wrecked;

    readonly QueueOrder queue = new(Level);

    // Every question whether the queue behind must roll on has a number of its own, and an engine keeps the number of
    // the last one that looked at it, so that one question looks at each engine once.
    static int lastQuestion;
    int askedIn;

    /// <summary>Which way it drives: 1 to the right, -1 to the left.</summary>
    int heading = 1;

    /// <summary>The greatest sideways impulse on a wheel that comes off.</summary>
    protected virtual float WheelScatter => 120;

    /// <summary>The upward impulse on the wreck.</summary>
    protected virtual Between WreckLift => (2400, 3600);

    public override void InitEntityCharacter(int camp)
    {
        base.InitEntityCharacter(camp);
        IgnoreSelfCollision();
        health = engineInfo.health;
        rootBone = RagDollMuscle.Around(Owner);
        atkCoolTimer = engineInfo.atkCoolTime;
        bulletName = bulletKind + Camp.Suffix(campIdx);
    }

    public override void GetHit(int damage, Collider2D coll)
    {
        if (health <= 0)
            return;
        health -= Math.Max(LeastDamage, damage - engineInfo.defense);
        if (health <= 0)
            Death();
    }

    public override void Death()
    {
        if (wrecked)
            return;
        wrecked = true;
        health = Math.Min(health, 0);
        base.Death();
        frontWheelwj.DestroyNow();
        backWheelwj?.DestroyNow();
        ParticlePoolMgr.Explode(EffectName.BigExplosion, Owner.Position);
        ParticlePoolMgr.PlayOn(EffectName.Smoke, Owner);
        frontWheelrb.AddImpulse(new(Dice.Game.Range(-WheelScatter, WheelScatter), 0));
        backWheelrb?.AddImpulse(new(Dice.Game.Range(-WheelScatter, WheelScatter), 0));
        rootBone.bone.AddImpulse(new(0, WreckLift.Roll(Dice.Game)));
        GameManager.Instance?.CallAfter(WreckSeconds, () => Owner.Active = false);
    }

    protected abstract void Fire(EntityCharacter enemy);

    protected virtual void Drive(Motor2D motor)
    {
        frontWheelwj.Motor = motor;
        backWheelwj?.Motor = motor;
    }

    protected override void OnFrame()
    {
        if (health <= 0)
            return;
        CoolDown();
        if (!GameManager.IsFighting)
            return;
        UpdateTarget();
        if (target is null || atkCoolTimer >= 0 || CalculateTargetDistance() >= engineInfo.atkDis)
            return;
        atkCoolTimer = engineInfo.atkCoolTime;
        Fire(target);
    }

    protected override void OnPhysicsStep()
    {
        if (health <= 0 || !GameManager.IsFighting)
            return;
        var distance = CalculateTargetDistance();
        var inGate = IsInAGate();
        if (!onMove && target.Exists())
        {
            var way = target.Owner.Position.X < Owner.Position.X ? -1 : 1;
            if ((distance > engineInfo.atkDis || inGate || MakesRoom(way)) && !IsBlocked(way))
            {
                onMove = true;
                heading = way;
                Drive(heading < 0 ? leftMotor : rightMotor);
            }
        }
        else if (onMove && ((distance < engineInfo.atkDis - RangeMargin && !inGate && !(target.Exists() && MakesRoom(heading))) || IsBlocked(heading)))
        {
            onMove = false;
            Drive(idleMotor);
        }
    }

    /// <summary>Whether a friend stands or drives just ahead: the engine waits behind him rather than run into him or over him.</summary>
    bool IsBlocked(int direction)
    {
        if (GameManager.Instance is not { } manager)
            return false;
        var members = manager.MembersOf(campIdx);
        var self = IndexIn(members);
        if (self < 0)
            return false;
        queue.Take(members);
        for (var i = 0; i < members.Count; i++)
        {
            if (i != self && QueueOrder.IsQueued(members[i]) && Holds(queue, members, i, self, direction, FollowingGap))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a friendly engine behind is held by this one while it has to move on, because it is still in a gate
    /// or makes room for one that is: then this one rolls on even with its target in range, so a queue clears a gate
    /// from its head. It never rolls on into the enemy's gate.
    /// </summary>
    bool MakesRoom(int direction)
    {
        if (GameManager.Instance is not { } manager)
            return false;
        var members = manager.MembersOf(campIdx);
        queue.Take(members);
        return MakesRoom(direction, ++lastQuestion, queue, members, IndexIn(members));
    }

    // Walks the queue behind it, looking at each engine once: in a pile, every engine holds all those behind it.
    bool MakesRoom(int direction, int question, QueueOrder order, IReadOnlyList<EntityCharacter> members, int self)
    {
        askedIn = question;
        if (self < 0 || NearsEnemyGate(direction))
            return false;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is SiegeEngine { health: > 0 } behind && behind.askedIn != question
                && Holds(order, members, self, i, direction, QueueRoom)
                && (behind.IsInAGate() || behind.MakesRoom(direction, question, order, members, i)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the friend ahead, at one index of the camp, holds the one behind, at another, driving that way: it leads
    /// him in the queue, and its near edge lies within the gap of the other's front.
    /// </summary>
    static bool Holds(QueueOrder order, IReadOnlyList<EntityCharacter> members, int ahead, int behind, int direction, float gap)
    {
        var (front, back) = (members[ahead].rootBone.coll.Bounds, members[behind].rootBone.coll.Bounds);
        var (nearEdge, reach) = direction > 0 ? (front.X, back.Right) : (-front.Right, -back.X);
        return nearEdge < reach + gap && front.Y < back.Top && front.Top > back.Y && order.Leads(ahead, behind, direction);
    }

    int IndexIn(IReadOnlyList<EntityCharacter> members)
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] == this)
                return i;
        }
        return -1;
    }

    /// <summary>Whether it is still in a castle's gate, where it would block the way out; it only stops outside.</summary>
    bool IsInAGate()
    {
        if (GameManager.Instance is not CastleManager { leftCastle: var left, rightCastle: var right })
            return false;
        var hull = rootBone.coll.Bounds;
        return hull.Overlaps(left.Gate) || hull.Overlaps(right.Gate);
    }

    /// <summary>Whether the next stretch of its way runs into the enemy's gate.</summary>
    bool NearsEnemyGate(int direction)
    {
        if (GameManager.Instance is not CastleManager { leftCastle: var left, rightCastle: var right })
            return false;
        var ahead = rootBone.coll.Bounds;
        ahead = ahead with { X = ahead.X + direction * QueueRoom };
        return ahead.Overlaps((campIdx == Camp.Left ? right : left).Gate);
    }
}
