namespace Triptych.Content;

/// <summary>The three levels of the castle defence.</summary>
static class CastleLevels
{
    public static void Register() => Resources.Register(Pellam.Folders.LevelTables + Pellam.ListName.CastleList, () => new Pellam.LvList());
}
