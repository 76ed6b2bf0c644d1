namespace Ostrim;

/// <summary>The developer panel, for trying weapons, places and modes without earning them.</summary>
public sealed class CheatTool : Component
{
    public static bool MaxSpeed;
    public static bool MaxDamage;
    public static bool MaxJetpack;
}
