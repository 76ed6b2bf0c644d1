/*
 * Fires one bullet from the muzzle for each call of Shoot, passing the ship gun's own object as
 * the attacker, and borrows the flash routine of Weapon.
 */
namespace Ostrim;

/// <summary>One gun of a ship.</summary>
public sealed class ShipWeapon : Component
{
    public float speed_Bullet = 100;
    public float damage_Bullet = 30;
    public float distance_Bullet = 500;
    public Template bullet = null!;
    public SceneObject flash = null!;

    /// <summary>The muzzle.</summary>
    public SceneObject spawn = null!;

    SoundSource? audioSource;

    public void Shoot()
    {
        Bullet.Fire(bullet, spawn.Position, spawn.Rotation, speed_Bullet, damage_Bullet, distance_Bullet, Owner);
        StartRoutine(Weapon.Flash(flash));
        audioSource.StartAtVolume();
    }

    protected override void OnCreate() => audioSource = Owner.Get<SoundSource>();

    /// <summary>
    /// Starts dark even if the object was disabled while Weapon.Flash still had the flash lit.
    /// </summary>
    protected override void OnEnable() => flash.Active = false;
}
