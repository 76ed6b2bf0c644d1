namespace Pellam;

/// <summary>A level of the GetUp game.</summary>
public sealed class GetUpLvInfo
{
    public string name = "";
    public string cover = "";
    public int coins;
    public string map = "";
    public List<EnemyInfo> enemies = [];
    public List<ToolInfo> tools = [];
    public bool onLock = true;
}
