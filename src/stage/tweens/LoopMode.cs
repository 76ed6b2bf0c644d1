namespace Stage;

/// <summary>How an endless tween goes on when it reaches its end.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to its start value.</summary>
    Restart,

    /// <summary>Runs backwards, then forwards again.</summary>
    Yoyo,

    /// <summary>Adds the same change once more.</summary>
    Incremental,
}
