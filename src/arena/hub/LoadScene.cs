namespace Ostrim;

/// <summary>The scene "Loading": fills a bar over a fixed time, then lets <see cref="DataMgr.NextScene"/> take over.</summary>
public sealed class LoadScene : Component
{
    /// <summary>How far the handle travels, which is the width of the bar.</summary>
    public const float BarWidth = 1000;

    const float FirstFill = 0.1f;
    const float StepSeconds = 0.02f;
    const float FullSeconds = 0.1f;

    public float delayTime = 2;
    public Image progress = null!;
    public SceneObject handle = null!;

    protected override void OnStart()
    {
        GC.Collect();
        StartRoutine(Load());
    }

    IEnumerator<Wait> Load()
    {
        Fill(FirstFill);
        var asyncLoad = Scenes.Load(DataMgr.NextScene);
        asyncLoad.HeldBack = true;
        for (var elapsed = 0f; elapsed < delayTime; elapsed += StepSeconds)
        {
            Fill(progress.FillAmount + (1 - FirstFill) * StepSeconds / delayTime);
            yield return Wait.RealSeconds(StepSeconds);
        }
        yield return Wait.RealSeconds(FullSeconds);
        asyncLoad.HeldBack = false;
    }

    void Fill(float amount)
    {
        progress.FillAmount = amount;
        handle.UiRect.Offset = new Vector2(progress.FillAmount * BarWidth, 0);
    }
}
