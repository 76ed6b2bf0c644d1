using Pellam;

namespace Triptych.Content;

/// <summary>One thing to place in a battle: its record, and how to build it for a camp.</summary>
sealed record Entry<T>(T Record, Func<int, SceneObject> Build) where T : ItemInfo
{
    /// <summary>Arranges a copy for its icon.</summary>
    public Action<SceneObject>? Pose { get; init; }
}
