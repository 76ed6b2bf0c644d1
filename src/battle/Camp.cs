namespace Pellam.Battle;

/// <summary>The numbers of the two sides of a battle.</summary>
public static class Camp
{
    public const int None = -1;

    /// <summary>The green side, the player's.</summary>
    public const int Left = 0;

    /// <summary>The red side.</summary>
    public const int Right = 1;

    /// <summary>What the names of a side's templates and pools end in.</summary>
    public static string Suffix(int camp) => camp == Left ? "_L" : "_R";
}
