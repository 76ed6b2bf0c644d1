using Ostrim;

namespace Vardel;

/// <summary>A pooled bullet. It flies the way that the player looks, until it hits or runs out of range.</summary>
public sealed class BulletItem : VoxelBreaker
{
    const float StingerRadius = 12;
    const float HandRadius = 10;
    const float FullDamageRadius = 5;

    public BulletType type;
    public float speed = 10;

    /// <summary>The <see cref="ExplosionItem"/> that a hit leaves.</summary>
    public Template? particle;

    public int layerMask_Damage = Blast.Bodies;

    /// <summary>The most that its blast shoves a car, in newtons for one physics step.</summary>
    public float push;

    bool inited;
    float distance;
    float damage;
    Vector3 initPos;
    Body3D rigidbody = null!;

    public void Init(float dis, float damage)
    {
        (distance, this.damage, initPos) = (dis, damage, Owner.Position);
        rigidbody.Velocity = Player.LookDir * speed;
        inited = true;
    }

    public override void OnContact(Contact3D contact)
    {
        if (!inited)
            return;
        if (type is BulletType.Invisible or BulletType.Normal)
            contact.OtherObject.Get<HealthItem>()?.Hurt((int)damage);
        else
            Splash(type == BulletType.Stinger ? StingerRadius : HandRadius);
        BreakVoxels(contact);
        if (particle is not null)
            ExplosionItem.Play(particle, Owner.Position);
        Recycle();
    }

    protected override void OnCreate() => rigidbody = Owner.Require<Body3D>();

    protected override void OnFrame()
    {
        if (inited && Vector3.Distance(initPos, Owner.Position) > distance)
            Recycle();
    }

    void Splash(float radius)
    {
        var center = Owner.Position;
        Blast.Reach(center, radius, layerMask_Damage, place =>
        {
            var away = Vector3.Distance(center, place);
            return (int)(damage * (away > FullDamageRadius ? 1 - Maths.Clamp01(away / radius) : 1));
        }, push: push);
    }

    void Recycle()
    {
        inited = false;
        PoolMgr.Instance.Push(Owner);
    }
}
