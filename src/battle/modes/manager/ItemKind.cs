namespace Pellam.Battle;

/// <summary>One of the six kinds of thing to place: its data list and the folder of its templates.</summary>
public sealed record ItemKind(string List, string Folder)
{
    public static readonly ItemKind Fighter = new(ListName.CharacterList, BattleFolders.Characters);
    public static readonly ItemKind MeleeWeapon = new(ListName.MeleeWeaponList, BattleFolders.MeleeWeapons);
    public static readonly ItemKind RangeWeapon = new(ListName.RangeWeaponList, BattleFolders.RangedWeapons);
    public static readonly ItemKind Armor = new(ListName.ArmorList, BattleFolders.Armour);
    public static readonly ItemKind Prop = new(ListName.PropList, BattleFolders.Props);
    public static readonly ItemKind SiegeEngine = new(ListName.SiegeEngineList, BattleFolders.SiegeEngines);

    const int IndicesPerKind = 100;

    // In the order of their indices.
    static readonly ItemKind[] All = [Fighter, MeleeWeapon, RangeWeapon, Armor, Prop, SiegeEngine];

    public IReadOnlyList<ItemInfo> Records => DataManager.Get<ItemList>(List).Items;

    /// <summary>The kind that an item index belongs to, or null.</summary>
    public static ItemKind? Of(int idx) => idx < 0 ? null : All.ElementAtOrDefault(idx / IndicesPerKind);

    /// <summary>The kind whose data list has that name, or null.</summary>
    public static ItemKind? Named(string list) => Array.Find(All, kind => kind.List == list);

    public ItemInfo? Find(int idx) => Records.FirstOrDefault(record => record.idx == idx);
}
