namespace Pellam.Battle;

/// <summary>The tags that the battle's rules look for.</summary>
public static class Tags
{
    public const string Ground = "Ground";
}
