/*
 * Each attack either fires one pooled BulletItem with this weapon's range and damage or, without
 * ammo, posts a refusal.
 */
using Ostrim;

namespace Vardel;

/// <summary>A weapon that fires pooled bullets from a magazine.</summary>
public abstract class WeaponGun : NewWeapon
{
    public Template bullet = null!;
    public SceneObject shootPoint = null!;
    public ParticleEffect? shootParticle;

    public override void Attack()
    {
        if (ammo <= 0)
        {
            Refusal.Post(Refusal.NoAmmo);
        }
        else
        {
            ShowShot();
            shootParticle?.Play();
            NewSandboxMgr.Instance.FightState();
            SpendShot();
            PoolMgr.Instance.Get(bullet, shootPoint.Position, shootPoint.Rotation).Require<BulletItem>().Init(atkRange, atkDamage);
        }
        // Comes after SpendShot, so that the base sees the last shot already counted when it tests
        // for ammo == 0.
        base.Attack();
    }

    /// <summary>This gun's own sound and movement.</summary>
    protected abstract void ShowShot();
}
