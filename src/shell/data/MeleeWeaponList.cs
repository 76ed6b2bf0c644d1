namespace Pellam;

/// <summary>The melee weapons; the ranged weapons and the props are lists of this type too.</summary>
public sealed class MeleeWeaponList : ItemList<PropInfo>;
