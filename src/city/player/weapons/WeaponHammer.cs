/*
 * Attack starts the interval and the animation at once, and a delayed Strike then fires the pooled
 * bullet.
 */
using Ostrim;

namespace Vardel;

/// <summary>The hammer. Its blow is an unseen bullet with a short range.</summary>
public sealed class WeaponHammer : NewWeapon
{
    const float SwingSeconds = 0.1f;

    public Animator animator = null!;
    public Template bullet = null!;
    public SceneObject bulletExit = null!;
    public ParticleEffect? hitParticle;

    public override void Attack()
    {
        SoundMgr.PlayOneShot(Sounds.WeaponHammer);
        base.Attack();
        animator.SetTrigger(nameof(Attack));
        NewSandboxMgr.Instance.FightState();
        GlobalTool.DelayInvoke(SwingSeconds, Strike);
        NewGuideMgr.NextStep();
    }

    void Strike()
    {
        hitParticle?.Play();
        // The bullet reads Player.LookDir in its Init, so it goes where the player looks at the
        // strike, not at the start of the swing.
        PoolMgr.Instance.Get(bullet, bulletExit.Position, Quaternion.Identity).Require<BulletItem>().Init(atkRange, atkDamage);
    }
}
