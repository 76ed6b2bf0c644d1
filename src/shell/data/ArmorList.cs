namespace Pellam;

/// <summary>The pieces of armour.</summary>
public sealed class ArmorList : ItemList<ArmorInfo>;
