namespace Shatterline.Data.Args;

/// <summary>A request that is about to be accepted, and a listener's chance to refuse it.</summary>
public sealed class VoxDestructionEventArgs : EventArgs
{
    public bool BlockDestruction { get; set; }

    /// <summary>The request, still in world space.</summary>
    public required DestructionData DestructionDate { get; init; }
}
