/*
 * Adds the blaster's sound and animation trigger to the shot that WeaponGun fires.
 */
namespace Vardel;

/// <summary>The hand blaster.</summary>
public sealed class WeaponHand : WeaponGun
{
    public Animator animator = null!;

    protected override void ShowShot()
    {
        SoundMgr.PlayOneShot(Sounds.WeaponLaser);
        animator.SetTrigger(nameof(Attack));
    }
}
