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

    /// <summary>Engines whose centres are this close count as level; the one bought first leads.</summary>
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
        foreach (var friend in members)
        {
            if (friend != this && IsQueued(friend) && Holds(friend, this, direction, FollowingGap, members))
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
        if (GameManager.Instance is not { } manager || NearsEnemyGate(direction))
            return false;
        var members = manager.MembersOf(campIdx);
        foreach (var friend in members)
        {
            if (friend != this && friend is SiegeEngine { health: > 0 } behind && Holds(this, behind, direction, QueueRoom, members)
                && (behind.IsInAGate() || behind.MakesRoom(direction)))
                return true;
        }
        return false;
    }

    static bool IsQueued(EntityCharacter friend) => friend.health > 0 && friend is not Castle && friend.rootBone is not null;

    /// <summary>
    /// Whether the friend ahead holds the one behind, driving that way: it is further on, or level and bought first,
    /// and its near edge lies within the gap of the other's front.
    /// </summary>
    static bool Holds(EntityCharacter ahead, EntityCharacter behind, int direction, float gap, IReadOnlyList<EntityCharacter> members)
    {
        var (front, back) = (ahead.rootBone.coll.Bounds, behind.rootBone.coll.Bounds);
        var (onward, level) = (direction * (front.Center.X - back.Center.X), MathF.Abs(front.Center.X - back.Center.X) < Level);
        var first = level ? Order(members, ahead) < Order(members, behind) : onward > 0;
        var (nearEdge, reach) = direction > 0 ? (front.X, back.Right) : (-front.Right, -back.X);
        return first && nearEdge < reach + gap && front.Y < back.Top && front.Top > back.Y;
    }

    static int Order(IReadOnlyList<EntityCharacter> members, EntityCharacter member)
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] == member)
                return i;
        }
        return members.Count;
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
