namespace Pellam.Battle;

/// <summary>A pooled projectile. Once launched it looks after itself, and goes back to the pool when it is hidden.</summary>
public abstract class EntityBullet : Component
{
    /// <summary>Turns a projectile's velocity into the push that it gives.</summary>
    protected const float PushFactor = 10;

    const float SpinSpeed = 1000;

    /// <summary>The name of its pool.</summary>
    public string bulletName = "";

    /// <summary>The firer's camp, which it never harms.</summary>
    public int campIdx;

    public int damge;
    public Body2D rb2D = null!;
    public Collider2D coll = null!;

    /// <summary>Whether it has struck and is stuck.</summary>
    public bool onHit;

    /// <summary>Enters the field, at rest, fresh from the pool.</summary>
    public void Appear(int camp, Vector3 position, float angle = 0)
    {
        campIdx = camp;
        Owner.SetParent(null);
        (Owner.Position, Owner.Angle) = (position, angle);
        Owner.Active = true;
    }

    /// <summary>Sends it off some degrees above the level, to the right for a facing of 1 and to the left for -1.</summary>
    public void Hurl(float elevation, int facing, float impulse)
    {
        Owner.Angle = elevation * facing;
        rb2D.AddImpulse(Owner.Right.XY * (impulse * facing));
    }

    protected override void OnCreate() => (rb2D, coll) = (Owner.Require<Body2D>(), Owner.Require<Collider2D>());

    protected override void OnDisable()
    {
        onHit = false;
        BulletPoolMgr.Instance?.PutSoon(this);
    }

    /// <summary>Sorts out what it has touched.</summary>
    /// <param name="other">The touched collider.</param>
    /// <param name="fighter">The fighter that this kind of projectile sees in it.</param>
    /// <param name="hitsWeapons">Whether weapons count as items.</param>
    /// <returns>Nothing for what it passes through.</returns>
    protected Impact? Meet(Collider2D other, EntityCharacter? fighter, bool hitsWeapons = false)
    {
        if (other.IsGround)
            return new Impact(null, null);
        if (fighter is not null)
            return fighter.campIdx == campIdx ? null : new Impact(fighter, null);
        if (other.Owner.Get<EntityProp>() is { } item && item.campIdx != campIdx && (hitsWeapons || item is not EntityWeapon))
            return new Impact(null, item);
        return null;
    }

    /// <summary>Hurts and pushes what it has met, and stays in it.</summary>
    protected void Pierce(Collider2D other, Impact impact, Vector2 push)
    {
        var velocity = rb2D.Velocity;
        if (!impact.IsGround)
            other.Body?.AddImpulse(push);
        impact.Fighter?.GetHit(damge, other);
        impact.Item?.GetHit(damge, velocity.WithZ(0) * PushFactor);
        rb2D.IsKinematic = true;
        if (!impact.IsGround)
            Owner.SetParent(other.Owner);
        coll.Enabled = false;
        onHit = true;
    }

    protected void Burst(string effect)
    {
        ParticlePoolMgr.Explode(effect, Owner.Position);
        Hide();
    }

    protected void Hide() => Owner.Active = false;

    protected IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }

    protected void Whirl() => Owner.Angle += SpinSpeed * Time.Delta;

    /// <summary>What a projectile has struck: an enemy, an enemy's item, or with neither the ground.</summary>
    protected readonly record struct Impact(EntityCharacter? Fighter, EntityProp? Item)
    {
        public bool IsGround => Fighter is null && Item is null;

        /// <summary>The fighter, or whoever carries the item.</summary>
        public EntityCharacter? Victim => Fighter ?? Item?.owner.OrNull();
    }
}
