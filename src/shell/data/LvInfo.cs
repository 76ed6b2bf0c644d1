namespace Pellam;

/// <summary>A level of the campaign or of the castle defence.</summary>
public sealed class LvInfo
{
    public string name = "";
    public string cover = "";
    public int coins;
    public string map = "";
    public List<EnemyInfo> enemies = [];
    public bool onLock = true;
}
