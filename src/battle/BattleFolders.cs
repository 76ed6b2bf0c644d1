/*
 * Holds the resource folders of the battle's templates. Each path ends in a backslash, so a
 * template's name can be appended directly, and the verbatim strings keep the backslashes literal.
 */
namespace Pellam.Battle;

/// <summary>Where the battle's templates lie among the resources.</summary>
public static class BattleFolders
{
    public const string Characters = @"Prefabs\Character\";
    public const string MeleeWeapons = @"Prefabs\Melee weapons\";
    public const string RangedWeapons = @"Prefabs\Ranged weapons\";
    public const string Armour = @"Prefabs\Arms\";
    public const string SiegeEngines = @"Prefabs\Siege engines\";
    public const string Props = @"Prefabs\Prop\";
    public const string Bullets = @"Prefabs\Bullet\";
    public const string Particles = @"Prefabs\Particles\";
}
