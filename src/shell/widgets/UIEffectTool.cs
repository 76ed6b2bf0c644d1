namespace Pellam;

/// <summary>Effects for things that appear.</summary>
public static class UIEffectTool
{
    /// <summary>Activates an object and pops it up from nothing.</summary>
    public static void ScaleIn(SceneObject node, Action? callback = null, float duration = 0.3f, float endScale = 1, float delay = 0)
    {
        node.LocalScale = Vector3.Zero;
        node.Active = true;
        node.TweenScale(endScale, duration).Delayed(delay).Eased(Ease.OutBack).Then(callback);
    }
}
