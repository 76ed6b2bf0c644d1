namespace Pellam;

/// <summary>A level in the GetUp level select.</summary>
public sealed class GetLvItem : LevelEntry
{
    public GetUpLvInfo lvInfo = null!;
}
