namespace Ostrim;

/// <summary>The tags by which the arena's rules tell objects apart.</summary>
public static class ArenaTag
{
    public const string Player = "Player";

    /// <summary>The player's opponents; in the team battle, the units of both teams.</summary>
    public const string Enemy = "Enemy";

    public const string Allies = "Allies";

    /// <summary>Ground that units may be placed on.</summary>
    public const string Concrete = "Concrete";

    public const string Ship = "Ship";

    public static bool IsPlayer(this Collider3D collider) => collider.Owner.Tag == Player;
}
