namespace Pellam;

/// <summary>What both level selects show: a list of entries and a way back.</summary>
public abstract class LevelListView() : ViewComponent(canvasLayer: 0)
{
    public Button backBtn = null!;
    public Template lvItemTemple = null!;

    /// <summary>The entries' parent, which carries their group.</summary>
    public SceneObject content = null!;

    Routine? pendingBuild;

    /// <summary>Empties the list and fills it a frame later. A build that is still pending is dropped, or both would be listed.</summary>
    internal void Rebuild(Action fill)
    {
        pendingBuild?.Stop();
        pendingBuild = Main.Instance.StartRoutine(Build(fill));
    }

    IEnumerator<Wait> Build(Action fill)
    {
        foreach (var entry in content.Children)
            entry.Destroy();
        yield return Wait.NextFrame;
        fill();
    }
}
