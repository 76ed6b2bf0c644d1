/*
 * Watches the current scene on each frame and, when it has changed, starts a routine that shows
 * the overlay. The bar fills on a fixed clock that is not tied to real loading. LoadingShow_Button
 * starts the same routine by hand.
 */
namespace Pellam;

/// <summary>The overlay with a picture and a bar that shows by itself for a moment after every change of scene, in all games.</summary>
public sealed class LoadingShow : Component
{
    const float ProgressStep = 0.04f;
    const float StepSeconds = 0.03f;
    const float LingerSeconds = 0.5f;

    public SceneObject objectToActivate = null!;
    public Slider progressBar = null!;
    public Image imageToReplace = null!;

    /// <summary>At least one.</summary>
    public Sprite[] randomSprites = [];

    string nowLevel = "";

    public static LoadingShow Instance { get; private set; } = null!;

    public void ActivateAndHideWithProgress()
    {
        Log.Info("loading");
        StartRoutine(ShowProgress());
    }

    protected override void OnCreate() => Instance = this.KeepOnly(Instance);

    protected override void OnStart() => nowLevel = Scenes.Current;

    protected override void OnFrame()
    {
        // Main is skipped without being recorded, so going from one scene to Main and back shows
        // nothing, while a different scene after Main does.
        if (Scenes.Current == nowLevel || Scenes.Current == SceneName.Main)
            return;
        ActivateAndHideWithProgress();
        nowLevel = Scenes.Current;
        Log.Info(nowLevel);
    }

    IEnumerator<Wait> ShowProgress()
    {
        objectToActivate.Active = true;
        imageToReplace.Sprite = Dice.Cosmetic.Pick(randomSprites);
        // About 25 steps of 0.03 seconds fill the bar in some 0.75 seconds; with the linger the
        // overlay stays for about 1.25.
        for (var progress = 0f; progress <= 1; progress += ProgressStep)
        {
            progressBar.Value = progress;
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(LingerSeconds);
        objectToActivate.Active = false;
        progressBar.Value = 0;
    }
}
