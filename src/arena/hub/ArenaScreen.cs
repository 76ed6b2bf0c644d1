namespace Ostrim;

/// <summary>The screens that the arena game reports to the publisher bridge.</summary>
public static class ArenaScreen
{
    public const int Hub = 1;
    public const int Play = 2;
    public const int Result = 3;
    public const int Settings = 4;
    public const int ModePanel = 5;
    public const int Palette = 6;
    public const int WeaponPick = 8;
    public const int Daily = 9;
    public const int Offer = 10;
    public const int Ranking = 11;
    public const int WeaponTurned = 12;
}
