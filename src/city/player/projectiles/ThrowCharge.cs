/*
 * Carries a charge from the pool through one flight to one blast. Init stores range and damage and
 * calls the subclass's Launch; the first contact hurts and breaks what is near through Blast, then
 * Explosion plays the effect and pushes the object back to the pool. Explosion also clears inited,
 * so later contacts of the same flight do nothing.
 */
using Ostrim;
using Shatterline.Data;

namespace Vardel;

/// <summary>A pooled, lobbed charge that goes off at its first contact.</summary>
public abstract class ThrowCharge : Component, IContactListener3D
{
    const float Loft = 0.5f;

    public float force = 20;

    /// <summary>In voxels.</summary>
    public float destructionRadius = 10;

    public DestructionData.DestructionType destructionType;
    public Template explosion = null!;
    public int layerMask_Damage = Blast.BodiesAndVoxels;

    /// <summary>The most that its blast shoves a car, in newtons for one physics step.</summary>
    public float push;

    protected Body3D rigidbody = null!;

    bool inited;
    float range;
    float damage;

    public void Init(float range, float damage)
    {
        (inited, this.range, this.damage) = (true, range, damage);
        // The upward part is added before scaling: a level look of length 1 with force 20 gives 20
        // forward and 10 up.
        Launch((Player.LookDir + Vector3.Up * Loft) * force);
    }

    public void OnContact(Contact3D contact)
    {
        if (!inited)
            return;
        var end = contact.Point - contact.Normal * destructionRadius;
        Blast.Explode(Owner.Position, range, damage, layerMask_Damage,
            voxels => voxels.AddDestruction(new DestructionData(destructionType, contact.Point, end, destructionRadius)), push);
        Explosion();
    }

    public virtual void Explosion()
    {
        inited = false;
        ExplosionItem.Play(explosion, Owner.Position);
        PoolMgr.Instance.Push(Owner);
    }

    protected abstract void Launch(Vector3 push);

    protected override void OnCreate() => rigidbody = Owner.Require<Body3D>();
}
