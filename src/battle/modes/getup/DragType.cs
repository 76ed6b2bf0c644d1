namespace Pellam.Battle;

/// <summary>What the finger holds in the GetUp toy.</summary>
public enum DragType
{
    None,
    Character,
    MeleeWeapon,
    RangeWeapon,
    Prop,

    /// <summary>A new fighter, which follows the finger with its physics off.</summary>
    Swpan,
}
