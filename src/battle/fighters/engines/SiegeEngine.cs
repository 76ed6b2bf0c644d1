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
        if (!onMove && target.Exists() && (distance > engineInfo.atkDis || inGate) && !IsBlocked(target.Owner.Position.X < Owner.Position.X ? -1 : 1))
        {
            onMove = true;
            heading = target.Owner.Position.X < Owner.Position.X ? -1 : 1;
            Drive(heading < 0 ? leftMotor : rightMotor);
        }
        else if (onMove && ((distance < engineInfo.atkDis - RangeMargin && !inGate) || IsBlocked(heading)))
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
        var hull = rootBone.coll.Bounds;
        foreach (var friend in manager.MembersOf(campIdx))
        {
            if (friend == this || friend.health <= 0 || friend is Castle || friend.rootBone is null)
                continue;
            var other = friend.rootBone.coll.Bounds;
            var (nearEdge, front) = direction > 0 ? (other.X, hull.Right) : (-other.Right, -hull.X);
            if (nearEdge > direction * hull.Center.X && nearEdge < front + FollowingGap && other.Y < hull.Top && other.Top > hull.Y)
                return true;
        }
        return false;
    }

    /// <summary>Whether it is still in a castle's gate, where it would block the way out; it only stops outside.</summary>
    bool IsInAGate()
    {
        if (GameManager.Instance is not CastleManager { leftCastle: var left, rightCastle: var right })
            return false;
        var hull = rootBone.coll.Bounds;
        return hull.Overlaps(left.Owner.Require<Collider2D>().Bounds) || hull.Overlaps(right.Owner.Require<Collider2D>().Bounds);
    }
}
