namespace Pellam;

/// <summary>The fighters.</summary>
public sealed class CharacterList : ItemList<CharacterInfo>;
