namespace Pellam.Battle;

/// <summary>The names of the pooled particle effects that the rules play.</summary>
public static class EffectName
{
    public const string Fire = "Fire";
    public const string Smoke = "SmokeEffect";
    public const string BigExplosion = "BigExplosion";
    public const string RocketBig = "RocketBig";
    public const string Rocket = "Rocket";
    public const string Sonic = "Sonic";
    public const string FireSplash = "droneBom";
}
