namespace Stage;

/// <summary>The two things about the saves that a player is told.</summary>
public enum SaveTroubleKind
{
    /// <summary>Neither the save nor its spare could be read, so the game began again from nothing.</summary>
    StartedAfresh,

    /// <summary>Changes are not reaching the disk; the game goes on and keeps trying.</summary>
    CannotSave,
}
