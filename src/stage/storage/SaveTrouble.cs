namespace Stage;

/// <summary>Something about the saves that the player must be told, since it costs them progress.</summary>
/// <param name="Place">Where the damaged file is kept, or the folder that cannot be written.</param>
/// <param name="Reason">What the system said, in its own words.</param>
public sealed record SaveTrouble(SaveTroubleKind Kind, string Place, string Reason);
