namespace Pellam.Battle;

/// <summary>Anything that fights or can be fought: a ragdoll, a siege engine, the boss or a castle.</summary>
public abstract class EntityCharacter : Component
{
    /// <summary>What a hit costs at least, however good the defence.</summary>
    protected const int LeastDamage = 2;

    const float CorpseSeconds = 2;

    public bool hasBeenDestroy;
    public int campIdx;
    public EntityCharacter? target;

    /// <summary>The loose item that it is walking to.</summary>
    public EntityProp? propTarget;

    public EntityWeapon? weapon;
    public HandArm? handArm;
    public BodyArm? bodyArm;
    public ChestArm? chestArm;

    /// <summary>The part that stands for the fighter's position and size.</summary>
    public RagDollMuscle rootBone = null!;

    public int health;
    public CharacterInfo characterInfo = new();
    public CharacterInfo engineInfo = new();
    public SoundSource? footSound;
    public bool faceLeft;
    public bool lockPos;
    public bool lockRot;

    /// <summary>Seconds; an attack may start only below 0.</summary>
    public float atkCoolTimer = 3;

    /// <summary>Seconds; a ragdoll looks for the nearest enemy only below 0.</summary>
    public float findTargetCoolTimer;

    /// <summary>1 when it faces right and -1 when it faces left: the factor that mirrors angles and pushes.</summary>
    public int Facing => faceLeft ? -1 : 1;

    /// <summary>Whether it is alive and still on the field.</summary>
    public bool CanBeFought => health > 0 && Owner.ActiveInScene;

    public virtual void InitEntityCharacter(int camp)
    {
        campIdx = camp;
        EventManager.EventTrigger(GameEvent.AddEntityCharacter, camp, this);
        AudioManager.PlaySound(characterInfo.putSound);
        IgnoreOwnSide();
    }

    public virtual void Death()
    {
        if (weapon is not null)
            EventManager.EventTrigger<int, EntityProp>(GameEvent.RemoveEntityProp, weapon.campIdx, weapon);
        EventManager.DGInvoke(CorpseSeconds, LeaveCamp);
    }

    /// <summary>A blow from outside, on one of the fighter's colliders.</summary>
    public virtual void GetHit(int damage, Collider2D coll) { }

    /// <summary>What a blow costs the limb that dealt it.</summary>
    public virtual void SelfAtk(int damage, Collider2D coll) { }

    public void IgnoreTargetCollider(Collider2D other) => Ignore(OwnColliders(), other);

    public void IgnoreSelfCollision() => Space2D.IgnoreWithin(Owner);

    /// <summary>The way along the ground to the target's near edge; 0 without a target.</summary>
    public float CalculateTargetDistance() => target.Exists()
        ? Vector2.Distance(rootBone.Position.XZ, target.rootBone.Position.XZ) - target.rootBone.coll.Bounds.Width / 2
        : 0;

    public EntityCharacter? FindNearestEnemy()
    {
        if (GameManager.Instance is not { } manager)
            return null;
        var (here, shortest) = (rootBone.bone.Position, float.PositiveInfinity);
        EntityCharacter? nearest = null;
        foreach (var (camp, members) in manager.camps)
        {
            if (camp == campIdx)
                continue;
            foreach (var member in members)
            {
                if (member.CanBeFought && Vector2.Distance(here, member.rootBone.bone.Position) is var distance && distance < shortest)
                    (nearest, shortest) = (member, distance);
            }
        }
        return nearest;
    }

    public float GetATkCoolTime()
    {
        var (time, spread) = weapon?.weaponInfo is { } held
            ? (held.atkCoolTime, held.atkRandomTime)
            : (characterInfo.atkCoolTime, characterInfo.atkRandomTime);
        return time + Dice.Game.Range(-spread, spread);
    }

    protected override void OnDestroy() => hasBeenDestroy = true;

    protected void CoolDown()
    {
        atkCoolTimer -= Time.Delta;
        findTargetCoolTimer -= Time.Delta;
    }

    /// <summary>For those who shoot from afar: they keep their target while it lasts, and seek another only when ready to fire.</summary>
    protected void UpdateTarget()
    {
        if (target is { CanBeFought: false })
            target = null;
        if (target is null && atkCoolTimer < 0)
            target = FindNearestEnemy();
    }

    static void Ignore(List<Collider2D> own, Collider2D other)
    {
        foreach (var collider in own)
            Space2D.Ignore(collider, other);
    }

    // An enemy's arrow that sticks in it has its collider off, and must not be ignored when it flies again.
    List<Collider2D> OwnColliders() => Owner.AllInChildren<Collider2D>().FindAll(static collider => collider.Enabled);

    void IgnoreOwnSide()
    {
        var own = OwnColliders();
        foreach (var friend in GameManager.Instance?.MembersOf(campIdx) ?? [])
        {
            foreach (var collider in friend.OwnColliders())
                Ignore(own, collider);
        }
        foreach (var kind in (ReadOnlySpan<string>)[BulletName.Rocket, BulletName.Cannonball])
        {
            foreach (var shot in BulletPoolMgr.Instance?.pool.GetValueOrDefault(kind + Camp.Suffix(campIdx)) ?? [])
                Ignore(own, shot.coll);
        }
    }

    void LeaveCamp()
    {
        if (!Owner.ActiveInScene)
            return;
        EventManager.EventTrigger(GameEvent.RemoveEntityCharacter, campIdx, this);
        campIdx = Camp.None;
        Owner.Active = false;
    }
}
