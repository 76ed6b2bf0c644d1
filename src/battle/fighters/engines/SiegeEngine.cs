namespace Pellam.Battle;

/// <summary>A fighter on wheels: it drives into range, fires whenever it has reloaded, and blows up when its health is gone.</summary>
public abstract class SiegeEngine(string bulletKind) : EntityCharacter
{
    protected const float ReloadSeconds = 2;

    const float WheelSpeed = 70;
    const float WheelTorque = 10000;

    /// <summary>How far into its range it drives before it stops.</summary>
    const float RangeMargin = 5;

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
        if (!onMove && target.Exists() && distance > engineInfo.atkDis)
        {
            onMove = true;
            Drive(target.Owner.Position.X < Owner.Position.X ? leftMotor : rightMotor);
        }
        else if (onMove && distance < engineInfo.atkDis - RangeMargin)
        {
            onMove = false;
            Drive(idleMotor);
        }
    }
}
