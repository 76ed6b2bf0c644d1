namespace Pellam;

/// <summary>A piece of armour.</summary>
public sealed class ArmorInfo : GearInfo;
