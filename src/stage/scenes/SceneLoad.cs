namespace Stage;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that has only to be let through.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string scene, Action? completed) => (Scene, Completed) = (scene, completed);

    public string Scene { get; }

    /// <summary>While set, the old scene stays and progress rests at <see cref="Ready"/>.</summary>
    public bool HeldBack { get; set; }

    public float Progress { get; internal set; }

    internal Action? Completed { get; }
}
