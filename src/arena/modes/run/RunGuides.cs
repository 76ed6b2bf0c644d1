namespace Ostrim;

/// <summary>The tutorial of the run courses.</summary>
public sealed class RunGuides : Component
{
    public static RunGuides Instance = null!;
    public static bool guiding;

    /// <summary>Whether a step of this scene's tutorial waits for a press.</summary>
    public static bool IsWaiting => Instance.Exists() && guiding;

    public void GuideClick(SceneObject pressed) => throw new NotImplementedException();

    protected override void OnCreate() => Instance = this;
}
