namespace Ostrim;

/// <summary>Hides the buttons of scenes that a build leaves out.</summary>
public sealed class ScenePackagingManager : Component
{
    public List<SceneConfig> scenesConfig = [];

    protected override void OnStart() => scenesConfig.ForEach(static scene => scene.btn.Active = scene.enableForBuild);
}
