/*
 * Adds only the firing sound; WeaponGun does the rest of the shot.
 */
namespace Vardel;

/// <summary>The rifle.</summary>
public sealed class WeaponAk : WeaponGun
{
    protected override void ShowShot() => SoundMgr.PlayOneShot(Sounds.WeaponAk);
}
