namespace Pellam.Battle;

/// <summary>The names of the sounds of a fight's start, its weapons and its engines.</summary>
public static class BattleSound
{
    public const string Start = "StartBattle";
    public const string Explode = "Explode";
    public const string Bow = "Bow";
    public const string Crossbow = "CrossATK";
    public const string Throw = "Throw";
    public const string Hatchet = "HatchetATK";
    public const string Ballista = "BallistaATK";
    public const string Cannon = "CannonATK";
    public const string Trebuchet = "TreATK";
}
