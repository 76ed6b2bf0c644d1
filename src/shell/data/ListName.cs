/*
 * Keeps in one place the keys by which DataManager's tables are looked up. Each must equal its
 * resource's name, since DataManager fills its dictionaries, and the settings store, under those
 * names.
 */
namespace Pellam;

/// <summary>The names of the data lists and level tables.</summary>
public static class ListName
{
    public const string CharacterList = "CharacterList";
    public const string MeleeWeaponList = "MeleeWeaponList";
    public const string RangeWeaponList = "RangeWeaponList";
    public const string ArmorList = "ArmorList";
    public const string PropList = "PropList";
    public const string SiegeEngineList = "SiegeEngineList";
    public const string SandBoxMockMaps = "SandBoxMockMaps";
    public const string LvList = "LvList";
    public const string CastleList = "CastleList";
    public const string GetUpLvList = "GetUpLvList";
}
