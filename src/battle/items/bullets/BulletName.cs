/*
 * Gives each projectile pool's base name as a constant.
 */
namespace Pellam.Battle;

/// <summary>The names of the projectile pools, without the side's suffix.</summary>
public static class BulletName
{
    /// <summary>
    /// The one name without the "Bullet_" prefix, so code cannot take the prefix for granted.
    /// </summary>
    public const string BallistaBolt = "Araw";
    public const string Cannonball = "Bullet_cannonball";
    public const string Rocket = "Bullet_Rocket";
    public const string Arrow = "Bullet_arrow";
    /// <summary>
    /// Differs from the arrow's name only in spelling; mind the two.
    /// </summary>
    public const string CrossbowBolt = "Bullet_Arow";
    public const string Grenade = "Bullet_Grenade";
    public const string Hatchet = "Bullet_Hatchet";
    public const string Molotov = "Bullet_Molotov";
    public const string Star = "Bullet_Ninja";
}
