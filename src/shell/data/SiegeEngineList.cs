namespace Pellam;

/// <summary>The siege engines.</summary>
public sealed class SiegeEngineList : ItemList<CharacterInfo>;
