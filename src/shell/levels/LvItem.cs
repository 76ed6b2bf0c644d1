namespace Pellam;

/// <summary>A level of the campaign or the castle defence in the level select.</summary>
public sealed class LvItem : LevelEntry
{
    /// <summary>Enters the level by way of the role and weapon carousels.</summary>
    public Button roleBtn = null!;

    public LvInfo lvInfo = null!;
}
