/*
 * An accepted touch hurts and launches its victim, then plays the blast and destroys the mine, all
 * within one call; a refused touch leaves the mine armed for the next.
 */
namespace Pellam.Battle;

/// <summary>Hurts the enemy that steps on it and throws them into the air.</summary>
public sealed class LandMine : Trap
{
    public int damage = 25;
    public int exploseForce = 800;

    protected override bool TrySetOff(Contact2D contact)
    {
        if (!GameManager.IsFighting && !GameManager.InToy)
            return false;
        var victim = EnemyIn(contact);
        if (victim is null)
        {
            // An enemy prop other than a weapon also counts, with its owner as the victim; without
            // an owner the mine goes off and hurts nobody.
            if (contact.OtherObject.Get<EntityProp>() is not { } item || item is EntityWeapon || item.campIdx == campIdx)
                return false;
            victim = item.owner.OrNull();
        }
        victim?.GetHit(damage, contact.Other);
        victim?.rootBone.bone.AddImpulse(new(0, exploseForce));
        Explode();
        return true;
    }

    void Explode()
    {
        ParticlePoolMgr.Explode(EffectName.RocketBig, Owner.Position);
        Owner.Destroy();
    }
}
