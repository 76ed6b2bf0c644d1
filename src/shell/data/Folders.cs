namespace Pellam;

/// <summary>Where the main game's resources lie; a resource's path is its folder followed by its name.</summary>
public static class Folders
{
    public const string StaticData = @"GameData\SDT\";
    public const string LevelTables = @"GameData\DDT\";
    public const string Panels = @"Prefabs\UI\";
    public const string Sounds = @"AudioClips\";
    public const string ItemIcons = @"Sprites\ItemIcon\";
    public const string MapIcons = @"Sprites\MapIcon\";
    public const string LevelCovers = @"Sprites\LvCover\";
}
