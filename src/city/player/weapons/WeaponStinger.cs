/*
 * Adds only the launch sound; WeaponGun fires the shot.
 */
namespace Vardel;

/// <summary>The rocket launcher.</summary>
public sealed class WeaponStinger : WeaponGun
{
    protected override void ShowShot() => SoundMgr.PlayOneShot(Sounds.WeaponStinger);
}
