/*
 * Drives the boss. InitEntityCharacter prepares the limbs and the bullet's name, and a looping
 * tween created in OnCreate keeps moving targetRotation. Each frame, while it lives, OnFrame
 * passes that angle to the muscles, counts the timers down and, during a fight, picks a target and
 * shoots. Movement is separate: OnPhysicsStep pushes the body towards the same target until it is
 * in range.
 */
namespace Pellam.Battle;

/// <summary>The boss: it sways, slides into range and fires at its target without pause.</summary>
public sealed class ToiletMan : EntityCharacter
{
    const float SwaySeconds = 0.5f;
    const float SecondsBetweenShots = 0.5f;
    const float MuzzleLead = 2;
    const float ShotSpread = 30;
    const float SlideForce = 450;

    public string bornAni = "";
    public string deathAni = "";
    public string atkAni = "";

    /// <summary>The first is its root limb.</summary>
    public List<RagDollMuscle> muscles = [];

    public List<SceneObject> attackPoints = [];

    /// <summary>Authored without the side's suffix.</summary>
    public string bulletName = "";

    public float atkRange;

    /// <summary>The angle that all limbs sway to just now.</summary>
    public float targetRotation = 15;

    MotionPlayer animation = null!;
    Body2D rb2D = null!;
    Tween seq = null!;

    public override void InitEntityCharacter(int camp)
    {
        base.InitEntityCharacter(camp);
        foreach (var muscle in muscles)
            muscle.InitMuscle(camp);
        // The list must hold at least one limb, since distances and enemies' aim are measured from
        // this one.
        rootBone = muscles[0];
        // Changes the field itself, so this must run once, before ShotATK asks the pool for the
        // name. For Camp.Right, "Shot" becomes "Shot_R".
        bulletName += Camp.Suffix(campIdx);
    }

    public override void GetHit(int damage, Collider2D coll)
    {
        if (health <= 0)
            return;
        health -= damage;
        if (health > 0)
            return;
        Death();
        animation.Play(deathAni);
    }

    protected override void OnCreate()
    {
        animation = Owner.Require<MotionPlayer>();
        rb2D = Owner.Require<Body2D>();
        // With the default of 15, the angle goes to 0 and on to -15 in half a second each, and
        // then back the same way.
        seq = Tween.Sequence(SwayTo(0), SwayTo(-targetRotation)).Looping(LoopMode.Yoyo);
    }

    protected override void OnStart()
    {
        animation.Play(bornAni);
        animation.PlayNext(atkAni);
    }

    protected override void OnFrame()
    {
        if (health <= 0)
            return;
        var angle = animation.IsPlaying(atkAni) ? targetRotation : 0;
        foreach (var muscle in muscles)
        {
            muscle.ResetRotation = angle;
            muscle.ActivateMuscle();
        }
        // Runs ahead of the fight check, so the opening cooldown of 3 seconds also counts down
        // before the fight starts.
        CoolDown();
        if (!GameManager.IsFighting)
            return;
        UpdateTarget();
        AttackUpDate();
    }

    protected override void OnPhysicsStep()
    {
        if (GameManager.IsFighting)
            UpdatePos();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The tween writes to this object's field and loops, so it has to be ended with the boss.
        seq.Kill();
    }

    Tween SwayTo(float angle) => Tween.To(() => targetRotation, value => targetRotation = value, angle, SwaySeconds);

    void AttackUpDate()
    {
        if (target is null || atkCoolTimer >= 0)
            return;
        atkCoolTimer = SecondsBetweenShots;
        ShotATK(target.rootBone.Position);
    }

    void ShotATK(Vector3 aim)
    {
        if (BulletPoolMgr.Instance?.Get(bulletName) is not { } shot)
            return;
        var muzzle = attackPoints[0].Position;
        var heading = (aim - muzzle).XY.Normalized;
        // Only the flight angle is spread: a heading of 10 degrees gives -20 to 40. The starting
        // point stays on the exact line to the target, 2 units out from the muzzle.
        shot.Appear(campIdx, muzzle + heading.WithZ(0) * MuzzleLead, heading.Angle + Dice.Game.Range(-ShotSpread, ShotSpread));
    }

    void UpdatePos()
    {
        if (!target.Exists())
            return;
        // Height counts towards the range, but the push is only sideways. A target 3 to the right
        // and 4 up is 5 away, and gets a force of 450 * 0.6 = 270.
        var way = target.rootBone.Position - Owner.Position;
        if (way.Length() <= atkRange)
            rb2D.Velocity = Vector2.Zero;
        else
            rb2D.AddForce(new(SlideForce * way.Normalized.X, 0));
    }
}
