namespace Pellam.Battle;

/// <summary>How many copies of a projectile or an effect a pool makes beforehand.</summary>
public sealed record PoolItemInfo(string bulletName, int bulletCount);
