namespace Pellam;

/// <summary>A preset fighter of a level, by item indices; -1 is none.</summary>
public sealed class EnemyInfo
{
    public int idx = -1;
    public int bodyArmorIdx = -1;
    public int handArmorIdx = -1;
    public int weaponIdx = -1;
}
