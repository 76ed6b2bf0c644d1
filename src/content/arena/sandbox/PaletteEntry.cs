namespace Triptych.Content;

/// <summary>Something that the sandbox palette offers to place.</summary>
sealed record PaletteEntry(string Name, Sprite Icon, Template Template)
{
    /// <summary>Whether it takes a video the first time.</summary>
    public bool Locked { get; init; }
}
