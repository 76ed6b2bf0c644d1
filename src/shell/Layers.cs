namespace Pellam;

/// <summary>The one table of 3D layers, shared by all games.</summary>
public static class Layers
{
    /// <summary>Unbreakable scenery; in the arena also ground that units may be placed on.</summary>
    public const int Default = 0;

    /// <summary>More arena ground that units may be placed on.</summary>
    public const int Terrain = 4;

    /// <summary>The city's player, and the car while it is driven.</summary>
    public const int Player = 6;

    /// <summary>Unbreakable walls and borders.</summary>
    public const int Wall = 7;

    /// <summary>Unbreakable trees, lamps and the like.</summary>
    public const int Prop = 8;

    public const int Ground = 9;

    /// <summary>The city's units and placed things.</summary>
    public const int Unit = 10;

    /// <summary>Voxel scenery, and the ground of the arena's invasion mode.</summary>
    public const int Voxel = 12;

    public const int InvadeItem = 13;

    /// <summary>The arena's player.</summary>
    public const int Character = 14;

    /// <summary>What the arena's gravity gun can grab.</summary>
    public const int GravyGunObject = 15;

    /// <summary>A parked car.</summary>
    public const int VehicleObj = 16;

    /// <summary>Zone triggers and pickups.</summary>
    public const int IgnoreNav = 17;

    public const int BattleHuman = 18;
    public const int BattlePaper = 19;
    public const int Projectile = 20;
    public const int Debris = 21;

    /// <summary>Hands and weapons, drawn over the world.</summary>
    public const int FirstPerson = 22;

    /// <summary>The mask of what no aim, blast or camera should notice.</summary>
    public const int Fleeting = 1 << Projectile | 1 << Debris | 1 << FirstPerson;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Every layer except these and the fleeting ones.</summary>
    public static int AllBut(params ReadOnlySpan<int> layers) => ~(Mask(layers) | Fleeting);

    /// <summary>Tells the physics which layers pass through each other. Every 3D scene calls it; again does no harm.</summary>
    public static void SetUpCollisions()
    {
        foreach (var layer in (ReadOnlySpan<int>)[Debris, Projectile, Player, Character, Unit, VehicleObj, IgnoreNav])
            Physics3D.IgnoreLayers(Debris, layer);
        Physics3D.IgnoreLayers(Projectile, Projectile);
        Physics3D.IgnoreLayers(Projectile, IgnoreNav);
        Physics3D.IgnoreLayers(Projectile, Player);
    }
}
